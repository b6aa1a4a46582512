/*
 * Assembles the mission chooser and connects it to GuiMissionSelection. Build makes the mode
 * buttons first, then lays out the map card, the button column, the mission list and the posters,
 * which share the right card's place. Each helper passes its live parts out through out
 * parameters, and Build gives these to the controller once the tree exists. The car strip along
 * the foot is filled in from the configuration at build time. MissionList and ChooserPosters take
 * their measurements from the constants here.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The mission chooser: the map, the modes and their missions side by side, over the harbour at dusk.</summary>
public static class ChooserScreen
{
    /// <summary>The two cards are as tall as the column of modes between them.</summary>
    public const float CardHeight = 6.3f, CardY = -0.125f;

    /// <summary>
    /// The right card spans ListX plus or minus half of ListWidth, from 0.95 to 8.49. The list and
    /// the posters are placed by the same numbers, so they follow a change here.
    /// </summary>
    public const float ListWidth = 7.54f, ListX = 4.72f;

    /// <summary>
    /// The map is 0.36 narrower than its card, which leaves 0.18 on each side.
    /// </summary>
    private const float PreviewWidth = 4.6f, MapSide = 4.24f;
    private const float ModeWidth = 3.75f, ModeHeight = 0.66f;
    private const float FootY = -4.2f;

    /// <summary>
    /// The order is that of the column on the screen, and extreme must stay last because Build
    /// takes the final entry off and puts it back below the random button. A mode may appear once,
    /// since it becomes a dictionary key.
    /// </summary>
    private static readonly (eMission Mode, string Button, string Key)[] Modes =
    [
        (eMission.freeride, "btnFreeRide", "lbl_free_ride"),
        (eMission.arrive, "btnArrive", "btn_arrive"),
        (eMission.checkpoints, "btnCheckpoints", "btn_check"),
        (eMission.park, "btnPark", "btn_park"),
        (eMission.truck, "btnTruck", "btn_truck"),
        (eMission.race, "btnRace", "btn_race"),
        (eMission.extreme, "btnExtreme", "btn_extreme"),
    ];

    public static SceneObject Build()
    {
        // The dictionary serves two ends: the controller looks buttons up by mode, and the column
        // below takes them in the order they were added.
        var buttons = Modes.ToDictionary(entry => entry.Mode, entry => ModeButton(entry.Button, entry.Key, Icons.Of(entry.Mode), TintOf(entry.Mode)));
        var random = ModeButton("btnRandom", "btn_random", Icons.Dice, Theme.Accent);
        // Random goes between race and extreme, giving eight rows. An entry added after extreme in
        // Modes would be dropped by SkipLast, and extreme would then appear twice.
        SceneObject[] column = [.. buttons.Values.SkipLast(1), random, buttons[eMission.extreme]];
        // Arguments are evaluated from left to right before With is called, so the out variables
        // are filled by the time the controller takes them. The backdrop pieces come first so that
        // the cards are drawn over them.
        return Screen(
                Veil(1),
                Image(LoadingScreens.Harbour, 24, 13.5f).At(0, 3.9f),
                Shade(Edge.Top, 3, 0.9f),
                Plate(Theme.Everywhere, CardHeight + 0.36f, Theme.Night.WithAlpha(0.86f), 0).At(0, CardY),
                ScreenHeader("chooser_title", out var back),
                Anchored(Edge.TopRight, CoinWidgets.Balances().At(5.89f, 4.2f)),
                Preview(out var preview).At(-6.19f, CardY).Entering(-1.5f, 0),
                Node("modes", [.. column.Select((button, row) => button.At(ModeColumn.LeftPos, ModeColumn.HeightOfRow(row)))]),
                Panel(ListWidth, CardHeight).At(ListX, CardY),
                MissionList.Build(out var tiles),
                ChooserPosters.Build(out var popups, out var getTruck, out var getCar, out var getClassAS).At(ListX, CardY),
                SelectedCar(Configuration.Instance.Car.SelectedCar).At(-4.1f, FootY).Entering(-1.5f, 0, 0.1f),
                PlayButton("btnPlay").With(new Group()).At(6.22f, FootY).Keep(out SceneObject play))
            .With(new GuiMissionSelection
            {
                Modes = new ModeColumn { Buttons = buttons, BtnRandom = random },
                Tiles = tiles,
                Popups = popups,
                Preview = preview,
                BtnPlay = play,
                BtnBack = back,
                BtnGetTruck = getTruck,
                BtnGetCar = getCar,
                BtnGetClassAS = getClassAS,
            });
    }

    public static SceneObject PlayButton(string name) => Button(name, "chooser_play", 4.3f, ButtonLook.Primary, Icons.Play, 1.1f);

    /// <summary>
    /// Free ride has a colour of its own here; the other modes keep the colour they have elsewhere.
    /// </summary>
    public static Colour TintOf(eMission mode) => mode == eMission.freeride ? Colour.Hex(0x7FB821) : ColourOf(mode);

    /// <summary>
    /// Builds both looks of a button in one place, resting and chosen, and leaves it to ButtonMove
    /// to change between them and to slide the button between the column's two x positions.
    /// </summary>
    private static SceneObject ModeButton(string name, string key, Picture icon, Colour tint)
    {
        // BadgeX is (0.9 - 3.75) / 2 = -1.425, which puts the badge's left edge at -1.875, flush
        // with the button's.
        const float BadgeWidth = 0.9f, BadgeX = (BadgeWidth - ModeWidth) / 2;
        var resting = Ribbon(ModeWidth, ModeHeight, Theme.Slate).Graded(0.6f).With(Ribbon(BadgeWidth, ModeHeight, tint).Graded(0.72f).At(BadgeX, 0));
        var chosen = Ribbon(ModeWidth, ModeHeight, tint).Graded(0.66f).With(
            Outline(ModeWidth, ModeHeight, Theme.Paper, 0.06f, Theme.Slant, line: 0.04f),
            Icon(Icons.Right, 0.36f).At(ModeWidth / 2 - 0.32f, 0));
        // The icon and label come after both looks, so they stay visible whichever is shown. The
        // clickable area is 0.1 taller than the ribbon.
        return Node(name,
                Shadow(ModeWidth, ModeHeight, 0.06f, Theme.Slant, softness: 0.2f),
                resting,
                Outline(ModeWidth, ModeHeight, Theme.Hairline, 0.06f, Theme.Slant),
                chosen.Hidden(),
                Icon(icon, 0.46f).At(BadgeX, 0),
                Label(key, Theme.Heading.Sized(0.32f).Left, 2.2f).At(BadgeX + 0.62f, 0))
            .Clickable(ModeWidth, ModeHeight + 0.1f)
            .With(new ButtonMove
            {
                StartPosition = new(ModeColumn.LeftPos, 0),
                FinishPosition = new(ModeColumn.RightPos, 0),
                MoveInX = true,
                IcoUnselected = resting,
                IcoSelected = chosen,
            });
    }

    /// <summary>
    /// Builds the map card and the component that drives it; the caller gets the same
    /// MissionPreview that is attached to the card.
    /// </summary>
    private static SceneObject Preview(out MissionPreview preview)
    {
        // Treats the map as a square of the card's width at the card's top: (6.3 - 4.6) / 2 =
        // 0.85. The map then ends at 2.97, 0.18 below the card's edge, like its side margins.
        const float MapY = (CardHeight - PreviewWidth) / 2;
        // The logo and the mission caption share the space below the map. The caption starts
        // hidden, so the logo is what shows until a mission is presented. Pins are placed relative
        // to the map's centre, hence the same MapY.
        var card = Panel(PreviewWidth, CardHeight,
            Image(CityMap.Picture, MapSide, MapSide).Styled(sprite => sprite.CornerRadius = 0.14f).At(0, MapY).Keep(out Sprite map),
            Outline(MapSide, MapSide, Theme.Hairline, 0.14f).At(0, MapY),
            OneOf(MissionKinds.Story, mode => Node("pin", Disc(1.15f, TintOf(mode).WithAlpha(0.4f)).Pulsing(0.14f), MissionPin(mode, 0.72f)).Popping(), out var pins)
                .At(0, MapY),
            LoadingScreens.Logo().Scaled(0.4f).At(0, -1.98f).Keep(out SceneObject city),
            Node("mission",
                Literal("", Theme.Title.Sized(0.48f), MapSide).At(0, -1.72f).Keep(out Text title),
                Row(1.43f, Goal(ePrize.gold, out var gold), Goal(ePrize.silver, out var silver), Goal(ePrize.bronze, out var bronze)).At(0, -2.57f))
                .Hidden().Keep(out SceneObject mission));
        return card.With(preview = new MissionPreview
        {
            Map = map,
            PlaceOnMap = CityMap.UvOf,
            Pins = pins,
            Captions = (city, mission),
            Title = title,
            Goals = (gold, silver, bronze),
        });
    }

    /// <summary>
    /// The figure starts empty and is handed out, so that the preview can write each mission's goal
    /// into it.
    /// </summary>
    private static SceneObject Goal(ePrize prize, out Text figure) => Well(1.37f, 0.76f,
        Icon(ScreenArt.Medal(prize), 0.56f).At(-0.4f, 0),
        Literal("", Theme.Heading.Sized(0.3f), 0.76f).At(0.23f, 0).Keep(out figure));

    /// <summary>
    /// Fixed once built: nothing here is passed to the controller, so the strip doesn't follow a
    /// later choice of car.
    /// </summary>
    private static SceneObject SelectedCar(eCar car)
    {
        var carClass = CarCatalogue.Of(car).CarClass;
        return Strip(8.6f, 1.1f,
            Glow(3.2f, 1.1f, Theme.Sky.WithAlpha(0.4f)).At(-2.9f, 0),
            Image(CarPictures.ProfileOf(car), 2.4f, 1.2f).At(-2.9f, 0),
            Label("chooser_your_car", Theme.Heading.Sized(0.24f).Left.In(Theme.Muted), 4).At(-1.4f, 0.27f),
            Literal(CarLooks.Of(car).FullName.ToUpperInvariant(), Theme.Heading.Left, 4.5f).At(-1.45f, -0.16f),
            Ribbon(0.74f, 0.66f, ShowroomWidgets.ColourOf(carClass)).With(Literal($"{carClass}", Theme.Title.Sized(0.52f).In(Theme.Night))).At(3.65f, 0));
    }
}
