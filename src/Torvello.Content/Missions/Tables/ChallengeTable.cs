/*
 * Lists three sets of free ride challenges. The drift set is worked out from the drift pads of the
 * city, one challenge to a pad and in their order, while the other two are written out by hand.
 */
using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The challenges of free ride. Each one's marker stands at its start.</summary>
internal static class ChallengeTable
{
    /// <summary>
    /// The start lies 10 inside the pad's edge and faces inward: a pad 40 deep gives At(0, -10).
    /// </summary>
    public static IReadOnlyList<MissionPlan> Drift { get; } =
    [
        .. CityPlaces.OfKind(LotKind.DriftPad).Select(pad => new ChallengePlan(45, new(pad.At(0, 10 - pad.Depth / 2).AtHeight(), pad.Inward.Heading()))),
    ];

    public static IReadOnlyList<MissionPlan> Bills { get; } =
    [
        new ChallengePlan(45, InLane(-5, -120, North)),
        new ChallengePlan(50, InLane(-120, 300, East)),
        new ChallengePlan(60, InLane(355, -400, North)),
    ];

    /// <summary>
    /// Time and least speed grow together, from 40 seconds at 110 to 50 seconds at 150.
    /// </summary>
    public static IReadOnlyList<MissionPlan> Velocity { get; } =
    [
        new ChallengePlan(40, InLane(-5, -550, North), MinSpeed: 110),
        new ChallengePlan(45, InLane(700, -390, North), MinSpeed: 130),
        new ChallengePlan(50, InLane(-560, -400, North), MinSpeed: 150),
    ];
}
