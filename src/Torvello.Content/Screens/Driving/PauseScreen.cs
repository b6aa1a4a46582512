/*
 * Builds the pause menu and wires it to a GuiPause. The left column holds texts, buttons and the
 * switches, whose parts are gathered in a PauseSettings. The right side is a city map: a large
 * sheet with route, gift zones and pins, seen through a clipped window and driven by a PauseMap.
 * Map uses one list of mission modes for the pins and for the legend, so both show the same kinds.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The pause menu: the ways on and the switches on the left, the city map on the right.</summary>
public static class PauseScreen
{
    /// <summary>
    /// The column runs from -5.85 - 2.45 = -8.3 to -3.4. The map window, 11.2 wide about x = 2.85,
    /// begins at -2.75, which leaves 0.65 between them.
    /// </summary>
    private const float MenuX = -5.85f, MenuWidth = 4.9f, MenuLeft = MenuX - MenuWidth / 2;
    /// <summary>
    /// A kilometre measures 4.1 units on the sheet. PauseMap gets the same scale, so pins it places
    /// agree with the picture and the gift zones.
    /// </summary>
    private const float UnitsPerMetre = 0.0041f, PinSize = 0.52f, LegendPinSize = 0.38f;

    private static readonly Vector2 Window = new(11.2f, 9.1f);

    /// <summary>
    /// Menu and quests share the row at 0.4, where 4.9 - 2.25 - 2.5 leaves a gap of 0.15. The skip
    /// button covers that whole row, so it is an alternative to the pair and GuiPause receives all
    /// three.
    /// </summary>
    public static SceneObject Build() => Screen(
            Veil(0.86f),
            Node("menu",
                Label("hud_paused", Theme.Hero.Sized(0.95f).Left, MenuWidth).At(MenuLeft, 4),
                Literal("", Theme.Heading.Left.In(Theme.Gold), MenuWidth).At(MenuLeft, 3.1f).Keep(out Text type),
                Literal("", Theme.Small.Sized(0.3f).Left, MenuWidth).At(MenuLeft, 2.62f).Keep(out Text description),
                Button("btnResume", "hud_resume", MenuWidth, ButtonLook.Primary, Icons.Play).At(MenuX, 1.6f).Keep(out SceneObject resume),
                Button("btnMenu", "hud_menu", 2.25f, icon: Icons.Home).At(MenuLeft + 1.125f, 0.4f).Keep(out SceneObject menu),
                Button("btnQuests", "lbl_quest_title", 2.5f, icon: Icons.Quest).At(MenuLeft + MenuWidth - 1.25f, 0.4f).Keep(out SceneObject quests),
                Button("btnSkipTutorial", "hud_skip_tutorial", MenuWidth, icon: Icons.Next).At(MenuX, 0.4f).Keep(out SceneObject skip),
                Button("btnRestart", "hud_restart", MenuWidth, icon: Icons.Restart).At(MenuX, -0.8f).Keep(out SceneObject restart),
                Switches(out var settings, out var language).At(MenuX, 0)).Entering(-1.5f, 0),
            Map(out var map).At(2.85f, 0))
        .With(new GuiPause
        {
            BtnResume = resume,
            BtnRestart = restart,
            BtnMenu = menu,
            BtnQuests = quests,
            BtnSkipTutorial = skip,
            BtnLanguague = language,
            Settings = settings,
            Map = map,
            TextMissionType = type,
            TextMissionDescription = description,
        });

    private static SceneObject Switches(out PauseSettings settings, out SceneObject language)
    {
        // Distance between tile centres; tiles are 1.1 wide, which leaves 0.16 between neighbours.
        const float Step = 1.26f;
        // The lower switches are placed by hand to stand under the first two tiles of the row, at
        // -1.89 and -0.63. Both side tiles lie at one place, since they show the two states of a
        // single choice.
        var switches = Node("switches",
            Row(Step,
                Switch("btnSound", Icons.Sound, Icons.Mute, out var sound),
                Switch("btnMusic", Icons.Music, Icons.Music, out var music),
                Switch("btnVibrate", Icons.Vibration, Icons.Vibration, out var vibrate),
                Tile("btnLanguague", 1.1f, 0.95f, ButtonLook.Quiet, 0, Icon(Icons.Globe, 0.56f)).Keep(out language)).At(0, -2.3f),
            Label("controls", Theme.Small.Left).At(-MenuWidth / 2, -3.25f),
            Switch("btnSteering", Icons.SteeringWheel, Icons.SteeringWheel, out var wheel).At(-1.5f * Step, -4.03f),
            Switch("btnArrows", Icons.Arrows, Icons.Arrows, out var arrows).At(-0.5f * Step, -4.03f),
            Side("btnSideLeft", -1).At(Step, -4.03f).Keep(out SceneObject left),
            Side("btnSideRight", 1).At(Step, -4.03f).Keep(out SceneObject right));
        settings = new PauseSettings
        {
            Sound = sound,
            Music = music,
            Vibrate = vibrate,
            SteeringWheel = wheel,
            Arrows = arrows,
            LeftControls = left,
            RightControls = right,
        };
        return switches;

        // A double tile, 1.1 + 1.26 = 2.36 wide. Centred at 1.26 it runs from 0.08 to 2.44,
        // exactly the outer edges of the third and fourth tiles above.
        static SceneObject Side(string name, int side) => Tile(name, 1.1f + Step, 0.95f, ButtonLook.Quiet, 0,
            ControlSelectionScreen.SideSign(side).Scaled(0.85f).At(-0.35f, 0), Icon(Icons.Swap, 0.46f).At(0.7f, 0));
    }

    /// <summary>
    /// Puts both faces into one tile, on top of each other, and gives them to SwitchButton to
    /// choose between. Music, vibration and the steering switches pass the same icon twice, so
    /// there the ink and the small lamp alone tell on from off.
    /// </summary>
    private static SceneObject Switch(string name, Picture onIcon, Picture offIcon, out SwitchButton marks)
    {
        SceneObject on = Face(onIcon, Theme.Paper, Theme.Gain), off = Face(offIcon, Theme.Steel.Shade(1.4f), Theme.Steel);
        var button = Tile(name, 1.1f, 0.95f, ButtonLook.Quiet, 0, on, off);
        marks = new SwitchButton(button, on, off);
        return button;

        static SceneObject Face(Picture icon, Colour ink, Colour lamp) =>
            Node("mark", Icon(icon, 0.54f, ink).At(0, 0.08f), Plate(0.5f, 0.07f, lamp).At(0, -0.33f));
    }

    private static SceneObject Map(out PauseMap map)
    {
        // The sheet's picture measured in units; it follows from the scale, so a new scale resizes
        // picture, pins' places and scroll limits together.
        const float Side = CityMap.Span * UnitsPerMetre;
        // Shared by the entry pins and the legend; a mode added here gets both, but also needs a
        // text under the key that Legend forms.
        eMission[] modes = [eMission.arrive, eMission.park, eMission.truck, eMission.race, eMission.checkpoints];
        var route = new Line { Width = 0.07f, Colour = Theme.Sky };
        // Everything that must move with the map is a child of the sheet. The car's marker is
        // lifted furthest, by -1, so that it stays in front of the entry pins at -0.5.
        var sheet = Node("sheet",
            Icon(CityMap.Picture, Side),
            Node("route").With(route),
            OneOf(Enum.GetValues<eZone>(), GiftZone, out var zones),
            OneOf(modes, mode => MissionPin(mode, PinSize), out var entries).At(0, 0, -0.5f),
            ObjectivePin(0.4f).Keep(out SceneObject objective),
            GatePin(PinSize).Keep(out SceneObject gate),
            Node("car", Node("lifted", Disc(0.85f, Theme.Paper.WithAlpha(0.3f)).Pulsing(0.15f), CarArrow(Theme.Accent, 0.52f)).At(0, 0, -1))
                .Keep(out SceneObject car)).At(0.2f, 0.3f);

        // The screen stands right before the camera: flattened, the pointers' depth keeps them in front of the picture and no more.
        sheet.Transform.LocalScale = new(1, 1, 0.01f);
        // The legend's centre lies at 0.66 - 4.55 = -3.89. Being 1.02 high, it ends at -4.4, which
        // is 0.15 above the window's lower edge.
        var legend = Legend(modes).At(0, 0.66f - Window.Y / 2, -0.1f);
        // MapHalfSize adds 2 units past the picture's edge on each side. The two pointer functions
        // build a new pin at each call, while the other pointers are single nodes already on the
        // sheet.
        map = new PauseMap
        {
            Minimap = sheet,
            UnitsPerMetre = UnitsPerMetre,
            WindowHalfSize = Window / 2,
            MapHalfSize = new(Side / 2 + 2),
            Info = legend,
            CarPointer = car,
            EntryPointers = entries,
            NextCheckpointPointer = objective,
            RaceCheckpointPointer = gate,
            MissionsFreeridePointer = () => ChallengePin(0.38f),
            RadarPointer = () => RadarPin(0.38f),
            Ruta = route,
        };
        // Half the window less 0.05, so the sheet is cut at 5.55 by 4.5 from the centre, a little
        // inside the plate and its outline.
        var glass = Window / 2 - new Vector2(0.05f);
        // The clip is on the window node alone: plate, outline and legend are siblings of it and
        // stay whole and still while the sheet moves. Presses are taken by the full window, on the
        // node that carries PauseMap.
        return Node("map",
                Plate(Window.X, Window.Y, CityMap.Sea),
                Node("window", sheet).With(new Group { Clip = (-glass, glass) }),
                Outline(Window.X, Window.Y, Theme.Steel, line: 0.07f).At(0, 0, -0.1f),
                legend)
            .Pressable(Window.X, Window.Y).With(map, new ShowSecretGifts { Markers = zones });
    }

    /// <summary>
    /// Turns the zone's centre from metres into sheet units. As a child of the sheet, the disc then
    /// keeps its place on the city however the map is moved.
    /// </summary>
    private static SceneObject GiftZone(eZone zone)
    {
        var centre = CityZones.CentreOf(zone) * UnitsPerMetre;
        return Disc(1.7f, Theme.Gold.WithAlpha(0.22f)).With(Outline(1.7f, 1.7f, Theme.Gold, 1), Icon(ScreenArt.Gift, 0.55f)).At(centre.X, centre.Y);
    }

    /// <summary>
    /// The label key comes from the mode's name, so park gives lbl_type_park; race is the exception
    /// and uses btn_race.
    /// </summary>
    private static SceneObject Legend(eMission[] modes)
    {
        SceneObject[] entries =
        [
            .. modes.Select(mode => Entry(MissionPin(mode, LegendPinSize), mode == eMission.race ? "btn_race" : $"lbl_type_{mode}")),
            Entry(ChallengePin(LegendPinSize), "lbl_title_events"),
            Entry(RadarPin(LegendPinSize), "hud_speed_radar"),
            Entry(Icon(ScreenArt.Gift, LegendPinSize), "hud_hidden_gift"),
        ];
        // Five modes and three fixed entries make two rows of four, 2.6 apart in a well 10.8 wide.
        // A ninth entry would begin a third row, for which the height of 1.02 was not measured.
        return Well(Window.X - 0.4f, 1.02f, Column(0.46f, [.. entries.Chunk(4).Select(row => Row(2.6f, row))]));

        static SceneObject Entry(SceneObject pin, string key) =>
            Node("entry", pin.At(-0.9f, 0), Label(key, Theme.Body.Sized(0.25f).Left, 1.9f).At(-0.6f, 0));
    }
}
