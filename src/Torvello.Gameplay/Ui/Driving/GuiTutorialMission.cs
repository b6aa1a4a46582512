/*
 * Presents the current mission before its start and then gets out of the way. OnStart takes the
 * mission from the Game, fills in the card through setDescriptions and bars pausing, which
 * OnDestroy allows again. OnFrame watches for a tap or the confirm key and calls Close, which sets
 * off the start lights, puts the clock back to normal speed and destroys the card.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The card that introduces a mission. A tap anywhere closes it and lets the start lights run.</summary>
public sealed class GuiTutorialMission : Component
{
    private const int WrapWidth = 35;

    private Mission? _mission;

    public required Text MissionType { get; init; }
    public required Text MissionNumber { get; init; }
    public required Text MissionDescription { get; init; }
    public required IReadOnlyDictionary<eMission, SceneObject> Icons { get; init; }
    public required SceneObject BgRojo { get; init; }
    public required SceneObject BgVioleta { get; init; }

    /// <summary>An extreme mission's badge and words, which come with the template.</summary>
    public required SceneObject ExtremeFace { get; init; }

    public void setDescriptions(int missionNumber)
    {
        var texts = Configuration.Instance;
        var mode = Game.Instance.MissionManager.MissionInfo.MissionType;
        foreach (var (iconMode, icon) in Icons)
        {
            icon.Active = iconMode == mode;
        }
        BgVioleta.Active = mode.IsChallenge();
        BgRojo.Active = !mode.IsChallenge() && mode != eMission.extreme;
        ExtremeFace.Active = mode == eMission.extreme;
        // Missions are counted from 0 but shown from 1, so number 0 reads as 1.
        MissionNumber.Value = mode.IsChallenge() ? "" : $"{texts.GetLanguageValue("lbl_mission_may")} {missionNumber + 1}";
        MissionDescription.Value = mode == eMission.freeride ? texts.GetLanguageValue("txt_freeride") : "";
        // For these two MissionType is left as the template has it. Freeride has its description
        // from the line above, and extreme an empty one.
        if (mode is not (eMission.freeride or eMission.extreme))
        {
            // The enum's name forms the text keys, except that park becomes "parking": its
            // description is txt_parking_tutorial, that of race txt_race_tutorial. Renaming an
            // eMission member therefore breaks the lookup.
            string stem = mode == eMission.park ? "parking" : mode.ToString();
            // A title, in capitals as every title is.
            MissionType.Value = texts.GetLanguageValue(mode.IsChallenge() ? $"lbl_{stem}" : $"lbl_{stem}_mode").ToUpperInvariant();
            MissionDescription.Value = texts.GetLanguageValue($"txt_{stem}_tutorial", WrapWidth);
        }
    }

    public void Close()
    {
        Game.Instance.ActivateSemaforo();
        Clock.Scale = 1;
        Object.Destroy();
    }

    protected override void OnStart()
    {
        _mission = Game.Instance.MissionManager.MissionInstance;
        setDescriptions(_mission?.MissionNumber ?? 0);
        Game.Instance.canGoPause(false);
    }

    protected override void OnFrame()
    {
        // A mission already under way removes the card from here, without the start lights.
        if (_mission is { Initated: true })
        {
            Object.Destroy();
        }
        bool dismissed = World.Input.PointerPressed || DrivingKeys.Confirm.WasPressed(World.Input);
        foreach (var touch in World.Input.Touches)
        {
            // A finger counts when it lifts, whereas the pointer counts as soon as it is pressed.
            dismissed |= touch.Phase == TouchPhase.Ended;
        }
        if (dismissed)
        {
            Close();
        }
    }

    protected override void OnDestroy() => World.Find<Game>()?.canGoPause(true);
}
