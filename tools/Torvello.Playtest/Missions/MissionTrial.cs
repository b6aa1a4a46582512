using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Plays one mission in a world of its own, restarting as a player would, and checks what it must show.</summary>
public sealed class MissionTrial(MissionPlan plan, int seed)
{
    private const int MostAttempts = 3;
    private const float WidestGap = 15;
    private const float LongestStuck = 10;

    private readonly List<string> _shortfalls = [];

    public int Attempts { get; private set; }
    public bool Won { get; private set; }

    /// <summary>The best of the attempts.</summary>
    public ePrize Prize { get; private set; }

    /// <summary>Of the last attempt that was won.</summary>
    public float Seconds { get; private set; }

    public int Coins { get; private set; }
    public IReadOnlyList<string> Shortfalls => _shortfalls;

    private bool IsTimed => plan.Type.IsStory() && plan.Type != eMission.race;

    public MissionTrial Run()
    {
        using var world = Outing.Start(seed, plan.Type, plan.Number);
        float coinsBefore = Silver();
        while (!Attempt(world) && Attempts < MostAttempts)
        {
            Restart(world);
        }
        Coins = (int)(Silver() - coinsBefore);

        Expect(Won, "was not won");
        Expect(!Won || !plan.Type.IsChallenge() || new Scores().getScore() > 0, "scored nothing");
        Expect(!Won || !IsTimed || Prize == ePrize.gold, $"took {Seconds:0.0} s, and gold needs {plan.Times.Gold} s");
        Expect(!Won || !IsTimed || 2 * Seconds >= plan.Times.Gold, $"took {Seconds:0.0} s, so half that pace would still be gold");
        if (plan is RacePlan race)
        {
            Restart(world);
            WatchRace(world, race);
        }
        _shortfalls.AddRange(world.Log.Errors.Distinct().Take(3));
        return this;
    }

    private static float Silver() => MyStore.Instance.FindCurrency(eCurrency.coin1)?.stock ?? 0;

    private static void Restart(World world)
    {
        if (Game.Instance.CarController is not null)
        {
            Game.Instance.Restart(cancelGameover: true);
        }
        world.Await(() => Game.Instance.CarController is not null, "No car was spawned");
    }

    /// <summary>True when there is nothing left to improve.</summary>
    private bool Attempt(World world)
    {
        Attempts++;
        var mission = world.WaitForGreen().Require<MissionManager>().MissionInstance!;
        var driver = MissionDriver.For(world);
        driver.Play();
        world.RunFrames(mission.IsAlive() ? 1 : 0);
        if (mission is not { Finished: true, Lost: false })
        {
            return false;
        }
        (Won, Seconds) = (true, mission.MaxTimer - mission.Timer);
        Prize = Configuration.Instance.getMissionPrize(plan.Type, plan.Number);
        if (driver is RaceDriver race)
        {
            Expect(race.Gap <= WidestGap, $"was no close race: the first opponent was {race.Gap:0.0} s away");
        }
        return plan.Type.IsChallenge() ? new Scores().getScore() > 0 : !IsTimed || Prize == ePrize.gold;
    }

    private void WatchRace(World world, RacePlan race)
    {
        var mission = (MissionRace)world.WaitForGreen().Require<MissionManager>().MissionInstance!;
        var spectator = new RaceDriver(world, race) { Watches = true };
        spectator.Play();
        Expect(mission.Lost && mission.CarsList.Count(entry => entry.finishRace) == 3, "was not lost to three opponents when the player stood still");
        Expect(spectator.LongestStuck <= LongestStuck, $"had an opponent stuck for {spectator.LongestStuck:0} s");
    }

    private void Expect(bool holds, string shortfall)
    {
        if (!holds)
        {
            _shortfalls.Add($"{plan.Type} {plan.Number} {shortfall}.");
        }
    }
}
