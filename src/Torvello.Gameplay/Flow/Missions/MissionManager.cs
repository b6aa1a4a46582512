namespace Torvello.Gameplay.Flow;

/// <summary>The registry of all missions, kept for the whole run: which are open, which is to be played, and its live copy.</summary>
/// <param name="templates">Within each type numbered 0, 1, 2, … in this order.</param>
public sealed partial class MissionManager(IEnumerable<MissionTemplate> templates) : Component
{
    /// <summary>The mission to play. It keeps its value across scene loads and restarts.</summary>
    public sMissionInfo MissionInfo;

    private readonly MissionTemplate[][] _byType = GroupByType([.. templates]);
    private Mission? _missionInstance;
    private bool _haveIaCars = true;
    private eDifficult _iacarDifficult;
    private bool _isRandomMission;

    /// <summary>The mission being played; nothing in free ride.</summary>
    public Mission? MissionInstance => _missionInstance.IsAlive() ? _missionInstance : null;

    public eMission LastType { get; set; }

    /// <summary>Restarts in place of the current mission. At 0 the intro card comes before the lights.</summary>
    public int RestartedTimes { get; set; }

    public bool AccesFromFreeride { get; set; }

    /// <summary>The game that is ending has been paid for already.</summary>
    public bool MissionPlayerDataSaved { get; set; }

    public bool getHaveIaCars() => _haveIaCars;

    public void setHaveIaCars(bool wanted) => _haveIaCars = wanted;

    public eDifficult getIaCarsDifficult() => _iacarDifficult;

    public void setIaCarsDifficult(eDifficult difficulty) => _iacarDifficult = difficulty;

    public bool getIsRandomMission() => _isRandomMission;

    public void setIsRandomMission(bool random) => _isRandomMission = random;

    /// <summary>True for the challenges as well.</summary>
    public bool GetIsFreeride() => !MissionInfo.MissionType.IsStory();

    /// <summary>Makes the live copy of the mission in <see cref="MissionInfo"/>. It stays hidden until the game shows it.</summary>
    public void CreateMission()
    {
        DeActivateCurrentMission(true);
        if (MissionInfo.MissionType == eMission.freeride)
        {
            (_haveIaCars, _iacarDifficult) = (true, eDifficult.easy);
        }
        else if (FindTemplate(MissionInfo.MissionType, MissionInfo.Number) is { } template)
        {
            instantiateMission(template);
        }
        AnalyticsUtils.SendMissionInitialized();
    }

    public void DeActivateCurrentMission(bool delete)
    {
        if (MissionInstance is { } mission)
        {
            mission.Object.Root.Active = false;
            if (delete)
            {
                mission.Object.Root.Destroy();
            }
        }
        _missionInstance = null;
    }

    /// <summary>A story mission's template; nothing for free ride and the challenges.</summary>
    public MissionTemplate? GetMission(eMission type, int number) => type.IsStory() ? FindTemplate(type, number) : null;

    public int GetMaxMissionNumber(eMission type) => TemplatesOf(type).Length;

    public Vector3 GetMissionStartPosition(eMission type, int number) =>
        type == eMission.freeride ? Vector3.Zero : TemplatesOf(type)[number].GetObjetivePosition();

    /// <summary>The start of the last mission of a type that is open and not yet won.</summary>
    public Vector3 GetMissionStartPosition(eMission type) => Array.FindLast(TemplatesOf(type), IsAvailable)?.GetObjetivePosition() ?? Vector3.Zero;

    /// <summary>A type that the selected car can play.</summary>
    public eMission GenerateRandomMissionType()
    {
        if (checkTruckSelected())
        {
            return eMission.truck;
        }
        List<eMission> candidates = [eMission.arrive, eMission.checkpoints, eMission.park];
        if (Main.Instance.ModoExtreme && checkClassAS())
        {
            candidates.Add(eMission.extreme);
        }
        if (Main.Instance.ModoRace)
        {
            candidates.Add(eMission.race);
        }
        return World.Random.Pick(candidates);
    }

    public bool checkTruckSelected() => SelectedCar()?.IsTruck == true;

    public bool checkClassAS() => SelectedCar()?.CarClass is eCarClass.A or eCarClass.S;

    protected override void OnStart() => LoadStates();

    private static CarTemplate? SelectedCar() => PrefabsList.Instance.getCar(Configuration.Instance.Car.SelectedCar);

    private static MissionTemplate[][] GroupByType(MissionTemplate[] all) =>
        [.. Enum.GetValues<eMission>().Select(type => Array.FindAll(all, template => template.Type == type))];

    private MissionTemplate[] TemplatesOf(eMission type) => _byType[(int)type];

    private MissionTemplate? FindTemplate(eMission type, int number) => TemplatesOf(type).ElementAtOrDefault(number);

    private void instantiateMission(MissionTemplate template)
    {
        var copy = template.Build();
        var mission = copy.AllBelow<Mission>().First();
        mission.Object.Active = false;
        World.Spawn(copy);
        mission.State = template.State;
        mission.Reset();
        mission.FindPlayerSpawnPoint();
        (_missionInstance, _haveIaCars, _iacarDifficult) = (mission, mission.HaveIACars, mission.TrafficDifficult);
    }
}
