/*
 * Draws world positions on a movable city map by scaling them with UnitsPerMetre in Put. OnStart
 * places the pointers, adds the fixed ones for free ride missions and radars, and starts two
 * routines, one of which slides the car into view. OnFrame then refreshes the car, the entry
 * points and the objective. GuiPause owns the drag: it sets DragPoint on a press, feeds DragTo and
 * clears the point on release. Dragging and sliding both move Minimap, and a drag ends the slide.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The pause menu's window on the city map, with the car, the entry points or the objective. The map can be dragged.</summary>
public sealed class PauseMap : Component
{
    private const float UnitsPerDraggedPixel = 0.01f;
    private const float PanDelay = 1, PanSpeed = 2, PanMargin = 1.5f;
    private const float PointerDepth = -1;

    /// <summary>The picture and all that is drawn on it; its origin is the world's.</summary>
    public required SceneObject Minimap { get; init; }

    public required float UnitsPerMetre { get; init; }
    public required Vector2 WindowHalfSize { get; init; }

    /// <summary>How far the map reaches from its origin. It cannot be dragged so that its edge comes into the window.</summary>
    public required Vector2 MapHalfSize { get; init; }

    public required SceneObject Info { get; init; }
    public required SceneObject CarPointer { get; init; }
    public required IReadOnlyDictionary<eMission, SceneObject> EntryPointers { get; init; }
    public required SceneObject NextCheckpointPointer { get; init; }
    public required SceneObject RaceCheckpointPointer { get; init; }
    public required Func<SceneObject> MissionsFreeridePointer { get; init; }
    public required Func<SceneObject> RadarPointer { get; init; }
    public required Line Ruta { get; init; }

    /// <summary>The screen point of the finger that drags the map.</summary>
    public Vector2? DragPoint { get; set; }

    private static bool InFreeRide => Game.Instance.MissionManager.MissionInfo.MissionType == eMission.freeride;

    public void DragTo(Vector2 point)
    {
        if (DragPoint is not { } from)
        {
            return;
        }
        // Moves on even when the map is held at its edge, so each call measures just the newest
        // movement.
        DragPoint = point;
        var now = Minimap.Transform.LocalPosition;
        var wanted = now.AsVector2() + (point - from) * UnitsPerDraggedPixel;
        var reach = MapHalfSize - WindowHalfSize;
        // Each axis is judged alone, so the map still slides along an edge. A step past the limit
        // is dropped, not shortened: with a map half size of 10 and a window half size of 4 the
        // reach is 6, and a step from 5.9 to 6.1 leaves 5.9.
        Minimap.Transform.LocalPosition = new(Math.Abs(wanted.X) > reach.X ? now.X : wanted.X, Math.Abs(wanted.Y) > reach.Y ? now.Y : wanted.Y, now.Z);
    }

    protected override void OnStart()
    {
        accessPointsReposition();
        createMissionsFreeridePointer();
        Run(minimapReposition());
        Run(RaceRoute.Trace(World, Ruta.Points, UnitsPerMetre));
    }

    protected override void OnFrame() => accessPointsReposition();

    private void accessPointsReposition()
    {
        if (Game.Instance.CarObject is { } car)
        {
            Put(CarPointer, car.Transform.Position, car.Transform.Angles.Y);
        }
        Info.Active = InFreeRide;
        foreach (var (type, pointer) in EntryPointers)
        {
            // Outside free ride no controller is looked up and the entry stays null, which hides
            // the pointer; the default position it then gets is not seen.
            var entry = InFreeRide ? World.Find<MissionsAccessController>()?.getMissionAccesPosition(type) : null;
            pointer.Active = entry is not null;
            Put(pointer, entry?.Position ?? default);
        }
        setStartCheckpoint();
    }

    private void setStartCheckpoint()
    {
        var missions = Game.Instance.MissionManager;
        // Null unless a story mission has been started, and null hides both checkpoint pointers
        // below.
        var mission = missions.MissionInfo.MissionType.IsStory() && missions.MissionInstance is { Initated: true } started ? started : null;
        RaceCheckpointPointer.Active = mission is MissionRace;
        NextCheckpointPointer.Active = mission is not (null or MissionRace);
        if (mission is not null)
        {
            // Both pointers are placed though one of them shows; the race pointer alone also takes
            // the direction of the objective.
            Put(NextCheckpointPointer, mission.GetObjetivePosition());
            Put(RaceCheckpointPointer, mission.GetObjetivePosition(), mission.GetObjetiveTransform()?.Angles.Y ?? 0);
        }
    }

    private void createMissionsFreeridePointer()
    {
        foreach (var position in World.Find<MissionsFreeRideManager>()?.getAccessPositions() ?? [])
        {
            // Added as children of the map, so they move with it and need no refreshing in
            // OnFrame.
            Put(Minimap.AddChild(MissionsFreeridePointer()), position);
        }
        foreach (var position in MapPlaces.ArmedRadars(World))
        {
            Put(Minimap.AddChild(RadarPointer()), position);
        }
    }

    /// <summary>Slides the map until the car is well inside the window.</summary>
    private IEnumerable<Wait> minimapReposition()
    {
        // Real time is needed here and in the step below, since GameFreeze has all but stopped the
        // game clock.
        yield return Wait.RealSeconds(PanDelay);
        // The direction is worked out afresh each frame. The loop ends for good once the car is
        // inside or a finger takes hold of the map, even if that happens during the delay.
        while (DragPoint is null && TowardsWindow() is var direction && direction != Vector3.Zero)
        {
            Minimap.Transform.LocalPosition += direction * PanSpeed * Clock.RealDelta;
            yield return Wait.NextFrame;
        }
    }

    private Vector3 TowardsWindow()
    {
        var car = Transform.ToLocal(CarPointer.Transform.Position);
        var inner = WindowHalfSize - new Vector2(PanMargin);
        // Corrects height before width. With a window half height of 4 the inner limit is 2.5, so
        // a car at Y 3 gives -1 and the map slides down by 2 units a second until the car is
        // within 2.5.
        return Math.Abs(car.Y) > inner.Y ? -Math.Sign(car.Y) * Vector3.UnitY
            : Math.Abs(car.X) > inner.X ? -Math.Sign(car.X) * Vector3.UnitX
            : Vector3.Zero;
    }

    private void Put(SceneObject pointer, Vector3 worldPoint, float yaw = 0)
    {
        pointer.Transform.LocalPosition = new Vector3(worldPoint.OnMap() * UnitsPerMetre, PointerDepth);
        // A heading about the vertical axis becomes a roll in the picture with the opposite sign:
        // a yaw of 90 is drawn as -90.
        pointer.Transform.LocalRotation = Turn.Roll(-yaw);
    }
}
