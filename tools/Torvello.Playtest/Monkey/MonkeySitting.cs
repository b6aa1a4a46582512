/*
 * Keeps one save folder and one simulated clock while game worlds come and go on them. A launch
 * hooks the world's error log to the findings, and quitting adds its seconds to the total before
 * disposing of it. Running steps the game, notes the open screens, compares belongings with the
 * previous look and restarts if the game asked to quit. What was owned is remembered across
 * launches, so a loss between quitting and loading shows up too.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>One save on disk and the game that runs on it, launch after launch, watched for what must never happen.</summary>
public sealed class MonkeySitting : IDisposable
{
    private const int MostHoursAway = 72;
    private const int MostMissionsWon = 21;
    private const int SecondsBeforeACoinOffer = 300;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvello-monkey-");
    private readonly SimulatedTime _wallClock = new();
    /// <summary>
    /// As of the last look. It starts empty, so the first look has nothing to miss.
    /// </summary>
    private readonly HashSet<string> _owned = [];
    private readonly Dice _dice;
    /// <summary>
    /// Seconds from launches that have ended; the current world's clock is added on top.
    /// </summary>
    private double _earlierSeconds;

    public MonkeySitting(Dice dice, MonkeyFindings findings, bool rich)
    {
        (_dice, Findings) = (dice, findings);
        World = Launch();
        if (rich)
        {
            Enrich();
            // The rich player's game thus begins with a launch on the save, not in the world that
            // was just altered.
            Restart();
        }
    }

    /// <summary>
    /// Replaced at every restart, and the old one is disposed, so callers should not hold on to it.
    /// </summary>
    public World World { get; private set; }

    public MonkeyFindings Findings { get; }

    /// <summary>Over all launches.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(_earlierSeconds + World.Clock.RealTime);

    /// <summary>The scene and its screens, the front one first.</summary>
    public string Place => $"{World.Scene.Name} [{string.Join(", ", World.OpenScreens())}]";

    /// <summary>Quits, and starts again on the same save up to three days later.</summary>
    public void Restart()
    {
        Quit();
        // The clock moves while no world is running, so the game meets the absence only at its
        // next start.
        _wallClock.Advance(TimeSpan.FromHours(_dice.Range(0, MostHoursAway)));
        World = Launch();
    }

    /// <summary>Runs the game, at any pace from 20 to 60 frames a second, and then looks it over.</summary>
    public void Run(float seconds)
    {
        // One pace is drawn for the whole run, as a multiple of the basic frame, so the last step
        // may overshoot the seconds asked for.
        float frame = _dice.Range(1, 4) * Stepping.FrameSeconds;
        for (float run = 0; run < seconds && !World.QuitRequested; run += frame)
        {
            World.Step(frame);
        }
        Findings.ScreensSeen.UnionWith(World.OpenScreens());
        CheckBelongings();
        // Comes last because the checks need the world that is quitting. The seconds that were
        // left are not made up.
        if (World.QuitRequested)
        {
            Restart();
        }
    }

    /// <summary>Every box whose middle a finger can reach.</summary>
    public List<SceneObject> ButtonsInReach() =>
        GuiManager.FindScreenCamera(World) is null ? [] : [.. World.All<PressBox>().Select(box => box.Object).Where(World.CanPress)];

    public void Dispose()
    {
        // The world has to go before the folder that it keeps its save in.
        Quit();
        _folder.Delete(recursive: true);
    }

    private World Launch()
    {
        // The seed comes from the shared dice, so launches differ from one another yet repeat when
        // the whole run is repeated.
        var world = TorvelloGame.Start(new() { Seed = _dice.Range(0, int.MaxValue), DataFolder = _folder.FullName, WallClock = _wallClock });
        Findings.Launches++;
        world.Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                Findings.Errors.Add(message);
            }
        };
        return world;
    }

    private void Quit()
    {
        // The clock must be read before the world is disposed.
        _earlierSeconds += World.Clock.RealTime;
        World.Dispose();
    }

    private void Enrich()
    {
        // The singletons used below belong to the started game, so the start-up has to end first;
        // if it doesn't, this throws.
        World.Await(() => World.Find<Main>()?.AdLoadClose == true, "The start-up did not end");
        var saved = Configuration.Instance;
        saved.SetTutorialState(eTutorialState.tutorialFinished);
        MyStore.Instance.GiveCoins(900_000, eCurrency.coin1);
        MyStore.Instance.GiveCoins(150, eCurrency.coin2);
        new PushIapShow().addFreerideTime(SecondsBeforeACoinOffer);
        // The golf car is given every time, the others with a chance of 70 in 100 each.
        foreach (var car in CarCatalogue.All.Where(car => car.CarType == eCar.carGolf || _dice.Chance(0.7f)))
        {
            MyStore.Instance.GiveCar(car.CarType);
        }
        foreach (var mode in MissionKinds.Story)
        {
            int won = _dice.Range(0, MostMissionsWon);
            // Leaves an unbroken row of wins with the next mission open: for 3 wins, numbers 0 to
            // 2 are completed and 3 is available. For 0 wins, just number 0 is available.
            for (int number = 0; number <= won; number++)
            {
                saved.setMissionState(mode, number, number < won ? eMissionState.completed : eMissionState.available);
            }
        }
    }

    private void CheckBelongings()
    {
        // Until the start-up has ended nothing is compared and the remembered set stays as it was,
        // so the first full look after a restart still measures against the last one before it.
        if (World.Find<Main>()?.AdLoadClose != true)
        {
            return;
        }
        var store = MyStore.Instance;
        Findings.Errors.UnionWith(store.currencies.Where(coin => !(coin.stock >= 0)).Select(coin => $"The balance of {coin.id} went below 0."));
        if (World.Find<Game>()?.CarController is { } car && !store.FindCar(car.CarType)!.IsBought())
        {
            Findings.Errors.Add($"{car.CarType} is driven without being owned.");
        }
        HashSet<string> owned =
        [
            .. store.products.Where(product => product.IsBought()).Select(product => product.id),
            .. MissionCatalogue.All
                .Where(plan => Configuration.Instance.getMissionState(plan.Type, plan.Number) == eMissionState.completed)
                .Select(plan => $"The win of {plan.Type} {plan.Number}"),
        ];
        // If A and B were owned and now B and C are, A is reported. The new set then replaces the
        // old, so a loss is noted at one look and not at those after it.
        Findings.Errors.UnionWith(_owned.Except(owned).Select(thing => $"{thing} was lost, on {Place}."));
        _owned.Clear();
        _owned.UnionWith(owned);
    }
}
