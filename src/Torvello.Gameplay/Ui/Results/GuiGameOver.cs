/*
 * Shows how a mission ended and carries out the player's choice of where to go next. OnStart
 * freezes the game, fills the sheet for a win or a loss and then works out the following mission
 * into _next and _lastMission. Buttons, the confirm key and two steps of GuiTutorial lead to
 * GoMenu, Restart or GoNextMission, which clear _active so that pressButton takes no second
 * choice. GoNextMission has to set MissionInfo before its callback restarts the game.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The result of a mission, with the ways on: menu, restart, next. It only shows what was already stored and credited.</summary>
public sealed partial class GuiGameOver : TouchScreen
{
    private const int MissionCompleteTutorialStep = 6;

    private bool _active = true, _lastMission;
    private sMissionInfo _next;

    public required ResultSheet Sheet { get; init; }
    public required SceneObject BtnsContainer { get; init; }
    public required SceneObject BtnMenu { get; init; }
    public required SceneObject BtnRestart { get; init; }
    public required SceneObject BtnNext { get; init; }

    /// <summary>The message that a mode has no more missions.</summary>
    public required Text FinishMission { get; init; }

    private static bool Won => Missions.MissionInstance is { Finished: true, Lost: false };

    private static MissionManager Missions => Game.Instance.MissionManager;

    public override void pressButton(SceneObject button)
    {
        if (!_active)
        {
            return;
        }
        if (button == BtnMenu)
        {
            QRVGlobal.StartAds().CallAds("cflo");
            zdc_.ins?.Entergame = false;
            GoMenu();
        }
        else if (button == BtnRestart)
        {
            Restart();
        }
        else if (button == BtnNext)
        {
            GoNextMission();
        }
    }

    /// <summary>
    /// GuiTutorial calls this directly at its missioncomplete step, so the ad call and the
    /// Entergame reset in pressButton do not run on that path.
    /// </summary>
    public void GoMenu()
    {
        _active = false;
        Game.Instance.GoMenu();
        if (AnalyticsUtils.currentTutorialStep == MissionCompleteTutorialStep)
        {
            AnalyticsUtils.SendTutotialStep(MissionCompleteTutorialStep);
        }
    }

    public void Restart()
    {
        _active = false;
        Game.Instance.Restart(false);
    }

    public void GoNextMission()
    {
        _active = false;
        setNextMission();
        GoNextMissionCallback();
    }

    protected override void OnStart()
    {
        GameFreeze.Begin(World);
        if (Won)
        {
            setMissionCompleted(Missions.MissionInstance!);
        }
        else
        {
            setMissionFailed();
        }
        QRVGlobal.StartAds().CallAds("nat");
        setNextMissionText();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The front test comes before SkipCount, so a key meant for a tutorial balloon on top
        // leaves the coin count alone. A press for which SkipCount returns true goes no further
        // and chooses no button.
        if (DrivingKeys.Confirm.WasPressed(World.Input) && GuiManager.Instance.getIsFrontGui(Object) && !SkipCount())
        {
            pressButton(BtnNext.Active ? BtnNext : Won ? BtnMenu : BtnRestart);
        }
        CountCoins();
    }

    protected override void OnPointerUp(Vector2 point)
    {
        SkipCount();
        base.OnPointerUp(point);
    }

    /// <summary>
    /// The clock outlives this screen, so the freeze begun in OnStart would carry on into play if
    /// the scale were not put back.
    /// </summary>
    protected override void OnDestroy() => Clock.Scale = 1;

    private void setMissionCompleted(Mission mission)
    {
        // The stored step is still goselectmission after the drive, because GuiTutorial stores
        // nothing when the player picks and starts the mission.
        if (Configuration.Instance.GetTutorialState() == eTutorialState.goselectmission)
        {
            GuiManager.Instance.AddGui<GuiTutorial>().SetState(eTutorialState.missioncomplete, Object);
        }
        Sheet.ShowCompleted(Game.Instance, mission);
        BeginCount();
    }

    private void setMissionFailed()
    {
        var saved = Configuration.Instance;
        // Within the tutorial each failure opens the hint; outside it the saved flag limits the
        // hint to one showing.
        if (saved.IsInTutorial || !saved.GetTutorialRestartMissionShowed())
        {
            saved.SetTutorialRestartMissionShowed();
            GuiManager.Instance.AddGui<GuiTutorial>().SetState(eTutorialState.missionfailed, Object);
        }
        Sheet.ShowFailed(Game.Instance);
        BtnNext.Active = false;
        Animator.Play(FailedClip);
    }

    private void setNextMissionText()
    {
        var (type, number) = Missions.MissionInfo;
        // Numbers count from 0. With 10 missions in a mode, number 8 leads to 9, while number 9
        // gives 10, which is not below the maximum and so marks the last mission.
        _next = Missions.getIsRandomMission() ? DrawMission() : new(type, number + 1);
        if (Missions.getIsRandomMission() || _next.Number < Missions.GetMaxMissionNumber(type))
        {
            return;
        }
        (_next.Number, _lastMission) = (0, true);
        FinishMission.Object.Active = true;
        string toldKey = $"{type}lastimision";
        if (Won && !World.Preferences.GetFlag(toldKey))
        {
            FinishMission.Object.Require<LanguageText>().Show("lbl_congratulations_complete_all_missions");
            World.Preferences.SetFlag(toldKey);
        }
        BtnNext.Active = Missions.AccesFromFreeride;
    }

    private sMissionInfo DrawMission()
    {
        var type = Missions.GenerateRandomMissionType();
        int number = Missions.getLastMissionAvailable(type);
        // A last available number of 0 can mean a fresh mode or a finished one; the state of
        // mission 0 tells them apart, and a finished mode gets a random number.
        bool allDone = number == 0 && Missions.GetMission(type, 0)?.State == eMissionState.completed;
        return new(type, allDone ? World.Random.Range(0, Missions.GetMaxMissionNumber(type)) : number);
    }

    private void setNextMission()
    {
        Game.Instance.NextMission = true;
        if (Missions.AccesFromFreeride)
        {
            Missions.MissionInfo = new(eMission.freeride, 0);
            World.Find<GPSWaypointsController>()?.deactiveGps();
            World.Find<MissionsAccessController>()?.repositionAccessPoints();
            World.Find<MissionsFreeRideManager>()?.activeMissionsAccessPoints();
        }
        else if (!_lastMission)
        {
            Missions.MissionInfo = _next;
        }
    }

    private void GoNextMissionCallback()
    {
        // Free ride restarts even after a mode's last mission, since setNextMission has already
        // put freeride in MissionInfo.
        if (Missions.AccesFromFreeride || !_lastMission)
        {
            Game.Instance.Restart(false);
        }
        else
        {
            Game.Instance.GoMenu();
        }
        Missions.RestartedTimes = 0;
    }
}
