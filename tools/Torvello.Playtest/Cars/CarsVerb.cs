/*
 * Puts every vehicle in the catalogue through the same trials and checks the figures against
 * limits, many of them set by class. Run measures the vehicles in parallel, then prints and judges
 * them one after another. Measure gives each trial a TestDrive of its own and gathers the outcomes
 * in a Result, which Judge turns into expectations on the shared report. Errors logged in a
 * trial's world are reported as well.
 */
using System.CommandLine;
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>The verb <c>cars</c>: drives every vehicle on the proving ground and holds it to what its class promises.</summary>
public static class CarsVerb
{
    private const float DriftSeconds = 2;

    public static Command Verb()
    {
        var verb = new Command("cars", "Drives every vehicle on a proving ground and checks its figures.");
        verb.SetAction(_ => Run());
        return verb;
    }

    private static int Run()
    {
        var report = new Report();
        // AsOrdered keeps the catalogue's order whichever car finishes first, and ToList completes
        // the measuring before any result is printed.
        var results = CarCatalogue.All.AsParallel().AsOrdered().Select(car => Measure(car, report)).ToList();
        foreach (var result in results)
        {
            Print(result, report);
            Judge(result, report);
        }
        report.Expect(results.Count(result => result is { Car.CarClass: eCarClass.B, Drifts: true }) >= 2, "Fewer than two class B cars hold a drift.");
        return report.ExitCode;
    }

    private static Result Measure(CarTemplate car, Report report)
    {
        // Top speed comes first because the slalom is driven at 0.8 of it: a car that reaches 250
        // is thrown about at 200.
        var (top, shown) = Try(FlatOut);
        return new Result(car, top, shown)
        {
            Upgraded = Try(FlatOut, eUpgradeIndex.AllUpgrades),
            Sprint = Try(drive => drive.SpeedUpTo(100)),
            Stop = Try(CarTrials.Stop),
            Creep = Try(CarTrials.Creep),
            Rolled = Try(drive => CarTrials.RollsInSlalom(drive, 0.8f * top)),
            Drift = Try(CarTrials.Drift),
        };

        static (float, float) FlatOut(TestDrive drive) => (drive.RunFlatOut(), drive.Car.Object.Require<CarUpgrades>().GetSpeed());

        T Try<T>(Func<TestDrive, T> trial, eUpgradeIndex kits = eUpgradeIndex.NoUpgrades)
        {
            // A fresh drive for each trial means that no speed, position or Stepped handler
            // carries over from the one before.
            using var drive = new TestDrive(car.CarType, kits);
            var outcome = trial(drive);
            report.ExpectNoErrors(drive.World);
            return outcome;
        }
    }

    private static void Print(Result result, Report report) => report.Print(new
    {
        car = result.Car.CarType.ToString(),
        @class = result.Car.CarClass.ToString(),
        truck = result.Car.IsTruck,
        top_kmh = MathF.Round(result.Top, 1),
        shown_top_kmh = MathF.Round(result.Shown, 1),
        zero_to_100_s = MathF.Round(result.Sprint, 2),
        stop_from_100_m = MathF.Round(result.Stop.Length, 1),
        creep_m = MathF.Round(result.Creep, 4),
        rolled = result.Rolled,
        drift_s = MathF.Round(result.Drift.Seconds, 2),
        upgraded_top_kmh = MathF.Round(result.Upgraded.Top, 1),
    });

    private static void Judge(Result result, Report report)
    {
        var car = result.Car;
        // Top speed from slowest to fastest in game km/h, then seconds to 100 from quickest to
        // laziest, ends included. Neighbouring classes overlap: 212 suits both C and B.
        var (slowest, fastest, quickest, laziest) = car.CarClass switch
        {
            eCarClass.C => (170, 215, 3.5f, 5.5f),
            eCarClass.B => (210, 260, 3f, 4.5f),
            eCarClass.A => (255, 310, 2.3f, 3.5f),
            _ => (300, 370, 1.7f, 2.8f),
        };
        Expect(car.IsTruck || (result.Top >= slowest && result.Top <= fastest), "has a top speed outside its class");
        // A car that never gets to 100 comes back with the 60 second limit of TestDrive.Until, and
        // so fails as too slow unless it is a truck.
        Expect(car.IsTruck || (result.Sprint >= quickest && result.Sprint <= laziest), "has a time to 100 outside its class");
        // A miss in either direction fails: a car that shows 200 must reach between 176 and 224.
        Expect(Math.Abs(result.Top / result.Shown - 1) <= 0.12f, "does not reach the top speed it shows");
        Expect(Math.Abs(result.Upgraded.Top / result.Upgraded.Shown - 1) <= 0.12f, "does not reach the top speed it shows with all kits");
        Expect(result.Upgraded.Top > result.Top, "is no faster with all kits");
        Expect(result.Stop.Length < (car.IsTruck ? 35 : 25), "takes too long to stop");
        Expect(result.Stop.Swerve < 0.2f, "does not stop straight");
        Expect(result.Creep < 0.01f, "creeps at rest");
        Expect(!result.Rolled, "rolls over in the slalom");
        // Other classes may fail to drift here; class B is judged as a group in Run.
        Expect(car.CarClass != eCarClass.A || result.Drifts, "does not hold a drift and come out of it");

        void Expect(bool holds, string shortfall) => report.Expect(holds, $"{car.CarType} {shortfall}.");
    }

    private sealed record Result(CarTemplate Car, float Top, float Shown)
    {
        public (float Top, float Shown) Upgraded { get; init; }
        public float Sprint { get; init; }
        public (float Length, float Swerve) Stop { get; init; }
        public float Creep { get; init; }
        public bool Rolled { get; init; }
        public (float Seconds, bool Recovered) Drift { get; init; }

        public bool Drifts => Drift is { Seconds: >= DriftSeconds, Recovered: true };
    }
}
