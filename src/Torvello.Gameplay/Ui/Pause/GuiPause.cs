/*
 * Pauses the game and slows the clock when it starts, and undoes the clock and the sound in
 * OnDestroy, whichever way the screen goes. In between, pressButton sends each press to a way out,
 * to a screen laid on top, or to PauseSettings, while pointer events steer the drag on PauseMap.
 * Resume, restart, menu and skipping the tutorial clear _active, so that a second press cannot
 * start another exit.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The pause menu. It replaces every driving screen, and builds them again on resuming.</summary>
public sealed class GuiPause : TouchScreen
{
    private const int ControlsChangedInPause = 2;

    private bool _active = true;
    /// <summary>
    /// Compared with the stored pair in OnDestroy, so switching the controls and then back again
    /// counts as no change.
    /// </summary>
    private (eControls, eControlSide) _controlsAtOpening;

    public required SceneObject BtnResume { get; init; }
    public required SceneObject BtnRestart { get; init; }
    public required SceneObject BtnMenu { get; init; }
    public required SceneObject BtnQuests { get; init; }
    public required SceneObject BtnSkipTutorial { get; init; }
    public required SceneObject BtnLanguague { get; init; }
    public required PauseSettings Settings { get; init; }
    public required PauseMap Map { get; init; }
    public required Text TextMissionType { get; init; }
    public required Text TextMissionDescription { get; init; }

    private static Configuration Saved => Configuration.Instance;

    private static (eControls, eControlSide) StoredControls => (Saved.getControls(), Saved.getControlSide());

    public override void pressButton(SceneObject button)
    {
        if (!_active)
        {
            return;
        }
        if (button == BtnResume)
        {
            Leave("flo");
            goIngame();
        }
        else if (button == BtnRestart)
        {
            Leave("flo");
            AnalyticsUtils.mission5 = "restart";
            AnalyticsUtils.SendMissionLose();
            World.Find<IaCarList>()?.clearZone();
            Game.Instance.Restart(false);
        }
        else if (button == BtnMenu)
        {
            Leave("cflo");
            zdc_.ins?.Entergame = false;
            AnalyticsUtils.SendMissionLose();
            Game.Instance.GoMenu();
        }
        else if (button == BtnSkipTutorial)
        {
            AnalyticsUtils.SendTutorialStepSkip();
            // Set directly and not through Leave, so skipping the tutorial makes no ad calls.
            _active = false;
            Saved.SetTutorialSkiped(Saved.GetTutorialState());
            Game.Instance.GoMenu();
        }
        else if (button == BtnQuests)
        {
            ShowGuiQuestsCallback(true);
        }
        else if (button == BtnLanguague)
        {
            changeLanguague();
        }
        else
        {
            // Whatever is not a button of this class goes to the settings, which ignore the ones
            // they do not know apart from redrawing their marks.
            Settings.Press(button);
        }
    }

    /// <summary>
    /// Rebuilds the texts that depend on language and mission, so it has to run again after the
    /// language changes as well as at the start.
    /// </summary>
    public void setLanguague()
    {
        LanguageText.ChangeAll(World);
        bool inTutorial = Saved.IsInTutorial;
        (BtnSkipTutorial.Active, BtnMenu.Active, BtnQuests.Active) = (inTutorial, !inTutorial, !inTutorial);
        var (type, number) = Game.Instance.MissionManager.MissionInfo;
        TextMissionType.Value = inTutorial ? Saved.GetLanguageValue("tut_tutorial").ToUpperInvariant() : NameOf(type);
        // The mission number is shown one higher than it is held: 0 reads as 1.
        TextMissionDescription.Value = inTutorial ? Saved.GetLanguageValue("tut_tutorial_mision") : $"{Saved.GetLanguageValue("lbl_number")}{number + 1}";
        TextMissionDescription.Object.Active = inTutorial || type.IsStory();
    }

    public void goIngame()
    {
        var (game, screens) = (Game.Instance, GuiManager.Instance);
        game.SetPaused(false);
        // Has to come before Require, which looks up the GuiJoystick that this call brings up.
        screens.ChangeGui("GuiJoystick");
        World.Require<GuiJoystick>().Activate();
        if (game.MissionManager.MissionInstance is { } mission)
        {
            screens.AddGui("GuiMission");
            // A mission that has begun already resumes without these two calls.
            if (!mission.Initated && !mission.InitWithVelocity)
            {
                game.CreateSemaforo();
                game.ActivateSemaforo();
            }
        }
        screens.AddGui("GuiMinimap");
    }

    /// <summary>
    /// With false it adds no screen and just lets this menu take presses again.
    /// </summary>
    public void ShowGuiQuestsCallback(bool show)
    {
        if (show)
        {
            GuiManager.Instance.AddGui("GuiQuests");
        }
        _active = true;
    }

    protected override void OnStart()
    {
        Game.Instance.SetPaused(true);
        _controlsAtOpening = StoredControls;
        Transform.Position = GuiCamera.Transform.Position + Vector3.UnitZ;
        Settings.ShowMarks();
        setLanguague();
        BtnRestart.Active = !Game.Instance.MissionManager.MissionInfo.MissionType.IsChallenge();
        // At a scale of 0.0001 a real second passes as 0.0001 s of game time, so whatever must
        // move in this menu has to run on real time.
        GameFreeze.Begin(World);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The front test keeps the pause key from resuming the game while the quests or the
        // language screen lies on top.
        if (DrivingKeys.Pause.WasPressed(World.Input) && GuiManager.Instance.getIsFrontGui(Object))
        {
            pressButton(BtnResume);
        }
    }

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        // A press that lands elsewhere leaves no drag point, and PauseMap.DragTo then ignores the
        // moves that follow.
        Map.DragPoint = Pick(point)?.Object == Map.Object ? point : null;
    }

    protected override void OnPointerMove(Vector2 point) => Map.DragTo(point);

    protected override void OnPointerUp(Vector2 point)
    {
        Map.DragPoint = null;
        base.OnPointerUp(point);
    }

    protected override void OnDestroy()
    {
        if (StoredControls != _controlsAtOpening)
        {
            Saved.SetControlsChanged(ControlsChangedInPause);
        }
        // Reads the stored settings again, because they may have been switched while the menu was
        // open.
        World.Find<SoundManager>()?.SetSounds(Saved.getSound(), Saved.getMusic());
        Clock.Scale = 1;
    }

    private void changeLanguague() => GuiManager.Instance.AddGui<GuiSelectLanguague>().setPauseObject(this);

    private void Leave(string placement)
    {
        QRVGlobal.StartAds().CallAds("nat").CallAds(placement);
        _active = false;
    }

    /// <summary>
    /// Types without a case of their own build the text key from the enum name, so a new type needs
    /// a text called "lbl_type_" plus that name.
    /// </summary>
    private static string NameOf(eMission type) => type switch
    {
        eMission.freeride => Saved.GetLanguageValue("lbl_type_freeride"),
        eMission.extreme => "",
        eMission.race => Saved.GetLanguageValue("btn_race").ToUpperInvariant(),
        eMission.bills => Saved.GetLanguageValue("lbl_bills").ToUpperInvariant(),
        _ => Saved.GetLanguageValue($"lbl_type_{type}").ToUpperInvariant(),
    };
}
