/*
 * Builds the popups for the starter pack, the weekend offer and the bundle as scene trees, each
 * finished by a behaviour that holds the pieces it works with. The small builders hand those
 * pieces back through out parameters while Popup's argument list is evaluated, and Popup then adds
 * the headings and the close button. The behaviour is attached last, with With, because the pieces
 * are known only by then. Positions count from the popup's centre, or from the stage's centre for
 * what stands on the stage.
 */
using static Torvello.Content.Widgets;
using static Torvello.Content.OfferWidgets;

namespace Torvello.Content;

/// <summary>The offers that greet the player in the dealer: the pack on a stage to the left, what comes with it to the right.</summary>
public static class OfferPopups
{
    private const float Width = 14.6f, Height = 8;
    /// <summary>
    /// The stage, 8.4 wide, reaches from -7 to 1.4 and the side column from 1.8 to 6.9, inside a
    /// popup that ends at 7.3. If either gets wider, the centres must move too, or the two overlap.
    /// </summary>
    private const float StageX = -2.8f, SideX = 4.35f, SideWidth = 5.1f, SideLeft = SideX - SideWidth / 2;
    private const float TimeY = -1.85f, ButtonY = -3.05f, ButtonHeight = 1.15f;

    /// <summary>
    /// Measured from the stage's centre. The weekend's second name plate uses -Y, which puts it at
    /// the bottom.
    /// </summary>
    private static readonly Vector2 NameAt = new(-3.5f, 3.05f);
    private static readonly Lettering NoteLook = Theme.Heading.Sized(0.28f).Left.In(Theme.Muted);

    public static SceneObject Starter()
    {
        // Both stages lie at the same place and the second starts hidden, so changing packs means
        // showing one and hiding the other.
        var popup = Popup("lbl_discount_starter_pack", "lbl_title_starter_pack", "lbl_description_starter_pack", out var close,
            StarterStage(StarterPackContents.One).Keep(out SceneObject one),
            StarterStage(StarterPackContents.Two).Hidden().Keep(out SceneObject two),
            Coins(out var coins),
            Note("offer_time_left", 2.2f),
            Countdown(out var time),
            Buy(forVideo: true).Keep(out SceneObject buy));
        return popup.With(new GuiStarterPack
        {
            BtnBuy = buy,
            BtnClose = close,
            Coins = coins,
            TextTimeLeft = time,
            ImageStarterPackOne = one,
            ImageStarterPackTwo = two,
        });
    }

    public static SceneObject Weekend()
    {
        // Coins comes before the stage because PackShows.Weekend stores the amounts in its view.
        // The sets of names start hidden; the single one and the first share a corner, so they are
        // not meant to show together.
        var popup = Popup("offer_weekend_only", "lbl_item_weekend_offer", "offer_weekend_text", out var close,
            Coins(out var coins),
            OnStage(WeekendColour,
                PackShows.Weekend(coins, out var view),
                Logos(out var single).At(NameAt.X, NameAt.Y),
                Logos(out var first).At(NameAt.X, NameAt.Y),
                Logos(out var second).At(1.4f, -NameAt.Y)),
            Countdown(out var time),
            Note("offer_time_left", 2.2f),
            Price(out var price, out var loading),
            Buy(forVideo: false).Keep(out SceneObject buy));
        // As a child of the row of kits, the caption is shown and hidden with it.
        view.UpgradesIcons.With(Fitted("offer_kits_fitted"));
        return popup.With(new GuiWeekendOffer
        {
            BtnBuy = buy,
            BtnClose = close,
            View = view,
            CarLogosSingle = single,
            CarLogosOne = first,
            CarLogosTwo = second,
            TextPrice = price,
            TextTimeLeft = time,
            Loading = loading,
        });
    }

    /// <summary>
    /// The list on the right and the cars on the stage both come from DefaultBundle, so a change
    /// there reaches both.
    /// </summary>
    public static SceneObject Bundle() => Popup("offer_bundle_tag", "lbl_title_bundle_popup", "offer_bundle_text", out var close,
            OnStage(BundleColour, PackShows.Bundle()),
            Column(0.78f, [.. PackGrants.DefaultBundle.Select(CarLine)]).At(SideX, -0.62f),
            Buy(forVideo: false).Keep(out SceneObject buy))
        .With(new GuiPushVehiclesBundle { BtnBuy = buy, BtnClose = close });

