/*
 * Builds the chooser's page of missions: a heading per mode, a tally, a clipped list that is
 * dragged vertically and a mark that shows how far it has moved. Build creates no tiles itself; it
 * gives MissionColumn the Tile method, together with the parts that column has to update. A tile
 * carries its locked, open and won faces at once, stacked in the same place, for ButtonMission to
 * choose from. The page starts hidden, as it shares the right card with the posters.
 */
using static Torvello.Content.ChooserScreen;
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The page of the chooser that lists a mode's missions.</summary>
public static class MissionList
{
    /// <summary>
    /// A tile is 0.16 shorter than the step between tiles, which leaves the gap between neighbours.
    /// </summary>
    private const float TileWidth = 7.02f, TileHeight = MissionColumn.TileStep - 0.16f, TileRadius = 0.14f;
    private const float HeadingY = 2.34f;

    /// <summary>The list's origin on the screen, and what is seen of it from there.</summary>
    private static readonly Vector2 Origin = new(ListX - MissionColumn.TileX, -0.13f), ViewMin = new(0.55f, -3.08f), ViewMax = new(8.09f, 1.8f);

    /// <summary>
    /// The keys also decide which headings are built. Free ride has none, as it has no list, and
    /// calling Heading for a mode without an entry would throw.
    /// </summary>
    private static readonly Dictionary<eMission, (string Title, string Rule)> Keys = new()
    {
        [eMission.arrive] = ("lbl_arrive_missions", "txt_arrive_tutorial"),
        [eMission.checkpoints] = ("lbl_checkpoints_missions", "txt_checkpoints_tutorial"),
        [eMission.park] = ("lbl_park_missions", "txt_parking_tutorial"),
        [eMission.truck] = ("lbl_truck_missions", "txt_truck_tutorial"),
        [eMission.race] = ("lbl_race_missions", "txt_race_tutorial"),
        [eMission.extreme] = ("chooser_extreme_missions", "chooser_extreme_rule"),
    };

    public static SceneObject Build(out MissionColumn column)
    {
        // Two empty nodes mark opposite corners of the drag area. They are children of the list
        // node, so their positions are relative to the list's origin and move with it.
        SceneObject upperLeft = Node("PonterDrag"), lowerRight = Node("PonterDrag").At(ViewMax.X, ViewMin.Y);
        var drag = new Drag { VerticalSlider = true, UpLeftPoint = upperLeft, DownRightPoint = lowerRight };
        // The container is inside the clipped group while the heading, tally and scroll mark are
        // outside, so dragged tiles are cut off at the view's edges and can't cover them. The
        // hairline sits on the view's upper edge, at -0.13 + 1.8 = 1.67.
        var page = Node("missions",
            OneOf(Keys.Keys, Heading, out var headings).At(ListX - TileWidth / 2, HeadingY),
            Well(1.75f, 0.5f, Icon(Icons.Trophy, 0.32f, Theme.Gold).At(-0.6f, 0), Literal("", Theme.Heading.Sized(0.3f), 1.15f).At(0.2f, 0).Keep(out Text tally))
                .At(ListX + TileWidth / 2 - 0.875f, HeadingY + 0.2f),
            Plate(ListWidth, 0.025f, Theme.Hairline).At(ListX, Origin.Y + ViewMax.Y),
            Node("list", upperLeft, lowerRight, Node("container").With(drag)).With(new Group { Clip = (ViewMin, ViewMax) }).At(Origin.X, Origin.Y),
            ScrollMark(drag).At(ListX + ListWidth / 2 - 0.11f, Origin.Y + (ViewMin.Y + ViewMax.Y) / 2));
        // BtnMission receives the method and not a tile, so each call yields a fresh one.
        column = new MissionColumn { MissionsContainer = drag, BtnMission = Tile, Page = page, Headings = headings, Tally = tally };
        return page.Hidden();
    }

