namespace Torvello.Gameplay.Flow;

/// <summary>In free ride, stands where the next mission of a type starts and offers it to the car that drives in.</summary>
public sealed class MissionsAccessPoint(eMission type) : Component, ITriggerListener
{
    private int _missionNumber;

    /// <summary>The point's sign on the minimap.</summary>
    public SceneObject? MinimapPointer { private get; init; }

    private static MissionManager Missions => Game.Instance.MissionManager;

    private MissionsAccessController? Controller => Object.GetAbove<MissionsAccessController>();

    public eMission getMissionType() => type;

    public SceneObject? getMinimapPoint() => MinimapPointer;

    /// <summary>Chooses the first mission not yet won or, when all are, any.</summary>
    public void generateAccessMission()
    {
        _missionNumber = Missions.getLastMissionAvailable(type);
        if (_missionNumber == 0 && Missions.GetMission(type, 0)?.State == eMissionState.completed)
        {
            _missionNumber = World.Random.Range(0, Missions.GetMaxMissionNumber(type));
            Configuration.Instance.setRandomMissionNumber(type, _missionNumber);
        }
    }

    public void setPosition() => Transform.Position = Missions.GetMissionStartPosition(type, _missionNumber);

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            Controller?.setMission(type, _missionNumber);
        }
    }

    public void OnTriggerEnd(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            Controller?.closeGuiMissions();
        }
    }

    internal void Place()
    {
        generateAccessMission();
        if (Missions.MissionInfo.MissionType != eMission.freeride)
        {
            Object.Active = false;
            return;
        }
        setPosition();
        Controller?.addAccessPoints(this);
    }

    protected override void OnStart() => Place();
}
