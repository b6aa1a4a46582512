/*
 * Routes each press to Play, a way out, a tile or a mode, and sees to it that the screen is left
 * only once. AllowPlay keeps canGoIngame and the look of the Play button in step; Play asks that
 * flag before goIngame. The exits here run through LoadScene, which shuts off touches, starts the
 * fade and lets the Leave routine change the scene when the black has come. OnStart begins with
 * Play closed until a mode is picked.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The mission chooser: a mode on the left, one of its missions on the right, and Play. This file has the presses and the ways out.</summary>
public sealed partial class GuiMissionSelection : TouchScreen
{
    private const string FirstMissionKey = "EventFirstMission";
    /// <summary>
    /// How far, in the units of the pointer position, a finger may move from where it went down and
    /// still count as a tap.
    /// </summary>
    private const float TapPixels = 23;
    private const float FadeSeconds = 1, LoadingScreenSeconds = 0.1f;
    private const float DimmedOpacity = 0.25f, DimmingPerSecond = 2;

    private Vector2 _initTouchPosition;
    private bool _canTouchMussion = true;
    /// <summary>
    /// Goes false at the first LoadScene and is not set back, so this screen takes no touches from
    /// then on.
    /// </summary>
    private bool _active = true;

    /// <summary>The dimming or un-dimming of Play under way: a new one stops it, or the last to end would win.</summary>
    private Routine? _dimming;

    public required ModeColumn Modes { get; init; }
    public required MissionColumn Tiles { get; init; }
    public required ChooserPopups Popups { get; init; }
    public required MissionPreview Preview { get; init; }

    /// <summary>Dimmed through its <see cref="Group"/>.</summary>
    public required SceneObject BtnPlay { get; init; }

    public required SceneObject BtnBack { get; init; }
    public required SceneObject BtnGetTruck { get; init; }
    public required SceneObject BtnGetCar { get; init; }
    public required SceneObject BtnGetClassAS { get; init; }

    public bool canGoIngame { get; private set; }

    /// <summary>During the fade another mode or car could be picked that no gate has seen.</summary>
    protected override bool TakesTouches => _active;

    private static MissionManager Missions => Main.Instance.MissionManager;

    /// <summary>
    /// Fixed buttons are compared first, then anything carrying a ButtonMission is a tile, and the
    /// rest is tried as a mode. A button that is none of these does nothing.
    /// </summary>
    public override void pressButton(SceneObject button)
    {
        if (button == BtnPlay)
        {
            Play();
        }
        else if (button == BtnBack)
        {
            LoadScene(eScene.SceneMenu);
        }
        else if (button == BtnGetTruck)
        {
            ShowInDealer(eCar.carMercedesTruck, eMission.truck);
        }
        else if (button == BtnGetClassAS)
        {
            ShowInDealer(eCar.carMustang, eMission.extreme);
        }
        else if (button == BtnGetCar)
        {
            ShowInDealer(eCar.carGolf, eMission.park);
        }
        else if (button.Get<ButtonMission>() is { } tile)
        {
            TapTile(tile);
        }
        else
        {
            PressMode(button);
        }
    }

    public void goIngame()
    {
        AnalyticsUtils.CheckSendCarSelectContent();
        if (!Configuration.Instance.IsInTutorial)
        {
            World.Preferences.SetFlag(FirstMissionKey);
        }
        // This method is public and can be reached without Play's check, so the truck and class
        // gates are asked again before leaving.
        if (!LacksTruck && !LacksClassAS)
        {
            LoadScene(eScene.SceneInGame);
        }
        // LoadScene has only started the fade, so the count is reset before the new scene loads.
        if (_missionType == eMission.freeride)
        {
            Configuration.Instance.MissionFreerideCount = 0;
        }
    }

    /// <summary>Only the first request counts.</summary>
    public void LoadScene(eScene scene)
    {
        if (!_active)
        {
            return;
        }
        // Cleared before anything else starts, so a second request during the fade returns above
        // and cannot start another Leave.
        _active = false;
        Modes.Freeze();
        Run(Leave(scene));
        World.Require<FadeScreen>().FadeInBlack();
    }

    /// <summary>Dims or restores the Play button.</summary>
    public IEnumerable<Wait> HideButtons(bool hide)
    {
        var play = BtnPlay.Require<Group>();
        // Starts from the present opacity, so a change of direction midway goes on without a jump.
        // The full way from 1 to 0.25 at 2 per second takes 0.375 s. The last step may end
        // slightly below 0.25, as only 0 to 1 is clamped.
        for (float alpha = play.Opacity; hide ? alpha > DimmedOpacity : alpha < 1;)
        {
            alpha += (hide ? -DimmingPerSecond : DimmingPerSecond) * Clock.Delta;
            play.Opacity = Maths.Clamp01(alpha);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => Modes.HideWhatIsOff(Main.Instance);

    protected override void OnStart()
    {
        GuiManager.Instance.SetGuiPosition(Transform);
        World.Require<FadeScreen>().FadeOutBlack();
        Modes.setRandomOrder(World);
        AllowPlay(false);
        SetUnselectedMissionButtons();
        // Has to follow the call above, which hides all the popups.
        Popups.SelectMode.Active = true;
        if (Configuration.Instance.GetTutorialState() == eTutorialState.goselectmission)
        {
            GuiManager.Instance.AddGui<GuiTutorial>().SetState(eTutorialState.godrive, Object);
            // The tutorial gets the first arrive mission ready without a press; canGoIngame and
            // _missionType are not changed here.
            Missions.MissionInfo = new(eMission.arrive, 0);
            Preview.Show(Missions.GetMission(eMission.arrive, 0));
        }
    }

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        if (Pick(point) is { } hit)
        {
            Modes.Slide(hit.Object);
            (_initTouchPosition, _canTouchMussion) = (point, true);
        }
    }

    protected override void OnPointerMove(Vector2 point)
    {
        // The &= makes this stick: a finger that moves 30 away and comes back is still a drag,
        // until the next press that hits something sets the flag again.
        _canTouchMussion &= Vector2.Distance(point, _initTouchPosition) <= TapPixels;
        Modes.Slide(Pick(point)?.Object);
    }

    protected override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        Modes.Slide(null);
    }

    private void Play()
    {
        // Sent before the check, so a press on a dimmed Play is reported too.
        AnalyticsUtils.CheckSendModeSelected();
        if (canGoIngame)
        {
            QRVGlobal.StartAds().CallAds("nat");
            QRVGlobal.StartAds().CallAds("flo");
            zdc_.ins?.Entergame = true;
            goIngame();
        }
    }

    private void AllowPlay(bool allowed)
    {
        // The permission changes at once, while the button's opacity follows over several frames.
        canGoIngame = allowed;
        _dimming?.Stop();
        _dimming = Run(HideButtons(!allowed));
    }

    private void ShowInDealer(eCar car, eMission mode)
    {
        Configuration.Instance.Car.setCar(car);
        LoadScene(eScene.SceneMenu);
        // Written after LoadScene but still in time, since Leave waits for the fade before it
        // changes the scene.
        Missions.MissionInfo.MissionType = mode;
    }

    private IEnumerable<Wait> Leave(eScene scene)
    {
        // The scene changes only when the fade has had its second. On the way into the game, the
        // loading screen is then put up and given another 0.1 s to appear before the load begins,
        // 1.1 s in all.
        yield return Wait.Seconds(FadeSeconds);
        if (scene == eScene.SceneInGame)
        {
            // Between the camera and the black of the fade.
            var fade = World.Require<FadeScreen>().Transform.Position;
            GuiManager.Instance.AddGui("GuiIngameLoading").Transform.Position = Vector3.Lerp(GuiCamera.Transform.Position, fade, 0.5f);
            yield return Wait.Seconds(LoadingScreenSeconds);
        }
        GuiManager.Instance.LoadScene(scene);
    }
}
