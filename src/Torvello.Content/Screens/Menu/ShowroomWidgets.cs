/*
 * Supplies the pieces that showroom screens place around the car, most of them returning a scene
 * node together with the component that drives it. Name plates and class badges are built up front
 * and hidden, stacked on one spot and named after their enum values. The stat bars are layered
 * fills that start empty and are handed to StatBar by their transforms, so they change by scaling.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>What the dealer and the garage both show around the car.</summary>
public static class ShowroomWidgets
{
    private const int BarSegments = 10;

    /// <summary>The balances, the store and the settings, in the upper right corner.</summary>
    public static SceneObject TopBar(out MenuTopBar bar)
    {
        var corner = Anchored(Edge.TopRight,
            CoinWidgets.Balances().At(3.5f, 4.2f).Keep(out ShowCoins coins),
            IconButton("btnStore", Icons.Cart, 0.86f, ButtonLook.Gold).At(6.9f, 4.22f).Keep(out SceneObject store),
            IconButton("btnSettings", Icons.Gear, 0.86f).At(8.05f, 4.22f).Keep(out SceneObject settings));
        // The "gold" node is looked up by name inside the balances, and the ! merely quiets the
        // compiler. Renaming that node would pass null on to the top bar without an error at this
        // line.
        bar = new MenuTopBar(coins, coins.Object.FindBelow("gold")!, store, settings);
        return corner;
    }

    /// <summary>The maker's badge with the car's name to its right and its class below that.</summary>
    public static SceneObject Badges(out CarLogos logos) => Node("badges",
            Node("Logos", [.. Enum.GetValues<eCar>().Where(car => car != eCar.max).Select(NamePlate)]),
            Node("Class", [.. Enum.GetValues<eCarClass>().Select(ClassBadge)]).At(0.85f, -0.85f))
        .With(logos = new CarLogos());

    /// <summary>Speed, acceleration and grip on a card 2.2 units tall.</summary>
    public static SceneObject Stats(float width, out GuiCarStatsBars stats)
    {
        // Leaves 0.3 at each side of the card. A width of 3.3 gives rows of 2.7, of which the bars
        // take 2.7 - 0.58 = 2.12.
        float inner = width - 0.6f;
        var card = Panel(width, 2.2f, Column(0.64f,
            Stat("lbl_speed", Icons.Speed, inner, out var speed),
            Stat("lbl_acceleration", Icons.Bolt, inner, out var acceleration),
            Stat("lbl_grip", Icons.Tyre, inner, out var grip)));
        return card.With(stats = new GuiCarStatsBars { SpeedBar = speed, AccelerationBar = acceleration, GripBar = grip });
    }

    public static SceneObject GiftMark() => Node("gift", Glow(1.2f, 1.2f, Theme.Gold.WithAlpha(0.7f)), Icon(ScreenArt.Gift, 0.6f)).Pulsing(0.1f).Hidden();

    /// <summary>
    /// The last arm catches any class other than C, B and A, so a newly added class turns gold
    /// without a compile error.
    /// </summary>
    public static Colour ColourOf(eCarClass carClass) => carClass switch
    {
        eCarClass.C => Theme.Gain,
        eCarClass.B => Theme.Sky,
        eCarClass.A => Theme.Accent,
        _ => Theme.Gold,
    };

    private static SceneObject NamePlate(eCar car) => Node(car.ToString(),
        Icon(CarPictures.BadgeOf(car), 1.3f),
        Literal(CarLooks.Of(car).Maker.Name.ToUpperInvariant(), Theme.Heading.Sized(0.32f).Left.In(Theme.Silver), 5).At(0.92f, 0.45f),
        Literal(CarLooks.Of(car).Name.ToUpperInvariant(), Theme.Hero.Sized(0.85f).Left, 7).At(0.85f, -0.15f)).Hidden();

    private static SceneObject ClassBadge(eCarClass carClass) => Node(carClass.ToString(),
        Ribbon(1.7f, 0.44f, Theme.Night.WithAlpha(0.8f)).At(0.85f, 0),
        Ribbon(0.6f, 0.44f, ColourOf(carClass)).At(0.3f, 0),
        Literal(carClass.ToString(), Theme.Heading.Sized(0.38f).In(Theme.Night)).At(0.29f, 0),
        Label("menu_class", Theme.Heading.Sized(0.25f).Left.In(ColourOf(carClass)), 1.05f).At(0.72f, 0)).Hidden();

    /// <summary>
    /// Stacks three fills over a faint track: max, then next, then current. A longer bar therefore
    /// shows beyond the end of a shorter one above it, such as a gain of next over current. The
    /// notches come last so that they cut through the fills.
    /// </summary>
    private static SceneObject Stat(string key, Picture icon, float width, out StatBar bar)
    {
        const float Height = 0.17f, IconRoom = 0.58f;
        float length = width - IconRoom;
        // Ten segments need nine dividers, as the ends have none. At a length of 2.12 they run
        // from 0.212 to 1.908, measured from the track's left end.
        var notches = Enumerable.Range(1, BarSegments - 1)
            .Select(i => Plate(0.04f, Height + 0.01f, Theme.Night, 0, Theme.Slant).At(length * i / BarSegments, 0));
        var track = Node("track",
        [
            Fill(Colour.White.WithAlpha(0.08f)),
            Fill(Colour.White.WithAlpha(0.2f)).Scaled(0).Keep(out SceneObject max),
            Fill(Theme.Gain).Styled(fill => fill.Size *= new Vector2(1, 0.8f)).Scaled(0).Keep(out SceneObject next),
            Fill(Colour.Hex(0xFF8A4A)).Styled(fill => fill.LowerTint = new(1, 0.6f, 0.65f)).Scaled(0).Keep(out SceneObject current),
            .. notches,
        ]);
        // The arguments run opposite to the drawing order. The three have the same type, so a swap
        // would compile and show the wrong values.
        bar = new StatBar(current.Transform, next.Transform, max.Transform);
        return Node(key,
            Icon(icon, 0.42f, Theme.Silver).At(0.2f - width / 2, 0),
            Label(key, Theme.Heading.Sized(0.24f).Left, length).At(IconRoom - width / 2, 0.14f),
            track.At(IconRoom - width / 2, -0.15f));

        // The pivot at the middle of the left edge makes a fill grow rightwards from the track's
        // start when scaled, and lets the notches count from zero.
        SceneObject Fill(Colour colour) => Plate(length, Height, colour, 0, Theme.Slant).Styled(sprite => sprite.Pivot = new(0, 0.5f));
    }
}
