namespace Torvello.Gameplay.Flow;

// From the set-up to the green light: the intro card, the first-run popup and the start lights.
public sealed partial class Game
{
    private GuiSemaforo? _lights;
    private SceneObject? _introCard;

    public void CreateSemaforo()
    {
        // Lights that are on their way out must not give this game its start.
        _lights?.SetStartGameDelegate(null, null);
        _lights = Screens.AddGui<GuiSemaforo>();
        _lights.SetStartGameDelegate(StartGame, PrepareOpponentsIACars);
    }

    public void ActivateSemaforo() => _lights?.SetActive();

    public void PrepareOpponentsIACars()
    {
        foreach (var opponent in OpponentIaCarControllers)
        {
            opponent.Object.Require<CarRace>().SetPrepared();
        }
    }

    /// <summary>The green light.</summary>
    public void StartGame()
    {
        if (LiveMission is { } mission)
        {
            mission.Initated |= !mission.InitWithVelocity;
            foreach (var car in _carsRoot?.AllBelow<CarController>() ?? [])
            {
                car.SetCanShift(true);
            }
        }
        Settings.GamesPlayedToShowRewarded++;
    }

    /// <summary>Hides the intro card and the start lights until <see cref="continueGuis"/>.</summary>
    public void pauseGuis() => ShowLeadUp(false);

    public void continueGuis() => ShowLeadUp(true);

    /// <summary>A countdown that the player was called away from begins again at red.</summary>
    protected override void OnAppPause(bool paused)
    {
        bool countingDown = _lights.IsAlive() && _lights.IsRunning && LiveMission is { Initated: false };
        if (paused && countingDown && _canGoPause && !_showGameover && World.Find<GuiControlSelection>() is null)
        {
            Screens.DestroyGui(nameof(GuiSemaforo));
            CreateSemaforo();
            ActivateSemaforo();
        }
    }

    private void LeadUpToStart(bool restarted)
    {
        if (restarted && LiveMission is MissionExtreme extreme)
        {
            extreme.InitWithVelocity = true;
            StartGame();
            return;
        }
        CreateSemaforo();
        if (restarted)
        {
            ActivateSemaforo();
        }
        else
        {
            _introCard = Screens.AddGui("GuiTutorialMission");
        }
    }

    private void OfferControlsOnFirstRun()
    {
        if (Settings.GetControlSelectionShowed())
        {
            return;
        }
        Settings.SetControlSelectionShowed();
        var popup = Screens.AddGui<GuiControlSelection>();
        if (MissionType != eMission.freeride)
        {
            pauseGuis();
            popup.SetCallback(continueGuis);
        }
    }

    private void ShowLeadUp(bool shown)
    {
        _introCard?.Active = shown;
        _lights?.Object.Active = shown;
    }
}
