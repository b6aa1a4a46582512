/*
 * Turns the corner graph of GpsMap into scene objects under one GPS object. Build makes a hidden
 * arrow for each sign and a single distance text that they share, and gives both to the
 * controller. It then adds a trigger with a waypoint for each corner and joins the waypoints along
 * the links. BehindScreens also serves the mission entry panel, at a smaller depth.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The GPS of the city scene: a trigger at every corner, and the turn sign at the top of the window.</summary>
internal static class GpsRig
{
    private const float SignSize = 1.15f, DistanceWidth = 1.5f, DistanceY = -0.92f;

    /// <summary>In the order of <see cref="GPSWaypointsController.eTurn"/>.</summary>
    private static readonly Picture[] Signs =
    [
        Sign("M17 21v-7a5 5 0 0 0-5-5H8", "M2 9l7-6v12Z"),
        Sign("M7 21v-7a5 5 0 0 1 5-5h4", "M22 9l-7-6v12Z"),
        Sign("M12 21V9", "M12 2l6.5 8h-13Z"),
        Icons.RaceFlag,
        Sign("M15 21v-5q0-2.5-2-4.5L9.5 8", "M5 3.5h9.5L5 13Z"),
        Sign("M9 21v-5q0-2.5 2-4.5L14.5 8", "M19 3.5H9.5L19 13Z"),
    ];

    public static SceneObject Build()
    {
        SceneObject[] arrows = [.. Signs.Select((sign, turn) => Arrow(sign, hasDistance: turn != (int)GPSWaypointsController.eTurn.trunFront))];
        var distance = Literal("", Theme.Heading.Sized(0.38f), DistanceWidth - 0.2f).At(0, DistanceY).Hidden();
        var display = Anchored(Edge.Top, Node("Turn", [.. arrows, distance]).At(0, 2.9f));
        var gps = new SceneObject("GPS")
            .With(new GPSWaypointsController { Arrows = arrows, DistanceText = distance.Require<Text>() })
            .With(BehindScreens(display));

        // Keeps the order of GpsMap.Corners, because the links refer to corners by index.
        GPSWaypoint[] corners = [.. GpsMap.Corners.Select(corner => gps.AddChild(Trigger(corner)).Add(new GPSWaypoint()))];
        foreach (var (first, second) in GpsMap.Links)
        {
            // A link is listed once but can be driven both ways, so each end has to know the
            // other.
            corners[first].getConections().Add(corners[second]);
            corners[second].getConections().Add(corners[first]);
        }
        return gps;
    }

    /// <summary>Puts widgets before the screen camera without making them a screen, at a depth in screen units.</summary>
    public static SceneObject BehindScreens(SceneObject widgets, float depth = 45) =>
        new SceneObject("Display", GuiManager.CameraPosition + Vector3.UnitZ * depth) { Layer = Layers.Gui }.With(widgets);

    /// <summary>
    /// The area need not be centred on its corner, so the collider is shifted. If it reaches 62 m
    /// east but 22 m west, it is 84 m wide with its centre 20 m east.
    /// </summary>
    private static SceneObject Trigger(GpsCorner corner) => new SceneObject("Corner", corner.Position.AtHeight()) { Layer = Layers.Trigger }
        .With(new BoxCollider(corner.Area.Size) { IsTrigger = true, Centre = corner.Area.Centre - corner.Position.AtHeight() });

    /// <summary>
    /// Without a distance the lower plate stays in place but is clear.
    /// </summary>
    private static SceneObject Arrow(Picture sign, bool hasDistance) => Node(
        "Arrow",
        Shadow(SignSize, SignSize, 0.28f),
        Plate(SignSize, SignSize, Theme.Gold, 0.28f).Graded(0.85f),
        Icon(sign, SignSize * 0.78f, Theme.Navy),
        Plate(DistanceWidth, 0.52f, hasDistance ? HudWidgets.Glass : Colour.Clear, 0.16f).At(0, DistanceY)).Hidden();

    private static Picture Sign(string shaft, string head) => VectorPen.Draw(128, pen => pen.Stroke(shaft, 3.6f).Soft(head));
}
