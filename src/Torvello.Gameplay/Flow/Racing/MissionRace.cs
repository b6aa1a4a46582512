namespace Torvello.Gameplay.Flow;

/// <summary>Laps of a closed course against opponents. The medal is the finishing place; off the podium the race is lost.</summary>
public sealed class MissionRace : Mission
{
    private const float CatchUpFactor = 1.35f;
    private static readonly ePrize[] Podium = [ePrize.gold, ePrize.silver, ePrize.bronze];

    private CarsPositionWayPoints? _standings;
    private int _playerPosition;
    private int _opponentsHome;

    public required int MaxLaps { get; init; }
    public required IReadOnlyList<RaceCarType> RaceCarList { get; init; }

    /// <summary>The player first, then the opponents in the order in which they were spawned.</summary>
    public List<CarInfo> CarsList { get; set; } = [];

    private CarsPositionWayPoints Standings => _standings ??= Object.AllBelow<CarsPositionWayPoints>().First();

    public override void Reset()
    {
        base.Reset();
        FindCheckpoints();
    }

    /// <summary>While the race runs the objective is the finish line, however far the player has come.</summary>
    public override Transform? GetObjetiveTransform() => ObjectiveOr(Checkpoints[^1].Transform);

    public void addCarsList(IEnumerable<CarController> opponents, CarController playerCar)
    {
        activeAllCheckpoints();
        foreach (var car in opponents.Prepend(playerCar))
        {
            CarsList.Add(new CarInfo(car, isPlayer: car == playerCar) { nextCheckpoint = Checkpoints[0] });
            Standings.addCar(car, car == playerCar);
        }
    }

    public void activeAllCheckpoints()
    {
        foreach (var checkpoint in Checkpoints)
        {
            checkpoint.SetActive(true);
        }
    }

    /// <summary>A pass counts only when the checkpoint is that car's next one.</summary>
    public void carPassCheckpoint(SceneObject checkpoint, CarController car)
    {
        foreach (var entry in CarsList)
        {
            if (!Finished && entry.car.Id == car.Id && entry.nextCheckpoint.Object == checkpoint)
            {
                Advance(entry);
                return;
            }
        }
    }

    /// <summary>Opponents behind the player get more power, which keeps the field together.</summary>
    public void setIaCarsRubberBanding()
    {
        foreach (var entry in CarsList)
        {
            entry.carRace?.SetRubberBandingValue(Standings.getCarPosition(entry.car.Id) > _playerPosition ? CatchUpFactor : 1);
        }
    }

    /// <summary>From 1. After a win it is the finishing place.</summary>
    public int getPlayerPosition() => Finished || CarsList.Count == 0 ? _playerPosition : _playerPosition = Standings.getPlayerPosition();

    /// <summary>The lap being driven, from 1; 0 before the cars are entered.</summary>
    public int getPlayerLapsCompleted() => CarsList.Find(static entry => entry.isPlayer)?.laps ?? 0;

    public int getTotalCarsCount() => CarsList.Count;

    public int getTotalLaps() => MaxLaps;

    public void resetCars()
    {
        foreach (var entry in CarsList)
        {
            (entry.laps, entry.nextCheckpoint) = (0, Checkpoints[0]);
        }
    }

    protected override void OnFrame()
    {
        if (AwaitsCar() || !IsUnderWay)
        {
            return;
        }
        CountDown();
        LoseWhenWrecked();
        setIaCarsRubberBanding();
    }

    private void Advance(CarInfo entry)
    {
        entry.checkpointsCount++;
        if (entry.nextCheckpoint != Checkpoints[^1])
        {
            entry.nextCheckpoint = CheckpointAfter(entry.nextCheckpoint);
        }
        else if (entry.laps != MaxLaps)
        {
            entry.laps++;
            entry.nextCheckpoint = Checkpoints[0];
        }
        else if (entry.isPlayer)
        {
            Finished = true;
            Prize = Podium[_opponentsHome];
            _playerPosition = _opponentsHome + 1;
        }
        else if (!entry.finishRace)
        {
            BringHome(entry);
        }
    }

    private CheckPointController CheckpointAfter(CheckPointController passed)
    {
        int index = 0;
        while (Checkpoints[index] != passed)
        {
            index++;
        }
        return Checkpoints[index + 1];
    }

    private void BringHome(CarInfo opponent)
    {
        opponent.finishRace = true;
        opponent.carRace?.SetFinished();
        if (++_opponentsHome == Podium.Length)
        {
            Lose();
            Timer = 0;
        }
    }

    /// <summary>How far one car has come.</summary>
    public sealed class CarInfo(CarController car, bool isPlayer)
    {
        public CarController car { get; } = car;
        public bool isPlayer { get; } = isPlayer;
        public CarRace? carRace { get; } = isPlayer ? null : car.Object.Get<CarRace>();

        /// <summary>The lap being driven, from 1.</summary>
        public int laps { get; set; } = 1;

        public required CheckPointController nextCheckpoint { get; set; }
        public int checkpointsCount { get; set; }
        public bool finishRace { get; set; }
    }
}
