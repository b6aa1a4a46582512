/*
 * Shows the state of the running mission and switches to the verdict when it ends. OnStart reads
 * the mission type once and turns on the parts that belong to it. While the mission is unfinished,
 * OnFrame refreshes those lines through UpdateLines and the clock through UpdateClock; the first
 * finished frame hides the display and hands over to MissionVerdict. A press on the restart button
 * goes through pressButton, which accepts one restart in this screen's life.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The heads-up display of a mission: clock, distance, damage, race counters, challenge lines, verdict and restart.</summary>
public sealed class GuiMissionHud : TouchScreen
{
    private eMission _currentMissiontype;
    private string _speedUnit = "";
    /// <summary>
    /// Each flag changes once and is not set back: _active falls with the first restart,
    /// _startAnimationTimeColor rises when the alarm begins.
    /// </summary>
    private bool _active = true, _startAnimationTimeColor;
    private Colour _goalColour;

    /// <summary>What is hidden when the mission ends.</summary>
    public required SceneObject Hud { get; init; }

    public required MissionClock Time { get; init; }
    public required DamageBar Damage { get; init; }
    public required (SceneObject Container, Text Metres) Distance { get; init; }
    public required (SceneObject Container, Text Description, Text Info) EventsHud { get; init; }
    public required (SceneObject Container, Text Count) Money { get; init; }
    public required (SceneObject Container, Text Lap, Text Laps, Text Place, Text Cars) RaceUi { get; init; }
    public required MissionVerdict Verdict { get; init; }
    public required SceneObject BtnRestart { get; init; }

    /// <summary>The minimum speed of a velocity challenge takes these while the car holds it, and once it falls below.</summary>
    public required (Colour Held, Colour Below) SpeedColours { get; init; }

    protected override PressRule Rule => new() { Reach = 50, ReleaseAlone = true };

    public override void pressButton(SceneObject button)
    {
        var mission = Game.Instance.MissionManager.MissionInstance;
        // The last pattern rules out only a mission that is finished and not lost. Restarting is
        // thus possible while it runs and after a defeat, but not before it has begun or after a
        // win.
        if (_active && button == BtnRestart && mission is { Initated: true } and not { Finished: true, Lost: false })
        {
            QRVGlobal.StartAds().CallAds("nat");
            _active = false;
            Game.Instance.Restart(true);
        }
    }

    protected override void OnStart()
    {
        var texts = Configuration.Instance;
        var type = _currentMissiontype = Game.Instance.MissionManager.MissionInfo.MissionType;
        bool challenge = type.IsChallenge(), race = type == eMission.race;
        // The default also catches types that are no challenge; that does no harm, as their
        // EventsHud container is switched off below.
        EventsHud.Description.Value = texts.GetLanguageValue(type switch
        {
            eMission.velocity => "lbl_min_speed",
            eMission.bills => "lbl_coins",
            _ => "lbl_drift",
        });
        _speedUnit = " " + texts.GetLanguageValue("lbl_KMPH");
        // The template's colour, kept because UpdateLines overwrites it in a velocity challenge
        // and has to return to it.
        _goalColour = EventsHud.Info.Colour;
        Money.Container.Active = type == eMission.velocity;
        EventsHud.Container.Active = challenge;
        Damage.Container.Active = BtnRestart.Active = !challenge;
        Distance.Container.Active = !challenge && !race;
        Time.Container.Active = !race;
        RaceUi.Container.Active = race;
    }

    protected override void OnFrame()
    {
        // Without a living car and a mission the whole frame is skipped, base.OnFrame included.
        if (World.Find<Game>() is not { CarController: { } car, MissionManager.MissionInstance: { } mission } || !car.IsAlive())
        {
            return;
        }

        // Every frame: when this screen starts after a restart, the driving screen of the game before has not gone yet.
        World.Find<GuiJoystick>()?.ShowBgTimer(!mission.Finished);
        if (!mission.Finished)
        {
            UpdateLines(mission, car);
            UpdateClock(mission);
        }
        else if (Hud.Active)
        {
            Hud.Active = false;
            // Can only hide the button, never bring it back: a challenge, where OnStart hid it,
            // shows none even when lost.
            BtnRestart.Active &= mission.Lost;
            GuiManager.Instance.DestroyGui("GuiMinimap");
            Verdict.Show(mission, car.Object.Require<CarCollision>());
        }
        base.OnFrame();
    }

    private void UpdateLines(Mission mission, CarController car)
    {
        if (_currentMissiontype.IsChallenge())
        {
            updateEventHUD(mission);
            if (mission is MissionVelocity velocity)
            {
                // The goal colour holds until some time above the minimum speed has been counted.
                // After that the present speed decides, and exactly the minimum still counts as
                // held.
                EventsHud.Info.Colour = velocity.getTimeOverMinSpeed() <= 0 ? _goalColour
                    : car.VeloKmh >= velocity.getMinVelocity() ? SpeedColours.Held : SpeedColours.Below;
            }
            return;
        }
        Damage.Show(car.Object.Require<CarCollision>().CollidedFactor);
        if (mission is MissionRace race)
        {
            updateRaceUI(race);
        }
        else if (mission.Initated)
        {
            // Measured only once the mission has begun; until then the text keeps what it had. It
            // is a straight line, not the way by road.
            Distance.Metres.SetGrouped(Vector3.Distance(car.Transform.Position, mission.GetObjetivePosition()), "m");
        }
    }

    private void updateEventHUD(Mission mission)
    {
        switch (mission)
        {
            case MissionBills bills:
                EventsHud.Info.SetGrouped(bills.getBillsCollected());
                break;
            case MissionVelocity velocity:
                // The cast applies to the time before the multiplication, so money grows in
                // whole-second steps: with a multiplier of 10, 7.9 seconds give 70, not 79.
                Money.Count.SetGrouped((int)velocity.getTimeOverMinSpeed() * Common.MissionVelocityTimeMultiplier);
                EventsHud.Info.SetGrouped(velocity.getMinVelocity(), _speedUnit);
                break;
            default:
                // The " x 2" is only text; the score is shown as getDriftScore returns it.
                EventsHud.Info.SetGrouped(Game.Instance.getDriftScore(), " x 2");
                break;
        }
    }

    private void updateRaceUI(MissionRace race)
    {
        RaceUi.Lap.Set(race.getPlayerLapsCompleted());
        RaceUi.Laps.Set(race.getTotalLaps());
        RaceUi.Place.Set(race.getPlayerPosition());
        RaceUi.Cars.Set(race.getTotalCarsCount());
    }

    private void UpdateClock(Mission mission)
    {
        Time.Show(mission);
        // Timer holds the time left, so this becomes true in the last ten seconds. The flag is
        // needed because it stays true in later frames, each of which would start another
        // animation.
        if (mission.Timer < MissionClock.AlarmSeconds && !_startAnimationTimeColor)
        {
            timeColor(mission);
        }
    }

    private void timeColor(Mission mission)
    {
        _startAnimationTimeColor = true;
        Run(Time.timeOutAnimation(mission, Clock));
    }
}
