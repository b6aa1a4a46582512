/*
 * Builds the store's tiles, with one public method for each kind of pack. Each method makes a
 * show, the contents below it and one text, and hands them to Build, which lays out the common
 * tile. Build ties the pack, that text and the buy button together in an IdentificatorTextStore on
 * a small label node. Callers get that component and not the tile, so the tile is reached through
 * the label's parent.
 */
using static Torvello.Content.Widgets;
using static Torvello.Content.OfferWidgets;

namespace Torvello.Content;

/// <summary>The store's tiles. Each is returned as its label, whose parent is the tile; a tile is hidden until the store lays it out.</summary>
public static class StoreTiles
{
    public const float Width = 3.8f, Height = 6.6f;

    private const float StageWidth = Width - 0.2f, StageHeight = 3.6f, StageY = 0.65f;
    /// <summary>
    /// Shrinks or enlarges a show that is PackShows.Width wide to the 3.6 of the stage, so it
    /// follows when either width changes.
    /// </summary>
    private const float ShowScale = StageWidth / PackShows.Width;
    private const float AmountY = -1.68f;

    private static readonly Colour SilverGround = Colour.Hex(0x4C6CB3), GoldGround = Colour.Hex(0xE8761E);

    public static IdentificatorTextStore Coins(eStorePack pack, string titleKey)
    {
        // The pack must be one for which CoinsOf has a value; for any other, Value throws.
        var currency = PackGrants.CoinsOf(pack)!.Value.Currency;
        var label = Build(pack, titleKey, currency == eCurrency.coin1 ? SilverGround : GoldGround,
            Icon(PackArt.PileOf(pack), 3.1f).At(0, 0.1f), Amount(currency, 0.6f, StageWidth, out var amount), amount);
        label.Currency = currency;
        return label;
    }

    public static IdentificatorTextStore Starter(StarterPackContents pack, string titleKey)
    {
        var bonus = Bonus(out var coins);
        coins.Show(pack.Silver, pack.Gold);
        return Build(pack.Id, titleKey, ColourOf(pack),
            Node("show", PackShows.Starter(pack).Scaled(ShowScale).At(0, -0.16f),
                NamePlate(pack.Car).Scaled(0.82f).At(-1.34f, 1.36f)), bonus, coins.Silver);
    }

    /// <summary>
    /// The countdown is passed where the other tiles pass an amount, so the component's Coins field
    /// holds the time text here. The coin texts go to the show instead, which gets them before the
    /// tile is built.
    /// </summary>
    public static IdentificatorTextStore Weekend()
    {
        var bonus = Bonus(out var coins);
        var show = Node("show", PackShows.Weekend(coins, out var view).Scaled(ShowScale).At(0, -0.22f), TimeLeft(0.46f, out var time).At(-0.76f, 1.45f));
        return Build(eStorePack.WeekendOfferOne, "lbl_item_weekend_offer", WeekendColour, show.With(new PackWeekendStore(view)), bonus, time);
    }

    /// <summary>
    /// One label serves as both the contents and the Coins text. Arguments are evaluated from left
    /// to right, so Keep has set count before it is passed.
    /// </summary>
    public static IdentificatorTextStore Bundle() => Build(eStorePack.BundleVehicles, "lbl_item_bundle_vehicles", BundleColour,
        PackShows.BundleQueue().Scaled(ShowScale * 0.95f), Label("offer_four_cars", Theme.Heading.Sized(0.36f), StageWidth - 0.2f).Keep(out Text count), count);

    private static SceneObject Bonus(out CoinAmounts coins)
    {
        var row = Node("bonus",
            Amount(eCurrency.coin1, 0.33f, 2.1f, out var silver).At(-0.68f, 0),
            Amount(eCurrency.coin2, 0.33f, 1.3f, out var gold).At(1.08f, 0));
        coins = new CoinAmounts(silver, gold);
        return row;
    }

    private static IdentificatorTextStore Build(eStorePack pack, string titleKey, Colour colour, SceneObject show, SceneObject contents, Text amount)
    {
        const float ButtonY = -2.62f;
        // The owned ribbon and the button share one centre. The ribbon, 3.0 by 0.72, lies within
        // the button's 3.2 by 0.85, so it takes the button's place once the button is hidden.
        var tile = Panel(Width, Height,
            Label(titleKey, Theme.Heading.Sized(0.36f), StageWidth - 0.2f).At(0, 2.86f),
            Stage(StageWidth, StageHeight, colour, show).At(0, StageY),
            contents.At(0, AmountY),
            Ribbon(Width - 0.8f, 0.72f, Theme.Gain.WithAlpha(0.14f)).With(Label("menu_owned", Theme.Heading.In(Theme.Gain), 2.6f)).At(0, ButtonY),
            GetButton($"btn{pack}", Width - 0.6f, 0.85f, forVideo: pack != eStorePack.WeekendOfferOne).At(0, ButtonY).Keep(out SceneObject button),
            // The button says that the pack is free, so the price is not drawn as well.
            Node("label").With(new Text { Enabled = false }).Keep(out SceneObject label));
        tile.Named(pack.ToString()).Hidden();
        return label.Add(new IdentificatorTextStore { ID = pack, Coins = amount, BtnBuy = button });
    }
}
