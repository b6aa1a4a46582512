namespace Torvello.Gameplay.Flow;

/// <summary>The parent of the mission entry points of free ride, and the panel from which their mission is entered.</summary>
public sealed class MissionsAccessController : TouchScreen
{
    private const int DescriptionWidth = 28;
    private const int LoadingTextWidth = 15;

    /// <summary>Moves the entry point away from the car, so that it does not open the panel again while the city loads.</summary>
    private static readonly Vector3 StepAside = new(0, 0, 10);

    private readonly List<MissionsAccessPoint> _accessPoints = [];
    private sMissionInfo _offered;
    private bool _pressEnter;

    public required SceneObject Panel { get; init; }
    public required SceneObject EnterButton { get; init; }
    public required Text Description { get; init; }
    public required IReadOnlyDictionary<eMission, SceneObject> Icons { get; init; }

    /// <summary>Shows the panel. A truck can enter only the truck missions, and nothing else can enter those.</summary>
    public void setMission(eMission type, int number)
    {
        _offered = new(type, number);
        Panel.Active = true;
        foreach (var (iconType, icon) in Icons)
        {
            icon.Active = iconType == type;
        }
        bool carSuits = type == eMission.truck == (Game.Instance.CarController?.IsTruck ?? false);
        EnterButton.Active = carSuits;
        if (DescriptionKey(type, carSuits) is { } key)
        {
            Description.Value = Configuration.Instance.GetLanguageValue(key, DescriptionWidth);
        }
    }

    public void closeGuiMissions() => Panel.Active = false;

    /// <summary>Shows every point again, at the start of the mission that is now next of its type.</summary>
    public void repositionAccessPoints()
    {
        foreach (var point in getMissionsAccessPoints())
        {
            point.Object.Active = true;
            point.Place();
        }
    }

    public Transform? getMissionAccesPosition(eMission type) => _accessPoints.Find(point => point.getMissionType() == type)?.Transform;

    public MissionsAccessPoint[] getMissionsAccessPoints() => [.. Object.AllBelow<MissionsAccessPoint>()];

    public void addAccessPoints(MissionsAccessPoint point)
    {
        if (!_accessPoints.Contains(point))
        {
            _accessPoints.Add(point);
        }
    }

    public override void pressButton(SceneObject button)
    {
        if (button != EnterButton || _pressEnter)
        {
            return;
        }
        _pressEnter = true;
        Transform.Position += StepAside;
        Game.Instance.initMissionFromFreeride(_offered.MissionType, _offered.Number);
        GuiManager.Instance.AddGui<GuiConfirm>().SetNoButtons(Configuration.Instance.GetLanguageValue("loading", LoadingTextWidth), true);
    }

    protected override void OnStart() => closeGuiMissions();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (EnterButton.IsActiveInScene && World.Input.WasPressed(Key.Enter))
        {
            pressButton(EnterButton);
        }
        if (Game.Instance.GetPaused())
        {
            closeGuiMissions();
        }
    }

    private static string? DescriptionKey(eMission type, bool carSuits) => type switch
    {
        eMission.freeride => "lbl_freeride_missions",
        eMission.truck => carSuits ? "lbl_truck_missions" : "txt_for_this_mode",
        eMission.park or eMission.checkpoints or eMission.arrive or eMission.race => carSuits ? $"lbl_{type}_missions" : "txt_for_this_mode_car",
        _ => null,
    };
}
