/*
 * Sets up each game and drives it frame by frame. Init clears the old state, creates the mission,
 * picks the spawn point and starts SpawnPlayers, which builds the cars a frame later; until then
 * CarController is null and OnFrame only keeps time. Afterwards OnFrame feeds _score and calls
 * setMissionFinished once the mission reports that it is finished. Init's order matters, since
 * later steps read the mission and the screens that earlier ones made.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>
/// Runs one game at a time in the city: free ride or a mission. A game begins when the scene starts, and again in place
/// for every restart. This file sets a game up; the others start it, give its scores and end it.
/// </summary>
public sealed partial class Game : Component, IMultiplayerSync, ITqListener
{
    private const float FreeRideScoreMultiplier = 0.5f;
    private const float MissionAppearsAfter = 0.5f;

    /// <summary>A car that is wrecked within this many seconds earns an achievement.</summary>
    private const float QuickWreckSeconds = 20;

    private SceneObject? _carsRoot;
    private Transform? _spawnPoint;
    private GuiJoystick? _controls;
    private bool _paused;
    private bool _canGoPause = true;
    /// <summary>
    /// This and _unrankedMission are set by Init for missions only, and getMissionScore reads them
    /// to choose the reward.
    /// </summary>
    private bool _tutorialMission;
    private bool _unrankedMission;
    /// <summary>
    /// Seconds played, without the wait before a mission's start.
    /// </summary>
    private float _timePlay;
    private float _freerideTimePlay;

    /// <summary>
    /// Looked up in the current world on every read, so no reference to an earlier scene's game is
    /// kept.
    /// </summary>
    public static Game Instance => World.Current.Require<Game>();

    public required IReadOnlyList<Transform> PlayerSpawnPoints { get; init; }

    /// <summary>Where free ride goes on after the car fell into the water.</summary>
    public required IReadOnlyList<Transform> WaterSpawnPoints { get; init; }

    /// <summary>When set, every game of this scene is that mission, whatever was chosen.</summary>
    public sMissionInfo? TestMission { get; init; }

    public MissionManager MissionManager => field ??= World.Require<MissionManager>();

    /// <summary>The local player's car; nothing between the set-up of a game and the next frame.</summary>
    public CarController? CarController { get; private set; }

    public SceneObject? CarObject => CarController?.Object;

    public CarCollision? CarCollision { get; private set; }

    /// <summary>The cars of the other players on the local network.</summary>
    public List<CarController> OpponentCarControllers { get; } = [];

    /// <summary>The race opponents.</summary>
    public List<CarController> OpponentIaCarControllers { get; } = [];

    public CarCameras MainCamera { get; private set; } = null!;
    public CarCamerasController CarCamerasController { get; private set; } = null!;
    public SceneObject? CameraRetrovisor { get; private set; }

    private static Configuration Settings => Configuration.Instance;

    private static GuiManager Screens => GuiManager.Instance;

    private eMission MissionType => MissionManager.MissionInfo.MissionType;

    private Mission? LiveMission => MissionManager.MissionInstance;

    public void SetPaused(bool paused) => _paused = paused;

    public bool GetPaused() => _paused;

    /// <summary>Cleared by the cards and dialogs over which the pause screen must not open.</summary>
    public void canGoPause(bool allowed) => _canGoPause = allowed;

    public void setFreeridePlayed() => Settings.FreeRidePlayed = true;

    /// <summary>New traffic is held back before a mission's start and while the player parks.</summary>
    public bool GetCanSpawnIACars() => LiveMission is null or { Initated: true, Parking: false };

    public CardinalDirection GetPlayerCarDirection() => Bearings.DirectionOf(CarObject?.Transform.Angles.Y ?? 0);

    public void Init()
    {
        // Comes first, because the steps below fill in the state that it clears.
        ResetState();
        // Undoes the slow motion or standstill that the last game's end left behind.
        Clock.Scale = 1;
        SoundManager.Instance.SetSounds(Settings.getSound(), Settings.getMusic());
        World.Find<IaCarList>()?.clearZone();
        MissionManager.DeActivateCurrentMission(true);
        // Replaced before the first use of MissionType below, which reads it from here.
        MissionManager.MissionInfo = TestMission ?? MissionManager.MissionInfo;
        if (MissionType != eMission.freeride)
        {
            _tutorialMission = Settings.IsInTutorial;
            _unrankedMission = Settings.getMissionPrize(MissionType, MissionManager.MissionInfo.Number) == ePrize.unranked;
        }

        // Searched for only while null, so a restart in place keeps the mirror camera it found.
        CameraRetrovisor ??= World.Find<CameraRetrovisor>()?.Object;
        MainCamera = World.Require<CarCameras>();
        Screens.ChangeGui("GuiMinimap");
        _controls = Screens.AddGui<GuiJoystick>();
        // Held inactive until SpawnPlayers has a car to steer.
        _controls.SetInactive();
        GetCameras();

        CreateMission();
        // Follows CreateMission, because a mission brings its own spawn point.
        SetSpawnPoint();
        Run(SpawnPlayers());
        World.Find<MissionsFreeRideManager>()?.reactiveMissionsAccess();
        World.Find<SecretsGiftsManager>()?.updateGifts();
        World.Find<FadeScreen>()?.FadeOutBlack();
        // Follows CreateMission, because the popup hides the intro card and start lights made
        // there.
        OfferControlsOnFirstRun();
        if (LiveMission is not null)
        {
            Run(ActivateMission());
        }
    }

    public void GetCameras() => CarCamerasController = MainCamera.Object.Require<CarCamerasController>();

    public void CreateMission()
    {
        MissionManager.CreateMission();
        if (MissionType == eMission.freeride)
        {
            StartGame();
            // ResetState has just made a fresh score, so the factor applies once. On a score kept
            // between games, a second ride would count a quarter.
            _score.Multiplier *= FreeRideScoreMultiplier;
            return;
        }
        // A change of mission type drops the restart count, so the first game of the new type gets
        // its intro card.
        if (MissionType != MissionManager.LastType)
        {
            (MissionManager.LastType, MissionManager.RestartedTimes) = (MissionType, 0);
        }
        Screens.AddGui("GuiMission");
        LeadUpToStart(restarted: MissionManager.RestartedTimes != 0);
    }

    public void SetSpawnPoint()
    {
        if (LiveMission is { } mission)
        {
            _spawnPoint = mission.PlayerSpawnPoint;
            return;
        }
        _spawnPoint = World.Random.Pick(Settings.IsFallInWater ? WaterSpawnPoints : PlayerSpawnPoints);
        // Used up by one spawn, so the next free ride starts from an ordinary point again.
        Settings.IsFallInWater = false;
    }

    public IEnumerable<Wait> SpawnPlayers()
    {
        // During this frame there is no car, which OnFrame and the nullable car properties allow
        // for.
        yield return Wait.NextFrame;
        PlayersManager.Instance.CreateLocalPlayer();
        // Switched off before being destroyed, so the old cars are already inactive when the new
        // ones are built.
        _carsRoot?.Active = false;
        _carsRoot?.Destroy();
        _carsRoot = World.Spawn(new SceneObject("Cars"));
        ControlsManager.Instance.ClearControls();

        var race = LiveMission as MissionRace;
        var grid = new StartingGrid(_carsRoot, _spawnPoint ?? Transform);
        // Cars may drive at once in free ride or when the mission starts at speed; otherwise they
        // wait for StartGame to release them. Without a spawn point the grid stands at this
        // object.
        grid.Fill(PlayersManager.Instance.Players, race?.RaceCarList ?? [], canDrive: LiveMission?.InitWithVelocity ?? true);
        // Fills the opponent list that addCarsList receives at the end.
        TakeCars(grid);

        CarCamerasController.FixedCameras = MissionType == eMission.extreme;
        CarCamerasController.SetNotParking();
        CarCamerasController.SetInitialPosition(grid.LocalCar);
        CarCamerasController.SetCamera(Settings.Car.SelectedView, grid.LocalCar.Transform, true);
        _controls?.Activate();
        if (race is not null && PrefabsList.Instance.RaceOpponentArrow is { } arrow)
        {
            grid.LocalCar.Object.AddChild(arrow());
        }
        race?.addCarsList(OpponentIaCarControllers, grid.LocalCar);
    }

    public IEnumerable<Wait> ActivateMission()
    {
        yield return Wait.Seconds(MissionAppearsAfter);
        // The mission is read again after the wait, so one that has gone by then is skipped.
        LiveMission?.Object.Active = true;
    }

    protected override void OnCreate()
    {
        // Another Game already answers for this world, so this one removes itself.
        if (Instance != this)
        {
            Object.Destroy();
        }
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        var mission = LiveMission;
        // Both timers run ahead of the checks below, so _paused by itself does not hold them back.
        _timePlay += mission is null or { Initated: true } ? Clock.Delta : 0;
        _freerideTimePlay += MissionManager.GetIsFreeride() ? Clock.Delta : 0;
        if (CarController is not { } car || CarCollision is not { } crashes)
        {
            return;
        }
        if (crashes.CollidedFactor == 1 && _timePlay < QuickWreckSeconds)
        {
            GameMessenger.Broadcast(GameMessageType.destroyCar);
        }
        if (_paused)
        {
            return;
        }
        // Distance is still read after the finish, while stunts and crashes are no longer scored.
        _score.Odometer.Read(car);
        if (_finished)
        {
            return;
        }
        _score.MeasureStunts(car, Clock.Delta);
        // Challenges skip crash measurement, so crashes add no severity to their score.
        if (!MissionType.IsChallenge())
        {
            _score.Crashes.Measure(crashes, MainCamera, Clock.Delta);
        }
        // Comes last, so this frame's stunts and crashes are counted before the result is worked
        // out.
        if (mission is { Finished: true })
        {
            setMissionFinished();
        }
    }

    private void ResetState()
    {
        _paused = _tutorialMission = _unrankedMission = _showGameover = _finished = false;
        _timePlay = _freerideTimePlay = 0;
        (CarController, CarCollision) = (null, null);
        _score = new DrivingScore();
        // A fade still pending from the last game would otherwise call Restart in the middle of
        // the new one.
        _whiteScreen?.Stop();
        MissionManager.MissionPlayerDataSaved = false;
    }

    private void TakeCars(StartingGrid grid)
    {
        (CarController, CarCollision) = (grid.LocalCar, grid.LocalCar.Object.Require<CarCollision>());
        // The lists are refilled and not replaced, so whoever holds one sees the new game's cars.
        OpponentCarControllers.Clear();
        OpponentCarControllers.AddRange(grid.RemoteCars);
        OpponentIaCarControllers.Clear();
        OpponentIaCarControllers.AddRange(grid.Rivals);
    }
}
