/*
 * Ends a game and routes the player onwards. A finished mission goes through setMissionFinished,
 * which records the win or loss, slows the clock and runs ShowGameover. Restart and GoMenu set
 * _reloadScene and then reach GameEndCallback, which pays an unpaid free ride and either calls
 * Init in place or loads the menu. MissionPlayerDataSaved keeps a win that is already paid from
 * being paid again on the way out.
 */
namespace Torvello.Gameplay.Flow;

// The end of a mission, what is saved, and the ways out of a game.
public sealed partial class Game
{
    private const float SlowMotion = 0.5f;
    private const float ResultDelay = 3;
    private const float WhiteScreenSeconds = 1;
    private const int SmasherCars = 20;

    private bool _finished;
    /// <summary>
    /// Cleared by a cancelling Restart or by ResetState while ShowGameover waits, which keeps the
    /// result screen from opening.
    /// </summary>
    private bool _showGameover;
    private bool _reloadScene;
    private Routine? _whiteScreen;

    /// <summary>The coming restart plays another mission, which begins with its intro card.</summary>
    public bool NextMission { get; set; }

    public void setMissionFinished()
    {
        // Set before RecordWin, because SavePlayerData passes _finished on to the last drift
        // measurement. It also makes OnFrame return early, so the ending is not entered again.
        _showGameover = _finished = true;
        if (LiveMission is { Lost: false } won)
        {
            RecordWin(won);
        }
        else
        {
            new PushIapShow().addMissionLost();
            new StarterPackShow().addMissionLost();
            AnalyticsUtils.SendMissionLose();
        }
        CarController?.setParked();
        World.Find<GuiJoystick>()?.SetInactive();
        Clock.Scale = SlowMotion;
        Run(ShowGameover());
    }

    public void SavePlayerData()
    {
        Settings.InGameTime += (int)_timePlay;
        if (CarController is { } car)
        {
            // Measured once more before Earnings reads the totals below.
            _score.MeasureDrift(car, Clock.Delta, gameIsOver: _finished);
        }
        if (MissionManager.GetIsFreeride())
        {
            PlayRecord.AddFreeRide(_freerideTimePlay);
        }
        else if (LiveMission is { } mission)
        {
            PlayRecord.AddWin(MissionManager, mission);
        }
        // The two differ in drift, bills and velocity missions, where the stunt bonus goes to the
        // coins alone: a score of 1000 with a bonus of 200 reports 1000 and pays 1200.
        var (score, coins) = Earnings();
        new Scores().reportScore(score);
        MyStore.Instance.GiveCoins(coins, eCurrency.coin1);
    }

    public IEnumerable<Wait> ShowGameover()
    {
        // Counts real time, so slow motion does not stretch it, and stops early when the result is
        // cancelled.
        for (float waited = 0; waited < ResultDelay && _showGameover; waited += Clock.RealDelta)
        {
            yield return Wait.NextFrame;
        }
        // The scale is read when this line is reached: 0.5 * 3 = 1.5 in slow motion, or 3 once a
        // new game has set the scale back to 1.
        yield return Wait.Seconds(Clock.Scale * ResultDelay);
        if (!_showGameover)
        {
            _showGameover = true;
        }
        else if (MissionType.IsChallenge())
        {
            Screens.DestroyGui("GuiMission");
            Screens.AddGui("GuiGameOverFreeride");
        }
        else
        {
            Screens.ChangeGui("GuiGameOver");
        }
    }

    /// <summary>Ends this game and sets up the next in place.</summary>
    public void Restart(bool cancelGameover)
    {
        if (cancelGameover && MissionType != eMission.freeride)
        {
            _showGameover = false;
        }
        // Must be set before the call below, which reads it at once to choose between a new game
        // and the menu.
        _reloadScene = true;
        GameEndTQAds(false);
    }

    public void GoMenu()
    {
        _reloadScene = false;
        GameEndTQAds(false);
        AnalyticsUtils.SendFreeRideFinished(Settings.MissionFreerideCount);
    }

