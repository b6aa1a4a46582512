namespace Torvello.Gameplay.City;

/// <summary>
/// Shows which way to leave the next corner. There is no route search: of the corner's connections ahead of the car it
/// takes the one that points most nearly at the corner nearest the objective.
/// </summary>
public sealed class GPSWaypointsController : Component
{
    private const float SilentNearObjective = 15;
    private const float CornerRadius = 10;
    private const int LongestDistance = 10000;
    private const int NoDistance = -1;

    private GPSWaypoint[] _waypoints = [];
    private SceneObject? _vehicle;
    private GPSWaypoint? _finishPoint;
    private GPSWaypoint? _lastCorner;

    /// <summary>The corner solved last. As a rule the car came from there, so no arrow leads back to it.</summary>
    private GPSWaypoint? _resultWaypoint;

    private Transform? _lastObjectiveTransform;
    private Vector3 _objectivePosition;
    private int? _shownMetres;

    public enum eTurn
    {
        turnLeft,
        turnRight,
        trunFront,
        finish,
        turnLeftDiag,
        turnRightDiag,
    }

    /// <summary>In the order of <see cref="eTurn"/>.</summary>
    public required IReadOnlyList<SceneObject> Arrows { get; init; }

    public required Text DistanceText { get; init; }

    /// <summary>The arrow that is up, if any.</summary>
    public eTurn? Shown { get; private set; }

    /// <summary>The place to which the distance under the arrow counts down.</summary>
    public Vector3? ShownFor => _lastCorner?.Transform.Position;

    private static MissionManager Missions => Game.Instance.MissionManager;

    public void OnCornerEnter(GPSWaypoint? corner)
    {
        if (corner.IsAlive())
        {
            _lastCorner = corner;
            _lastObjectiveTransform = Missions.MissionInstance?.GetObjetiveTransform();
            ShowTurnSeenFrom(_vehicle?.Transform, corner);
        }
    }

    /// <summary>The same decision, as seen from the objective that held when the last corner was entered.</summary>
    public void OnCheckpointExit(GPSWaypoint? corner) => ShowTurnSeenFrom(_lastObjectiveTransform, corner);

    /// <summary>The world direction of the best connection; zero when none lies ahead.</summary>
    public Vector3 SolveTurnDirection(Vector3 corner, List<GPSWaypoint> connections)
    {
        var toFinish = ((_finishPoint?.Transform.Position ?? corner) - corner).Unit();
        var (best, bestScore) = (Vector3.Zero, float.MaxValue);
        foreach (var connection in connections)
        {
            var position = connection.Transform.Position;
            var way = (position - corner).Unit();
            float score = Vector3.Distance(toFinish, way);
            if (connection != _resultWaypoint && _vehicle?.Transform.ToLocal(position).Z > 0 && score < bestScore)
            {
                (best, bestScore) = (way, score);
            }
        }
        return best;
    }

    public eTurn SolveFinishTurnDirection(GPSWaypoint? corner) => corner is null || _vehicle is null
        ? eTurn.finish
        : GpsTurns.AtFinishCorner(corner.Transform.Position, _vehicle.Transform.Position, _objectivePosition);

    public void showTurn(eTurn turn) => Show(turn);

    public void desactiveAllArrows() => Show(null);

    /// <summary>Takes the corner nearest the live mission's objective as the one to lead to.</summary>
    public void setFinishWaypoint()
    {
        if (Missions.MissionInstance is not { } mission || !Missions.MissionInfo.MissionType.HasGpsArrows())
        {
            return;
        }
        _objectivePosition = mission.GetObjetivePosition();
        float least = float.MaxValue;
        foreach (var corner in _waypoints)
        {
            float distance = Vector3.Distance(corner.Transform.Position, _objectivePosition);
            if (distance < least)
            {
                (_finishPoint, least) = (corner, distance);
            }
        }
    }

    public void setFinishWaypoint(GPSWaypoint corner) => _finishPoint = corner;

    /// <summary>For the rest of the scene.</summary>
    public void deactiveGps() => Object.Active = false;

    public void setNoVisited() => Array.ForEach(_waypoints, corner => corner.Visit = false);

    protected override void OnStart()
    {
        _waypoints = [.. Object.AllBelow<GPSWaypoint>()];
        desactiveAllArrows();
        setFinishWaypoint();
        Object.Active = Missions.MissionInfo.MissionType.HasGpsArrows();
    }

    protected override void OnFrame()
    {
        if (!_vehicle.IsAlive())
        {
            // A new car is a new game: the corners of the one before must not steer it.
            (_vehicle, _lastCorner, _resultWaypoint) = (Game.Instance.CarObject, null, null);
            return;
        }
        if (Missions.MissionInstance is not { IsUnderWay: true } mission || !Missions.MissionInfo.MissionType.HasGpsArrows())
        {
            desactiveAllArrows();
        }
        else if (mission.GetObjetivePosition() != _objectivePosition)
        {
            setFinishWaypoint();
            if (mission is not ParkingMission)
            {
                OnCornerEnter(_lastCorner);
            }
        }
        if (Shown is not null && _lastCorner is not null)
        {
            ShowDistance(Vector3.Distance(_vehicle.Transform.Position, _lastCorner.Transform.Position) - CornerRadius);
        }
    }

    private void ShowTurnSeenFrom(Transform? viewer, GPSWaypoint? corner)
    {
        if (_finishPoint is null || viewer is null || Missions.MissionInstance is not { } mission
            || Vector3.Distance(viewer.Position, mission.GetObjetivePosition()) <= SilentNearObjective)
        {
            return;
        }
        if (corner is null || corner == _finishPoint)
        {
            showTurn(SolveFinishTurnDirection(corner));
            return;
        }
        var way = SolveTurnDirection(corner.Transform.Position, corner.getConections());
        _resultWaypoint = corner;
        showTurn(GpsTurns.ForDirection(viewer.DirectionToLocal(way)));
    }

    private void Show(eTurn? turn)
    {
        Shown = turn;
        for (int i = 0; i < Arrows.Count; i++)
        {
            Arrows[i].Active = (eTurn)i == turn;
        }
        DistanceText.Object.Active = turn is not null;
    }

    private void ShowDistance(float distance)
    {
        int metres = Shown == eTurn.trunFront ? NoDistance : Math.Clamp((int)MathF.Round(distance), 0, LongestDistance);
        if (metres != _shownMetres)
        {
            _shownMetres = metres;
            if (metres == NoDistance)
            {
                DistanceText.Value = "";
            }
            else
            {
                DistanceText.SetGrouped(metres, " m");
            }
        }
    }
}
