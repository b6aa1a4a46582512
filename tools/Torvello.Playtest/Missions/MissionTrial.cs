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
        float coinsBefore = SavedSilver(world);
        while (!Attempt(world) && Attempts < MostAttempts)
        {
            Restart(world);
        }
        Coins = (int)(SavedSilver(world) - coinsBefore);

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

    /// <summary>The silver coins in the save, read as the next start of the game would read them.</summary>
    private static float SavedSilver(World world)
    {
        var silver = new Currency(nameof(eCurrency.coin1), 0, "");
        silver.Deserialize(world.Require<StoragePrefstore>().GetCurrency(silver.id, silver.Serialize()));
        return silver.stock;
    }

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
        var before = new SavedBefore(SavedSilver(world), new Scores().getScore(), Configuration.Instance.getMissionPrize(plan.Type, plan.Number));
        var driver = MissionDriver.For(world);
        driver.Play();
        world.RunFrames(mission.IsAlive() ? 1 : 0);
        if (mission is not { Finished: true, Lost: false })
        {
            return false;
        }
        (Won, Seconds) = (true, mission.MaxTimer - mission.Timer);
        Prize = Configuration.Instance.getMissionPrize(plan.Type, plan.Number);
        ExpectSaved(world, before, mission.Prize);
        if (driver is RaceDriver race)
        {
            Expect(race.Gap <= WidestGap, $"was no close race: the first opponent was {race.Gap:0.0} s away");
        }
        return plan.Type.IsChallenge() ? new Scores().getScore() > 0 : !IsTimed || Prize == ePrize.gold;
    }

    /// <summary>
    /// A win pays at least what it is worth into the save, a story mission its reward and a challenge the score that it adds,
    /// and opens the next mission of its type where there is one.
    /// </summary>
    private void ExpectSaved(World world, SavedBefore before, ePrize prize)
    {
        int paid = (int)(SavedSilver(world) - before.Silver);
        int worth = plan.Type.IsStory()
            ? new MissionBaseReward().CalcBaseScore(plan.Number, prize, unranked: before.Medal == ePrize.unranked)
            : new Scores().getScore() - before.Score;
        Expect(paid > 0 && paid >= worth, $"paid {paid} coins into the save for a win worth {worth}");

        int next = plan.Number + 1;
        if (plan.Type.IsStory() && MissionCatalogue.All.Any(other => other.Type == plan.Type && other.Number == next))
        {
            Expect(Configuration.Instance.getMissionState(plan.Type, next) != eMissionState.bloqued, $"did not open {plan.Type} {next} in the save");
        }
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

    /// <summary>What the save held as an attempt began.</summary>
    private readonly record struct SavedBefore(float Silver, int Score, ePrize Medal);
}
