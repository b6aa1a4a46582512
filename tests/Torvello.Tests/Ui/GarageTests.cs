/*
 * Checks the garage: trying, buying, removing and claiming parts, the row of items, and the
 * camera. InGarage starts the menu with a given balance and enters the garage, where tests press
 * items by name, such as item1. They compare what the screen shows with three records: the store's
 * balances, the saved choices for the car and, in one test, the save file on disk. An item is
 * first selected, which only previews it, and then bought or equipped with a second button.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Torvello.Content;

namespace Torvello.Tests;

public sealed class GarageTests : WorldTest
{
    /// <summary>
    /// The car the garage opens with, whose catalogue entry gives the expected prices and colours.
    /// </summary>
    private static readonly CarTemplate Car = CarCatalogue.Of(eCar.carGolf);

    private static CarConfigurations Choices => Configuration.Instance.Car;

    [Fact]
    public void ABoughtKitIsEquippedAtOnceAndCanBeRemoved()
    {
        var world = InGarage(silver: 100_000);
        var speed = world.Require<GuiCarStatsBars>().SpeedBar;
        // The bar's length before any upgrade, for comparison with the preview.
        float stock = speed.Current.LocalScale.X;
        world.Press("item1");
        Assert.Equal(stock, speed.Current.LocalScale.X);
        // Selecting a kit shows the gain on the second bar, while the first keeps showing the car
        // as it is.
        Assert.True(speed.Next.LocalScale.X > stock);

        world.Press("btnBuy");
        Assert.Equal(eUpgradeIndex.UpgradeSpeed, Choices.getUpgrades(eCar.carGolf));
        Assert.Equal(100_000 - Car.Upgrades[0].StorePrices[0].Price, MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock);
        // Once bought, the kit counts as part of the car, and the first bar catches up with the
        // preview.
        Assert.Equal(speed.Next.LocalScale, speed.Current.LocalScale);
        Assert.Equal(["REMOVE"], world.Button("btnEquip")!.ShownTexts());

        // The same button now removes the kit, which stays owned: it offers EQUIP afterwards, not
        // a purchase.
        world.Press("btnEquip");
        Assert.Equal(eUpgradeIndex.NoUpgrades, Choices.getUpgrades(eCar.carGolf));
        Assert.Equal(["EQUIP"], world.Button("btnEquip")!.ShownTexts());
    }

    [Fact]
    public void ABoughtKitAndItsPriceReachTheSaveOnTheDiskWhileTheGamePlaysOn()
    {
        var world = InGarage(silver: 100_000, dataFolder: Folder);
        world.Press("item1");
        world.Press("btnBuy");

        // Read as a kill would find it: the game plays on, so nothing was written at a quit. A busy disk may hold the
        // writer for longer than a second of frames, so the game is played until the save lands or ten seconds go by.
        var bought = ("1", StoredNumber.Write(100_000f - Car.Upgrades[0].StorePrices[0].Price));
        // Each check plays one frame and then reads the file. Running out of time is not reported
        // here; the assertion below then fails and shows what was found.
        SpinWait.SpinUntil(() =>
        {
            world.RunFrames(1);
            return Saved() == bought;
        }, TimeSpan.FromSeconds(10));
        Assert.Equal(bought, Saved());

        (string?, string?) Saved()
        {
            // The file groups its entries by kind, and both of these are kept as text.
            var save = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, Preferences.FileName)))!["string"]!;
            // An entry not yet written gives null, which differs from the expected pair, so the
            // wait goes on.
            return ((string?)save["prdcarGolfUP0Stock"], (string?)save["crrycoin1Stock"]);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100_000, 1)]
    public void APaintStaysOnTheCarOnlyOnceItIsPaidFor(float silver, int kept)
    {
        var world = InGarage(silver);
        var paint = world.Require<CarAccesories>().PaintMaterial;
        world.Press("btnPaints");
        world.Press("item1");
        // The paint is on the car as a preview, while the saved choice is still the first one.
        Assert.Equal((Car.Paints[1].Color, 0), (paint.Colour, Choices.getPaint(eCar.carGolf)));

        world.Press("btnBuy");
        if (silver == 0)
        {
            // Without silver the purchase opens a popup, which has to go before another category
            // can be pressed.
            world.Press("btnClose");
        }
        // Leaving the category is what puts an unpaid paint back.
        world.Press("btnWheels");

        Assert.Equal((Car.Paints[kept].Color, kept), (paint.Colour, Choices.getPaint(eCar.carGolf)));
    }

    [Theory]
    [InlineData("btnUpgrades", "item1")]
    [InlineData("btnUpgrades", "item8")]
    [InlineData("btnPaints", "item1")]
    public void BuyTakesExactlyThePriceThatTheCheckoutShows(string category, string item)
    {
        var world = InGarage(silver: 100_000);
        var price = world.Require<GuiGarage>().Checkout.Price;
        world.Press(category);
        world.Press(item);
        // Prices are shown with commas between thousands, so 1,234 is read as 1234.
        int shown = int.Parse(price.Text.Value, NumberStyles.AllowThousands, CultureInfo.GetCultureInfo("en-US"));
        var (coin1, coin2) = (price.Coin1.Active, price.Coin2.Active);
        // Exactly one of the two coin icons must be lit, or the price would name no single
        // currency.
        Assert.True(price.Text.IsRunning && shown > 0 && coin1 != coin2, $"The checkout shows {price.Text.Value}.");
        var before = Balances();

        world.Press("btnBuy");

        // The price must leave the balance whose icon was lit, and the other balance must not
        // change.
        Assert.Equal(coin1 ? (shown, 0) : (0, shown), (before.Silver - Balances().Silver, before.Gold - Balances().Gold));

        static (int Silver, int Gold) Balances() =>
            ((int)MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock, (int)MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock);
    }

    [Fact]
    public void EveryRowRisesInValueShowsItsPicturesAndScrollsToItsEndWithoutSelecting()
    {
        var world = InGarage();
        var garage = world.Require<GuiGarage>();
        var hints = world.Require<ScrollHints>();
        foreach (string category in (string[])["btnPaints", "btnWheels", "btnSpoilers", "btnExhausts", "btnUpgrades"])
        {
            world.Press(category);
            world.RunSeconds(1.5f);
            // Sorted by place on the screen, so that the order checked is the one the player sees.
            var items = garage.Row.Items.OrderBy(item => item.Transform.Position.X).ToList();
            // A price in coin2 counts a thousandfold, so that both currencies fit one order: 2 of
            // coin2 make 2000 and rank above 1500 of coin1.
            int[] values = [.. items.Select(item => item.StorePrice.Price * (item.StorePrice.Currency == eCurrency.coin2 ? 1000 : 1))];
            Assert.Equal(values.Order(), values);
            Assert.All(items, item => Assert.NotNull(item.getSprite().Picture));

            // Four items fit the window; a chevron marks the end beyond which more lie hidden.
            bool scrolls = items.Count > 4;
            // At the start nothing is hidden before the first item, so only the far chevron may be
            // lit, and only if the row scrolls.
            Assert.Equal((false, scrolls), Lit(hints));
            // The third item lies within the window, and the same point serves for all swipes,
            // whichever item is under it by then.
            var start = world.PointOf(items[2].Object);
            // The division drops the rest: ten items get three swipes, five get one.
            for (int swipe = 0; swipe < items.Count / 3; swipe++)
            {
                world.Swipe(start, start - new Vector2(200, 0), frames: 5);
                world.RunSeconds(0.5f);
            }
            world.RunSeconds(2);
            Assert.Equal((scrolls, false), Lit(hints));
            // The hint is still shown, so no swipe has selected an item.
            Assert.True(garage.Checkout.Hint.Active);
            // The last item can be pressed only if the row really reached its end.
            world.Press(items[^1].Object.Name);
            Assert.True(items[^1].SelectionImage.Active);
        }
    }

    [Fact]
    public void TheCameraFliesBehindTheCarForTheExhausts()
    {
        var world = InGarage();
        var spot = world.Require<GuiCarPosition>();
        world.Press("btnExhausts");
        world.RunSeconds(5);

        // Seen from the car, a negative Z lies behind it, whichever way the car stands in the
        // garage.
        var eye = spot.Car!.Transform.ToLocal(spot.Camera.Transform.Position);
        Assert.True(eye.Z < -10, $"The camera is at {eye}.");
        Assert.Equal(12.5f, eye.Length(), tolerance: 0.5f);
    }

    [Fact]
    public void OneTapClaimsAGiftHoweverOftenItWasLoaded()
    {
        // The save starts with one gift waiting, the entry 102 after the x.
        var world = Watch(MenuVisit.Start(prepare: start => start.Preferences.SetString("R00", "x#102#")));
        Assert.True(world.Require<GuiCarSelection>().IndicadorGift.Active);
        world.EnterGarage();
        // Going to the settings and back loads the garage's gifts once more; one tap must still
        // clear them.
        world.Press("btnSettings");
        world.Press("btnBack");
        world.Press("btnSpoilers");
        var category = world.Button("btnSpoilers")!.Require<AccesoryButton>();
        Assert.True(category.Gift.Active);

        world.Press("item2");

        Assert.False(category.Gift.Active);
        Assert.False(GiftManager.Instance.isGift(eCar.carGolf));
        // The claimed entry is gone from the save and the leading x# stays, so the gift does not
        // return at the next start.
        Assert.Equal("x#", world.Preferences.GetString("R00"));
    }

    [Fact]
    public void ATapWhileLeavingDoesNotStrandThePlayerInTheDark()
    {
        var world = InGarage();
        world.Press("btnHome");
        // Pressed while the screen already fades towards the dealer, so it must not open the
        // settings.
        world.Press("btnSettings");
        world.RunSeconds(2);

        Assert.Equal(["GuiCarSelection"], world.OpenScreens());
        // No alpha is left, so the fade has fully cleared and does not cover the dealer.
        Assert.Equal(0, world.Require<FadeScreen>().WhiteScreen.Colour.A);
    }

    /// <summary>
    /// Chevrons fade, so one counts as lit from half opacity. Before stands for the row's start,
    /// After for its end.
    /// </summary>
    private static (bool Before, bool After) Lit(ScrollHints hints) => (hints.Lower.Opacity > 0.5f, hints.Upper.Opacity > 0.5f);

    /// <summary>
    /// Enters the garage with the silver given. Without a data folder the test has no save file to
    /// read.
    /// </summary>
    private World InGarage(float silver = 0, string? dataFolder = null)
    {
        var world = Watch(MenuVisit.Start(silver: silver, setup: new() { DataFolder = dataFolder }));
        world.EnterGarage();
        return world;
    }
}
