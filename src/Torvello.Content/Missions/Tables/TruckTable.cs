/*
 * Lists the truck parking missions as literal rows. The yards are found first, each as the lorry
 * yard whose gate is nearest to a given point, and the rows then refer to them by field. Starts,
 * gates on the way and seconds are fixed numbers, so they do not follow a yard that moves.
 */
using static Torvello.Content.BayKind;
using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The truck missions: the seconds of a clean run, the start, the yard, the bay and its slack, and any gates on the way.</summary>
internal static class TruckTable
{
    /// <summary>
    /// These fields must stay above Rows, because static initialisers run in the order written and
    /// the rows read them.
    /// </summary>
    private static readonly Lot Containers = YardWithGateAt(360, -770);
    /// <summary>
    /// This point is only 30 from the one for Containers, so small changes to either, or to the
    /// gates there, can change which yard is picked.
    /// </summary>
    private static readonly Lot Quay = YardWithGateAt(330, -770);
    private static readonly Lot PowerStation = YardWithGateAt(-740, -475);
    private static readonly Lot Barracks = YardWithGateAt(65, 700);
    private static readonly Lot Pits = YardWithGateAt(-560, 345);
    private static readonly Lot Market = YardWithGateAt(85, -440);
    private static readonly Lot Hospital = YardWithGateAt(440, 460);

    /// <summary>
    /// Slack falls from 1.3 to 0.7 and never rises from one row to the next. The first nine rows
    /// have no gates, the next six have one and the last five have two. Only the bays Ahead, Left
    /// and Right are used.
    /// </summary>
    public static IReadOnlyList<ParkingPlan> Rows { get; } =
    [
        new(22, InLane(-427, 380, West), Pits, Ahead, 1.3f),
        new(30, InLane(-5, -202, South), Market, Ahead, 1.25f),
        new(40, InLane(313, -600, West), Quay, Left, 1.25f),
        new(42, InLane(355, -482, South), Containers, Right, 1.2f),
        new(38, InLane(355, 502, North), Barracks, Ahead, 1.15f),
        new(45, InLane(313, 300, West), Hospital, Right, 1.15f),
        new(56, InLane(-347, -599, West), PowerStation, Left, 1.1f),
        new(53, InLane(-165, 98, South), Market, Ahead, 1.1f),
        new(53, InLane(355, -398, North), Quay, Ahead, 1.05f),
        new(65, InLane(-275, 98, South), Pits, Left, 1, (-469, 389)),
        new(59, InLane(700, -202, South), Containers, Right, 1, (480, -456)),
        new(62, InLane(217, 140, East), Barracks, Ahead, 0.95f, (355, 543)),
        new(71, InLane(175, 98, South), Hospital, Right, 0.9f, (261, -20)),
        new(81, InLane(-5, -482, South), PowerStation, Left, 0.9f, (-517, -483)),
        new(69, InLane(355, -62, South), Market, Ahead, 0.85f, (-130, -286)),
        new(83, InLane(355, -202, South), Quay, Ahead, 0.85f, (269, -440), (175, -517)),
        new(90, InLane(-275, 22, North), Pits, Left, 0.8f, (-5, 217), (-469, 389)),
        new(93, InLane(-123, -160, East), Containers, Right, 0.75f, (81, -300), (261, -440)),
        new(89, InLane(133, 140, West), Barracks, Ahead, 0.75f, (81, 460), (261, 460)),
        new(91, InLane(313, 140, West), Hospital, Right, 0.7f, (-82, 140), (175, 377)),
    ];

    /// <summary>
    /// The point need not be exact, as the nearest gate wins however far off it is. The city must
    /// have at least one lorry yard, or there is nothing to pick.
    /// </summary>
    private static Lot YardWithGateAt(float east, float north) =>
        CityPlaces.OfKind(LotKind.LorryYard).MinBy(yard => Vector2.Distance(yard.Gate, new(east, north)))!;
}
