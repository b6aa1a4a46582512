/*
 * Drives the pack store of a launched game by pressing its buttons and running simulated seconds,
 * then checks what the tiles show, what a purchase adds to the stock and where packs are placed.
 * The last test needs no store screen and hands bare labels to StoreLayout.ArrangeRows.
 */
namespace Torvello.Tests;

public sealed class PackStoreTests : OfferTest
{
    [Fact]
    public void TheFirstOpeningWaitsAndTheArrowsReachATileThatWasDimmed()
    {
        Launch();
        World.Press("btnStore");
        World.WaitForScreen(Store);
        World.Press("btnGold");
        World.RunSeconds(1.9f);
        // The gold tab was pressed while the first opening was still waiting, so after 1.9 seconds
        // there is no tile; at 2.3 seconds the same press brings them up.
        Assert.Equal("", Tiles());
        World.RunSeconds(0.4f);
        World.Press("btnGold");
        Assert.Equal("GoldPack1 GoldPack2 StarterPack StarterPack2 BundleVehicles", Tiles());
        Assert.Equal(-3 * 2.95f, World.Require<GuiStoreIAP>().Scroll.LimitLeft, 0.001f);

        var tile = World.Screen(Store)!.FindBelow("StarterPack2")!;
        World.RunSeconds(0.6f);
        Assert.Equal((1, false), (tile.Require<ButtonStoreDark>().SpDark.Colour.A, tile.GetBelow<PressBox>()!.IsRunning));
        World.Press("btnRight");
        World.RunSeconds(1.5f);
        Assert.Equal((0, true), (tile.Require<ButtonStoreDark>().SpDark.Colour.A, World.CanPress(World.Button("btnStarterPack2")!)));
    }

    [Fact]
    public void FingerTravelCountsFromEachPress()
    {
        Launch();
        OpenStore();
        var before = Stock();
        var button = World.PointOf(World.Button("btnSilverPack2")!);
        for (int tap = 0; tap < 4; tap++)
        {
            // Each swipe travels 40 and still buys. Were travel carried over, the third would
            // reach 120, beyond the 110 of the last swipe, which buys nothing.
            World.Swipe(button - new Vector2(0, 20), button + new Vector2(0, 20));
            World.Press("btnOk");
        }
        World.Swipe(button, button - new Vector2(110, 0));
        Assert.Equal("coin1=40000", GainedSince(before));
    }

    [Fact]
    public void HiddenCoinPacksKeepTheirSlotsAndLargePacksHoldTheirListedAmount()
    {
        Launch();
        eStorePack[] ids = [eStorePack.SilverPack3, eStorePack.PackrewardedGold, eStorePack.SilverPack1, eStorePack.GoldPack6, eStorePack.BundleVehicles];
        var labels = ids.Select(id => new SceneObject("tile").AddChild("label").With(new Text())
            .Add(new IdentificatorTextStore { ID = id, Coins = new(), BtnBuy = new("button") })).ToList();
        labels.ForEach(label => label.setPrice("-"));

        Assert.Equal(3, StoreLayout.ArrangeRows(labels));
        // SilverPack3 is hidden yet holds slot 0, so SilverPack1 stands in slot 1, while GoldPack6
        // gets slot 0 in spite of the hidden PackrewardedGold.
        Assert.Equal([(false, 0, 210_000), (false, 0, 0), (true, 1, 1000), (true, 0, 80_000), (true, 2, 0)],
            labels.Select(label => (label.Tile.Active, (int)(label.Tile.Transform.LocalPosition.X / StoreLayout.Step), label.GetCoins())));
    }
}