    public void GoPause()
    {
        if (!_canGoPause)
        {
            return;
        }
        AnnounceLeaving();
        Screens.ChangeGui("GuiPause");
    }

    /// <summary>The car fell into the water: fades to white and restarts, once however often it touches.</summary>
    public void ShowWhiteScreen()
    {
        // Further touches are ignored while the routine runs. ResetState stops it when another
        // game begins first.
        if (_whiteScreen is not { IsRunning: true })
        {
            World.Find<FadeScreen>()?.FadeInWhite();
            _whiteScreen = After(WhiteScreenSeconds, EndWhiteScreen);
        }
    }

    public void EndWhiteScreen() => Restart(true);

    public void GameEndTQAds(bool _) => GameEndCallback();

    public void GameEndCallback()
    {
        // Stays at 0 until something sets it again; on a restart that is Init.
        Clock.Scale = 0;
        if (CarController is { IsTruck: true } && CarCollision?.IaCarsCollided >= SmasherCars)
        {
            GameMessenger.Broadcast(GameMessageType.crashIACars20);
        }

        // On the way back to free ride the type has changed already, but a lost mission must still pay nothing.
        if (MissionType == eMission.freeride && LiveMission is null && !MissionManager.MissionPlayerDataSaved)
        {
            SavePlayerData();
        }
        MissionManager.MissionPlayerDataSaved = false;
        AnnounceLeaving();

        if (_reloadScene)
        {
            // Counted before Init, which reads it: 0 brings the intro card, and a replay, at 1 or
            // more, skips it.
            MissionManager.RestartedTimes = NextMission ? 0 : MissionManager.RestartedTimes + 1;
            NextMission = false;
            Init();
            Screens.SendLoadScene(eScene.SceneInGame);
        }
        else
        {
            MissionManager.RestartedTimes = 0;
            Screens.AddGui("GuiIngameLoading");
            Screens.LoadScene(eScene.SceneMenu, null);
            Screens.SendLoadScene(eScene.SceneMenu);
        }
    }

    /// <summary>Pays the free ride, remembers where the car stands and loads the city again for a mission.</summary>
    public void initMissionFromFreeride(eMission type, int number)
    {
        // Paid before MissionInfo is replaced below, while the ride is still the current game.
        SavePlayerData();
        AnnounceLeaving();
        MissionManager.AccesFromFreeride = true;
        if (CarObject is { } car)
        {
            PlayerSpawnPoint.Remember(car.Transform.Position);
        }
        MissionManager.MissionInfo = new(type, number);
        if (type == eMission.bills)
        {
            MissionManager.setHaveIaCars(false);
        }
        Screens.LoadScene(eScene.SceneInGame, null);
    }

    public void onAdWinClosed() => GameEndCallback();

    public void onAdLoseClosed()
    {
        World.Log.Debug("onAdLoseClosed");
        GameEndCallback();
    }

    private void RecordWin(Mission mission)
    {
        GameMessenger.Broadcast(GameMessageType.firstMission);
        if (CarCollision?.CollidedFactor == 0)
        {
            GameMessenger.Broadcast(GameMessageType.noDamageMission);
        }
        SavePlayerData();
        // Tells GameEndCallback that this game is already paid.
        MissionManager.MissionPlayerDataSaved = true;
        AnalyticsUtils.CheckAllMissionCompleted();
        AnalyticsUtils.SendMissionCompleted();
        // True when the mission just won is the one before the newest available: winning 4 with 5
        // available counts, replaying 2 does not.
        if (MissionManager.getLastMissionAvailable(MissionType) == mission.MissionNumber + 1)
        {
            AnalyticsUtils.SendNewMissionCompleted();
        }
    }

    /// <summary>
    /// Also runs on pausing, so one game can report its best drift more than once.
    /// </summary>
    private void AnnounceLeaving()
    {
        new Scores().reportBestdrift((int)_score.Drifts.Best);
        GameMessenger.Broadcast(GameMessageType.exitIngame);
    }
}
