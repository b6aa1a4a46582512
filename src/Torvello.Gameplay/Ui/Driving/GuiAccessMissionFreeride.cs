/*
 * Offers one challenge, chosen through setMission, and starts it once a rewarded video has been
 * seen. A press on the start button, or the accept key, reaches pressButton, which requests the
 * video with Rewarded as its callback. From there onAdRewardedClosed calls startMission, which
 * sets up the mission and swaps all screens for a loading notice. Pausing is barred from OnStart
 * until OnDestroy.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The card at a challenge's entry point: how challenges work, then this one, which starts after a rewarded video.</summary>
public sealed class GuiAccessMissionFreeride : TouchScreen, ITqListener
{
    private const int WrapWidth = 35, LoadingWrapWidth = 15;
    private const string Placement = "video";

    private int _missionNumber;
    private eMission _missionType;
    private bool _waitForVideo;

    /// <summary>The challenge's name, in capitals like every title.</summary>
    public required Text MissionTitulo { get; init; }
    public required Text MissionDescripcion { get; init; }
    public required SceneObject BtnStart { get; init; }
    public required IReadOnlyDictionary<eMission, SceneObject> Icons { get; init; }
    public required SceneObject AccessMission { get; init; }
    public required SceneObject Tutorial { get; init; }
    public required SceneObject BtnNextTutorial { get; init; }

    /// <summary>Without a video to be had the card says so, and offers no start.</summary>
    public void setMission(int number, eMission type)
    {
        (_missionNumber, _missionType) = (number, type);
        var texts = Configuration.Instance;
        // Asked once here; the title, the text and the start button all follow from this one
        // answer, so they cannot disagree.
        bool available = QRVGlobal.StartAds().CanComplete(Placement);
        MissionTitulo.Value = available ? texts.GetLanguageValue($"lbl_title_{type}").ToUpperInvariant() : "";
        MissionDescripcion.Value = texts.GetLanguageValue(available ? $"txt_{type}_tutorial" : "txt_no_video_tutorial", WrapWidth);
        BtnStart.Active = available;
        foreach (var (mode, icon) in Icons)
        {
            icon.Active = mode == type;
        }
    }

    public bool getWaitForVideo() => _waitForVideo;

    public void activeAccessMision() => (Tutorial.Active, AccessMission.Active) = (false, true);

    public override void pressButton(SceneObject button)
    {
        if (button == BtnNextTutorial)
        {
            activeAccessMision();
        }
        else if (button == BtnStart && BtnStart.Active && !_waitForVideo)
        {
            // Set before the request, so that further presses are ignored while the video is
            // pending.
            _waitForVideo = true;
            QRVGlobal.StartAds().CallAds(Placement, Rewarded);
        }
    }

    public void startMission()
    {
        Game.Instance.initMissionFromFreeride(_missionType, _missionNumber);
        ShowLoading();
        Configuration.Instance.MissionFreerideCount++;
    }

    public void onAdRewardedClosed(bool completedVideo)
    {
        // Stays true after a completed video, which keeps the start button dead while the mission
        // loads.
        _waitForVideo = completedVideo;
        if (completedVideo)
        {
            startMission();
            AnalyticsUtils.SendAdReward();
        }
    }

    internal static void ShowLoading()
    {
        GuiManager.Instance.DestroyAllGui();
        // Must come after DestroyAllGui, or the notice would be swept away with the other screens.
        GuiManager.Instance.AddGui<GuiConfirm>().SetNoButtons(Configuration.Instance.GetLanguageValue("loading", LoadingWrapWidth), true);
    }

    protected override void OnStart() => Game.Instance.canGoPause(false);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DrivingKeys.Accept.WasPressed(World.Input))
        {
            // The key takes the same path as a touch, so the checks in pressButton hold for it
            // too: with BtnStart inactive it does nothing.
            pressButton(Tutorial.Active ? BtnNextTutorial : BtnStart);
        }
    }

    protected override void OnDestroy() => World.Find<Game>()?.canGoPause(true);

    private void Rewarded()
    {
        // The video may end after this card has been destroyed; then no mission is started.
        if (this.IsAlive())
        {
            onAdRewardedClosed(true);
        }
    }
}
