namespace Torvello.Content;

internal static class TruckTable
{
    public static IReadOnlyList<MissionPlan> Rows { get; } = [new StreetPlan(30, MissionStart.InLane(-5, 20, CardinalDirection.North), (-5, 220))];
}