    private static SceneObject ScrollMark(Drag list)
    {
        // The thumb's length is fixed and doesn't reflect how many missions there are.
        const float Track = 4.5f, Thumb = 0.9f;
        var thumb = Plate(0.07f, Thumb, Theme.Muted);
        // The looping animation serves as an update that reads the list's position again each
        // time. Fraction 0 puts the thumb's centre at 3.6 * 0.5 = 1.8 and fraction 1 at -1.8; with
        // half its length of 0.45 it just reaches the track's ends at 2.25.
        return Plate(0.07f, Track, Theme.Night.WithAlpha(0.6f)).With(thumb).Playing(1, loops: true, _ =>
            thumb.At(0, (Track - Thumb) * (0.5f - Maths.Fraction(list.LimitLeft, list.LimitRight, list.Transform.LocalPosition.Y))));
    }

    private static SceneObject Heading(eMission mode) => Node(mode.ToString(),
        Ribbon(0.12f, 0.44f, TintOf(mode)).At(0.08f, 0.2f),
        Label(Keys[mode].Title, Theme.Heading.Left, 4.8f).At(0.28f, 0.2f),
        Label(Keys[mode].Rule, Theme.Small.Sized(0.27f).Left, TileWidth).At(0, -0.32f));

    /// <summary>
    /// Number, best time and medals start blank or unset and are handed to ButtonMission to fill
    /// in. They come after the three faces, so they're drawn over whichever face is shown.
    /// </summary>
    private static ButtonMission Tile()
    {
        var tile = Node("btnMission",
            Face(Theme.Night.WithAlpha(0.45f), Theme.Muted.Shade(0.8f), Label("chooser_locked", Theme.Small.Sized(0.28f).Left.In(Theme.Muted.Shade(0.8f)), 4.4f).At(-2.1f, 0))
                .With(Icon(Icons.Lock, 0.48f, Theme.Steel).At(2.95f, 0)).Keep(out SceneObject locked),
            Face(Theme.Paper, Colour.Hex(0xFFD9CC), Caption("chooser_up_next", Theme.Accent)).Keep(out SceneObject open),
            Face(Theme.Steel, Theme.Night, Caption("chooser_best", Theme.Silver)).Keep(out SceneObject won),
            Literal("", Theme.Title.Sized(0.56f), 0.8f).At(-2.92f, 0).Keep(out Text number),
            Literal("", Theme.Heading.Left, 3.4f).At(-2.1f, -0.17f).Keep(out Text best),
            OneOf([ePrize.gold, ePrize.silver, ePrize.bronze], prize => Icon(ScreenArt.Medal(prize), 0.9f), out var medals).At(1.95f, 0),
            Disc(0.62f, Theme.Navy).With(Icon(Icons.Play, 0.32f).At(0.02f, 0)).At(2.95f, 0).Keep(out SceneObject play),
            Node("selected",
                Outline(TileWidth + 0.12f, TileHeight + 0.12f, Theme.Accent, TileRadius + 0.06f, line: 0.08f),
                Disc(0.66f, Theme.Accent).With(Icon(Icons.Play, 0.34f).At(0.02f, 0)).At(2.95f, 0)).Hidden().Keep(out SceneObject selected));
        // The pressable area is a full step high, so the gaps between tiles respond too. Add
        // returns the component it attaches, unlike With, which is why the method can return a
        // ButtonMission.
        return tile.Pressable(TileWidth, MissionColumn.TileStep).With(new ButtonEffect { CameraName = ScreenRig.CameraName, PressedColour = Colour.White })
            .Add(new ButtonMission
            {
                Text = number,
                BestTime = best,
                LevelLock = locked,
                LevelActive = open,
                LevelComplete = won,
                LevelPlay = play,
                Medals = medals,
                Selected = selected,
            });
    }

    /// <summary>
    /// The badge lies 0.11 from the tile's left, top and bottom edges. Its x of -2.92 is also that
    /// of the number in Tile, so the two must move together.
    /// </summary>
    private static SceneObject Face(Colour ground, Colour badge, SceneObject caption) =>
        Plate(TileWidth, TileHeight, ground, TileRadius).Graded(0.82f).With(Plate(0.96f, TileHeight - 0.22f, badge, 0.1f).At(-2.92f, 0), caption);

    /// <summary>
    /// Sits above the middle to leave room for the best time, which Tile puts at -0.17.
    /// </summary>
    private static SceneObject Caption(string key, Colour ink) => Label(key, Theme.Heading.Sized(0.23f).Left.In(ink), 3.4f).At(-2.08f, 0.26f);
}