    /// <summary>
    /// The dialog gets no title of its own, as the heading stands in the side column. The caller's
    /// content is built before this body runs, while close is set only here.
    /// </summary>
    private static SceneObject Popup(string tagKey, string titleKey, string textKey, out SceneObject close, params SceneObject[] content) => Screen(
        Dialog(null, Width, Height,
        [
            .. content,
            Label(tagKey, Theme.Heading.Sized(0.3f).Left.In(Theme.Accent), SideWidth - 1).At(SideLeft, 3.2f),
            Label(titleKey, Theme.Title.Sized(0.6f).Left, SideWidth).At(SideLeft, 2.5f),
            Label(textKey, Theme.Body.Sized(0.295f).Left.In(Theme.Silver)).Wrapped(SideWidth, 0.9f).At(SideLeft, 1.6f),
            CloseButton(Width, Height).Keep(out close),
        ]));

    private static SceneObject OnStage(Colour colour, params SceneObject[] show) => Stage(PackShows.Width, PackShows.Height, colour, show).At(StageX, 0);

    private static SceneObject StarterStage(StarterPackContents pack) =>
        OnStage(ColourOf(pack), PackShows.Starter(pack), NamePlate(pack.Car).At(NameAt.X, NameAt.Y), Fitted("offer_parts_fitted"));

    /// <summary>
    /// Sits just above the row of parts, whose tops are at -2.85 + 1.15 / 2 = -2.275.
    /// </summary>
    private static SceneObject Fitted(string key) => Label(key, Theme.Heading.Sized(0.25f).Left, 4).At(-3.9f, -2);

    /// <summary>The names of the weekend's cars. Their classes are left to the dealer.</summary>
    private static SceneObject Logos(out CarLogos logos) =>
        Node("logos", Node("Logos", [.. PackShows.WeekendCars.Select(NamePlate)]), Node("Class")).With(logos = new CarLogos()).Hidden();

    private static SceneObject Coins(out CoinAmounts coins)
    {
        // Both texts start empty and are filled through CoinAmounts, which takes silver first.
        // Wells 0.96 high at a step of 1.08 leave 0.12 between them.
        var wells = Column(1.08f, Line(eStorePack.SilverPack2, Theme.Paper, out var silver), Line(eStorePack.GoldPack2, Theme.Gold, out var gold));
        coins = new CoinAmounts(silver, gold);
        return wells.At(SideX, -0.15f);

        // Subtracting half the width turns a distance from the well's left edge into one from its
        // centre: 0.68 becomes -1.87. The amount runs from 1.4 to 4.8 of the 5.1.
        static SceneObject Line(eStorePack pile, Colour ink, out Text amount) => Well(SideWidth, 0.96f,
            Icon(PackArt.PileOf(pile), 0.86f).At(0.68f - SideWidth / 2, 0.01f),
            Literal("", Theme.Title.Left.In(ink), 3.4f).At(1.4f - SideWidth / 2, 0).Keep(out amount));
    }

    /// <summary>
    /// Measured from the well's left edge, the name may run from 0.78 to 4.08, and the ribbon with
    /// the car's class begins at 4.32.
    /// </summary>
    private static SceneObject CarLine(eCar car)
    {
        var carClass = CarCatalogue.Of(car).CarClass;
        return Well(SideWidth, 0.68f,
            Icon(Icons.Check, 0.34f, Theme.Gain).At(0.4f - SideWidth / 2, 0),
            Literal(CarLooks.Of(car).FullName, Theme.Body.Sized(0.32f).Left, 3.3f).At(0.78f - SideWidth / 2, 0),
            Ribbon(0.56f, 0.42f, ShowroomWidgets.ColourOf(carClass)).At(SideWidth / 2 - 0.5f, 0)
                .With(Literal(carClass.ToString(), Theme.Heading.Sized(0.34f).In(Theme.Night))));
    }

    /// <summary>
    /// TimeLeft makes its plate four times as wide as high, here 2.64, so 1.32 is half of that and
    /// lines its right edge up with the column's. The 0.66 and the 1.32 must change together.
    /// </summary>
    private static SceneObject Countdown(out Text time) => TimeLeft(0.66f, out time).At(SideX + SideWidth / 2 - 1.32f, TimeY);

    /// <summary>
    /// Shares its line with the countdown, which begins at 4.26. With a width of 2.2 the note ends
    /// at 4.
    /// </summary>
    private static SceneObject Note(string key, float width) => Label(key, NoteLook, width).At(SideLeft, TimeY);

    /// <summary>Out of sight: no shop quotes a price, and the button says that the pack is free.</summary>
    private static SceneObject Price(out Text price, out SceneObject loading) =>
        Node("price", Literal("", NoteLook).Keep(out price), Spinner(0.36f).Keep(out loading)).Hidden();

    private static SceneObject Buy(bool forVideo) => GetButton("btnGet", SideWidth - 0.2f, ButtonHeight, forVideo).At(SideX, ButtonY);
}
