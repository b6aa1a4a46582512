/*
 * Turns a pressed mode or tile into the mission that Play will start, held in the manager's
 * MissionInfo. Modes with a list go through OpenMissions and createButtons, which check the car
 * before filling the column; free ride and random open a poster instead. The gates read
 * _missionType, so it has to be set before they are asked. Choose is the common last step for
 * listed and random missions.
 */
namespace Torvello.Gameplay.Ui;

// Choosing a mode and a mission, and whether the selected car may play it.
public sealed partial class GuiMissionSelection
{
    private const string LastModeKey = "LastMissionTypeSelected";

    private eMission _missionType;

    private bool LacksTruck => _missionType == eMission.truck && !checkTruckSelected();

    private bool LacksClassAS => _missionType == eMission.extreme && !checkClassASSelected();

    public bool checkTruckSelected() => Missions.checkTruckSelected();

    public bool checkClassASSelected() => Missions.checkClassAS();

    public void createMenuArrive() => OpenMissions(eMission.arrive);

    public void createMenuPark() => OpenMissions(eMission.park);

    public void createMenuCheckpoints() => OpenMissions(eMission.checkpoints);

    public void createMenuExtreme() => OpenMissions(eMission.extreme);

    public void createMenuRace() => OpenMissions(eMission.race);

    public void createMenuTruck() => OpenMissions(eMission.truck);

    public void createMenuFreeride()
    {
        Remember(eMission.freeride);
        OpenPoster(Modes.Buttons[eMission.freeride], Popups.FreeRide);
        PlayerSpawnPoint.Remember(PlayerSpawnPoint.Home);
        // Replaces the whole MissionInfo, whose type Remember had changed but whose number was
        // still that of the earlier choice.
        Missions.MissionInfo = new(eMission.freeride, 0);
    }

    public void createMenuRandom() => OpenPoster(Modes.BtnRandom, Popups.RandomMode);

    public void SelectRandom()
    {
        // Set directly and not through Remember, so the saved mode stays the last one that was
        // opened by itself.
        _missionType = Missions.GenerateRandomMissionType();
        Choose(Missions.getLastMissionAvailable(_missionType), random: true);
    }

    /// <summary>Lists the mode's missions and selects the last that is open; when all are won, Play starts the first.</summary>
    public void createButtons()
    {
        SetUnselectedPopups();
        Tiles.Clear();
        // PassesGates may show a popup, so it has to follow the hiding above. If it refuses, the
        // column stays empty and MissionInfo keeps its old number.
        AllowPlay(PassesGates());
        if (canGoIngame)
        {
            Tiles.Fill(Missions, _missionType);
            Choose(Tiles.Selected?.Number ?? 0, random: false);
        }
    }

    public void SetUnselectedMissionButtons()
    {
        SetUnselectedPopups();
        Modes.Unselect();
        Preview.Show(null);
    }

    public void SetUnselectedPopups() => Popups.Hide();

    private void PressMode(SceneObject button)
    {
        if (button == Modes.BtnRandom)
        {
            createMenuRandom();
            SelectRandom();
            AnalyticsUtils.modeSelected = "random";
        }
        else if (Modes.ModeOf(button) is { } mode)
        {
            AnalyticsUtils.modeSelected = mode == eMission.checkpoints ? "check" : mode.ToString();
            if (mode == eMission.freeride)
            {
                createMenuFreeride();
            }
            else
            {
                OpenMissions(mode);
            }
        }
    }

    private void TapTile(ButtonMission tile)
    {
        // The flag is false once the finger has strayed too far, so letting go after scrolling the
        // list does not pick a tile.
        if (!_canTouchMussion || tile.State == eMissionState.bloqued)
        {
            return;
        }
        Tiles.Select(tile);
        SetUnselectedPopups();
        if (PassesGates())
        {
            Choose(tile.Number, random: false);
        }
    }

    private void OpenMissions(eMission mode)
    {
        // The mode comes first, because createButtons and the gates work from _missionType.
        Remember(mode);
        SetUnselectedMissionButtons();
        Modes.Select(Modes.Buttons[mode]);
        createButtons();
    }

    /// <summary>For the modes that have no list to choose from.</summary>
    private void OpenPoster(SceneObject button, SceneObject poster)
    {
        Tiles.Clear();
        SetUnselectedMissionButtons();
        Modes.Select(button);
        // Shown only after SetUnselectedMissionButtons, which hides all the popups, this one
        // included. Play is then allowed without asking the gates.
        poster.Active = true;
        AllowPlay(true);
    }

    private void Remember(eMission mode)
    {
        // Changes the type inside the current MissionInfo and leaves its number alone until a
        // mission is chosen.
        _missionType = Missions.MissionInfo.MissionType = mode;
        World.Preferences.SetInt(LastModeKey, (int)mode);
    }

    private void Choose(int number, bool random)
    {
        Missions.MissionInfo = new(_missionType, number);
        Missions.AccesFromFreeride = false;
        Missions.setIsRandomMission(random);
        Preview.Show(random ? null : Missions.GetMission(_missionType, number));
    }

    /// <summary>When the car does not fit the mode, the popup that says so is shown.</summary>
    private bool PassesGates()
    {
        // The first match wins. In extreme mode, a truck that fails the class check brings up
        // GetClassAS and not GetCar, which is left for the remaining modes when a truck is
        // selected.
        var refusal = LacksTruck ? Popups.GetTruck
            : LacksClassAS ? Popups.GetClassAS
            : _missionType != eMission.truck && checkTruckSelected() ? Popups.GetCar
            : null;
        refusal?.Active = true;
        return refusal is null;
    }
}
