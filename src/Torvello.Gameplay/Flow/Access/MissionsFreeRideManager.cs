namespace Torvello.Gameplay.Flow;

/// <summary>Puts a marker at the start of each challenge that is on offer.</summary>
public sealed class MissionsFreeRideManager : Component
{
    private readonly List<Vector3> _accessPositions = [];
    private readonly List<SceneObject> _markers = [];

    /// <summary>Builds the marker of a kind of challenge, which carries an <see cref="AccessMissionChallenge"/>.</summary>
    public required Func<eMission, SceneObject> Marker { get; init; }

    /// <summary>The marker at the football pitch, which is shown and hidden with the others.</summary>
    public required SceneObject PitchMarker { get; init; }

    private static MissionManager Missions => Game.Instance.MissionManager;

    private static bool InFreeRide => Missions.MissionInfo.MissionType == eMission.freeride;

    public List<Vector3> getAccessPositions() => _accessPositions;

    /// <summary>Replaces the markers that stand, so that a challenge never has two.</summary>
    public void activeMissionsAccessPoints()
    {
        _markers.ForEach(marker => marker.Destroy());
        _markers.Clear();
        _accessPositions.Clear();
        foreach (var challenge in Missions.getMissionsFreerideActives())
        {
            var marker = Marker(challenge.Type);
            marker.Require<AccessMissionChallenge>().setMissionNumber(challenge.MissionNumber);
            marker.Transform.LocalPosition = Transform.ToLocal(challenge.GetObjetivePosition());
            _markers.Add(Object.AddChild(marker));
            _accessPositions.Add(challenge.GetObjetivePosition());
        }
    }

    /// <summary>Shows the markers in free ride and hides them in anything else.</summary>
    public void reactiveMissionsAccess()
    {
        _markers.ForEach(marker => marker.Active = InFreeRide);
        PitchMarker.Active = InFreeRide;
    }

    protected override void OnStart()
    {
        if (InFreeRide)
        {
            activeMissionsAccessPoints();
        }
    }
}
