using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Plays one attempt at a mission, from the green light to its end.</summary>
public abstract class MissionDriver(World world)
{
    /// <summary>No run takes this many seconds: one that does has lost its way.</summary>
    private const float Patience = 400;

    private readonly double _began = world.Clock.Time;

    public Autopilot Pilot { get; } = new(world);

    /// <summary>Runs one frame of the game; a window's host draws it as well.</summary>
    public Action Advance { get; set; } = () => world.RunFrames(1);

    /// <summary>Asked every frame; true breaks the run off where it is.</summary>
    public Func<bool> StopWhen { get; set; } = () => false;

    protected World World => world;

    protected Cockpit Cockpit => Pilot.Cockpit;

    protected Mission Mission { get; } = world.Require<MissionManager>().MissionInstance ?? throw new InvalidOperationException("No mission is live.");

    protected float Elapsed => (float)(world.Clock.Time - _began);

    public static MissionDriver For(World world)
    {
        var (type, number) = world.Require<MissionManager>().MissionInfo;
        return MissionCatalogue.Of(type, number) switch
        {
            ParkingPlan parking => new ParkingDriver(world, parking),
            StreetPlan => new ArrowDriver(world),
            RacePlan race => new RaceDriver(world, race),
            StuntPlan stunt => new StuntDriver(world, stunt.Track),
            _ => new ChallengeDriver(world),
        };
    }

    public void Play()
    {
        Drive();
        Cockpit.LetGo();
    }

    protected abstract void Drive();

    /// <summary>Runs a frame; false when the attempt is over, also by a fall into the sea.</summary>
    protected bool Step()
    {
        bool goesOn = Mission.IsAlive() && !Mission.Finished && Elapsed < Patience && !StopWhen();
        if (goesOn)
        {
            Advance();
        }
        return goesOn && Game.Instance.CarController == Cockpit.Car;
    }
}
