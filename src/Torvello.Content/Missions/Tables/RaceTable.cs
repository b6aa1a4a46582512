using static Torvello.Content.RaceCourse;
using static Torvello.Gameplay.Car.eCar;

namespace Torvello.Content;

/// <summary>The races, on the circuit and on closed streets.</summary>
internal static class RaceTable
{
    public static IReadOnlyList<MissionPlan> Rows { get; } =
    [
        new RacePlan(Circuit, 1, carGolf, carHondaFit, carFiat500),
        new RacePlan(Streets((-5, -20), (-5, 300), (355, 300), (355, -20)), 1, carGolf, carHondaFit, carSmart),
        new RacePlan(CircuitReversed, 1, carGolf, carHondaFit, carGolf),
        new RacePlan(Streets((355, -160), (355, 140), (700, 200), (700, -160)), 1, carGolf, carHondaFit, carGolf),
        new RacePlan(Streets((175, -600), (480, -600), (175, -600)), 2, carGolf, carHondaFit, carGolf),
    ];
}
