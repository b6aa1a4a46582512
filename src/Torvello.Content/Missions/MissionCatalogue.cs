/*
 * Joins the mission tables into one list, stamping each row with its type, number and progress,
 * and makes the manager's templates from it.
 */
namespace Torvello.Content;

/// <summary>Every mission and challenge of the game.</summary>
public static class MissionCatalogue
{
    /// <summary>Type by type, each in the order of its numbers.</summary>
    public static IReadOnlyList<MissionPlan> All { get; } =
    [
        .. Numbered(eMission.arrive, ArriveTable.Rows),
        .. Numbered(eMission.checkpoints, CheckpointTable.Rows),
        .. Numbered(eMission.park, ParkTable.Rows),
        .. Numbered(eMission.truck, TruckTable.Rows),
        .. Numbered(eMission.race, RaceTable.Rows),
        .. Numbered(eMission.extreme, StuntTable.Rows),
        .. Numbered(eMission.drift, ChallengeTable.Drift),
        .. Numbered(eMission.bills, ChallengeTable.Bills),
        .. Numbered(eMission.velocity, ChallengeTable.Velocity),
    ];

    /// <summary>
    /// Throws if no plan has this type and number.
    /// </summary>
    public static MissionPlan Of(eMission type, int number) => All.First(plan => plan.Type == type && plan.Number == number);

    /// <summary>
    /// Times are worked out here, but the start position and the objects only when their delegates
    /// are called.
    /// </summary>
    public static MissionManager CreateManager() =>
        new(All.Select(plan => new MissionTemplate(plan.Type, plan.Number, plan.Times, () => plan.Start.Position, plan.Build)));

    /// <summary>
    /// Numbers start at 0 and progress stays below 1, which keeps the index in MissionCars.For in
    /// range: the last of 4 rows has 0.75, and (int)(0.75 * 3) picks truck 2.
    /// </summary>
    private static IEnumerable<MissionPlan> Numbered(eMission type, IReadOnlyList<MissionPlan> rows) =>
        rows.Select((row, number) => row with { Type = type, Number = number, Progress = (float)number / rows.Count });
}
