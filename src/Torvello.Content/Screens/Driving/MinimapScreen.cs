/*
 * Builds the round minimap and gives its moving parts to a GuiMinimap. Picture, route, bezel and
 * car arrow are fixed children of the map node, while compass letters and pins hang under a
 * separate node that can turn without them. Besides finished nodes, GuiMinimap receives functions
 * that make further pins on demand.
 */
using static Torvello.Content.HudWidgets;
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The round map in the upper left corner.</summary>
public static class MinimapScreen
{
    /// <summary>
    /// One unit stands for 185 metres, so the disc of 2.5 units shows 462.5 metres across.
    /// </summary>
    private const float UnitsPerMetre = 1 / 185f;
    private const float Diameter = 2.5f, Bezel = 0.2f, PinSize = 0.36f;

    public static SceneObject Build()
    {
        // The same line object is drawn by the route node and held by MapDisc, so what MapDisc
        // changes in it appears on the map.
        var route = new Line { Width = 0.07f, Colour = Theme.Sky };
        var icons = Node("icons", ObjectivePin(0.3f).Hidden().Keep(out SceneObject objective), GatePin(PinSize).Hidden().Keep(out SceneObject gate));
        // North, east, south, west; CardinalPoints keeps this order.
        SceneObject[] letters = [Compass("compass_n", 0, 1), Compass("compass_e", 1, 0), Compass("compass_s", 0, -1), Compass("compass_w", -1, 0)];
        float outside = Diameter + Bezel;
        var map = Node("minimap",
            Shadow(outside, outside, outside, softness: 0.2f),
            Disc(Diameter, Colour.White).Styled(sprite => sprite.Picture = CityMap.Picture).Keep(out Sprite disc),
            Node("route").With(route),
            Outline(outside, outside, Theme.Navy, outside, line: Bezel),
            Outline(outside, outside, Theme.Muted.WithAlpha(0.6f), outside),
            Node("turning", [.. letters, icons]).Keep(out SceneObject turning),
            CarArrow(Theme.Accent, 0.42f).At(0, 0, -0.2f).Keep(out Sprite arrow)).At(-7.15f, 3.3f);
        // MapDisc gets the picture's full span in units, on the same scale as the pins. Each call
        // of an icon function builds a new node, and the mission pin is wrapped so that its lift
        // of -0.1 stays when the outer node is moved.
        return Screen(Anchored(Edge.TopLeft, map)).With(new GuiMinimap
        {
            Minimap = map.Transform,
            TransformRotationMinimap = turning.Transform,
            RootMinimap = icons,
            UnitsPerMetre = UnitsPerMetre,
            Disc = new MapDisc(disc, CityMap.Span * UnitsPerMetre, route),
            Arrow = arrow,
            NextWaypoint = objective,
            StartWaypointRace = gate,
            CardinalPoints = [.. letters.Select(letter => letter.Transform)],
            MissionIcon = mode => Node("lifted pin", MissionPin(mode, PinSize).At(0, 0, -0.1f)),
            ChallengeIcon = () => ChallengePin(0.25f),
            RadarIcon = () => RadarPin(0.25f),
            CarIcon = colour => CarArrow(colour, 0.3f),
            BillsCarColour = Theme.Gain,
        });
    }

    /// <summary>
    /// Takes a direction of -1, 0 or 1 per axis; east gives x = 1.25 + 0.03 = 1.28, just past the
    /// disc's edge.
    /// </summary>
    private static SceneObject Compass(string key, int east, int north) =>
        Disc(0.3f, north > 0 ? Theme.Accent : Theme.Navy)
            .With(Label(key, Theme.Small.Sized(0.19f).In(Theme.Paper)))
            .At(east * (Diameter / 2 + 0.03f), north * (Diameter / 2 + 0.03f)).InLayers();
}
