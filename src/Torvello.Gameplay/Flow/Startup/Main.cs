/*
 * Carries the application from its start to the menu scene. OnCreate keeps the first instance
 * across scene loads and sets the clock and frame rate; OnStart then applies the saved sound and
 * language, creates the local player and sets the mission type to freeride. Without a loading
 * view, OnStart goes on to the menu itself through onAdLoadClosed; with one, that step is left to
 * a later call.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The application's root: applies the saved settings, hands over to the menu, and holds the feature switches for the run.</summary>
public sealed class Main : Component, ITqListener
{
    private const string Background = "GuiFondo";
    private const string EarlierMissionsCountedKey = "FirstEntryFirebaseMissionsAnalytics";
    private const int FramesPerSecond = 60;

    public static Main Instance => World.Current.Require<Main>();

    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    public MissionManager MissionManager => field ??= World.Require<MissionManager>();

    /// <summary>The games service's features are offered.</summary>
    public bool GPG { get; set; } = true;

    /// <summary>The pack store is offered.</summary>
    public bool StoreIAP { get; init; } = true;

    public bool ModoExtreme { get; init; }
    public bool ModoRace { get; init; } = true;
    public bool NoFreeride { get; set; }
    public eInitType InitType { get; private set; }

    /// <summary>The start-up has asked for the menu scene.</summary>
    public bool AdLoadClose { get; set; }

    public void Initialize()
    {
        Clock.Scale = 1;
        World.Display.FramesPerSecond = FramesPerSecond;
    }

    public void onAdLoadClosed()
    {
        World.Log.Debug("on ad load closed ");
        GuiManager.Instance.LoadScene(eScene.SceneMenu, null);
        AdLoadClose = true;
        GuiManager.Instance.DestroyGui(Background);
    }

    protected override void OnCreate()
    {
        // A later copy destroys its own object here and must not reset the clock's scale under a
        // running game.
        if (this.KeepIfFirst())
        {
            Initialize();
        }
    }

    protected override void OnStart()
    {
        LoadingView.Instance?.CheckCrossPromotionClosed();

        var configuration = Configuration.Instance;
        configuration.InitGameTime = World.Now;
        World.Display.QualityLevel = 0;
        SoundManager.Instance.SetSounds(configuration.getSound(), configuration.getMusic());
        configuration.setLanguague(configuration.getLanguague());
        // Emptied first, so that no earlier player stays in the list beside the new local one.
        PlayersManager.Instance.Players.Clear();
        PlayersManager.Instance.CreateLocalPlayer();
        new StarterPackShow().SetFinishTime();
        InitType = eInitType.noCPnoAD;
        MissionManager.MissionInfo = MissionManager.MissionInfo with { MissionType = eMission.freeride };

        CountEarlierMissionsOnce();
        if (LoadingView.Instance is null)
        {
            onAdLoadClosed();
            GuiManager.Instance.AddGui(Background);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        // The language is applied again on going into the pause, not on coming back.
        if (!paused)
        {
            return;
        }
        Configuration.Instance.setLanguague(Configuration.Instance.getLanguague());
        LanguageText.ChangeAll(World);
    }

    // Progress that was restored from elsewhere has never been counted.
    private void CountEarlierMissionsOnce()
    {
        if (World.Preferences.GetInt(EarlierMissionsCountedKey) != 0)
        {
            return;
        }
        // Set before the counting, so that a later start returns above and does not add the same
        // missions again.
        World.Preferences.SetFlag(EarlierMissionsCountedKey);
        eMission[] types = [eMission.arrive, eMission.checkpoints, eMission.park, eMission.race, eMission.truck];
        // Sends one completion for each mission in the sum: figures of 3, 0, 2, 1 and 0 give six
        // calls, and five zeros give none.
        for (int left = types.Sum(MissionManager.getLastMissionAvailable); left > 0; left--)
        {
            AnalyticsUtils.SendNewMissionCompleted();
        }
    }
}
