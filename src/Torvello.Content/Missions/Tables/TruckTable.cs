using static Torvello.Content.BayKind;
using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The truck missions: the seconds of a clean run, the start, the yard, the bay and its slack, and any gates on the way.</summary>
internal static class TruckTable
{
    private static readonly Lot Containers = YardWithGateAt(360, -770);
    private static readonly Lot Quay = YardWithGateAt(330, -770);
    private static readonly Lot PowerStation = YardWithGateAt(-740, -475);
    private static readonly Lot Barracks = YardWithGateAt(65, 700);
    private static readonly Lot Pits = YardWithGateAt(-560, 345);
    private static readonly Lot Market = YardWithGateAt(85, -440);
    private static readonly Lot Hospital = YardWithGateAt(440, 460);

    public static IReadOnlyList<ParkingPlan> Rows { get; } =
    [
        new(38, InLane(-427, 380, West), Pits, Ahead, 1.3f),
        new(48, InLane(-5, -202, South), Market, Ahead, 1.25f),
        new(55, InLane(313, -600, West), Quay, Left, 1.25f),
        new(60, InLane(355, -482, South), Containers, Right, 1.2f),
        new(58, InLane(355, 502, North), Barracks, Ahead, 1.15f),
        new(65, InLane(313, 300, West), Hospital, Right, 1.15f),
        new(82, InLane(-347, -599, West), PowerStation, Left, 1.1f),
        new(78, InLane(-165, 98, South), Market, Ahead, 1.1f),
        new(82, InLane(355, -398, North), Quay, Ahead, 1.05f),
        new(82, InLane(-165, 22, North), Pits, Left, 1, (-469, 389)),
        new(88, InLane(480, -342, South), Containers, Right, 1, (261, -600)),
        new(92, InLane(397, 300, East), Barracks, Ahead, 0.95f, (355, 543)),
        new(96, InLane(397, 140, East), Hospital, Right, 0.9f, (355, 377)),
        new(116, InLane(133, -600, West), PowerStation, Left, 0.9f, (-149, -600)),
        new(105, InLane(-5, 418, South), Market, Ahead, 0.85f, (81, -300)),
        new(108, InLane(-5, -398, North), Quay, Ahead, 0.85f, (81, -300), (261, -300)),
        new(117, InLane(-123, 300, East), Pits, Left, 0.8f, (-5, 543), (-469, 389)),
        new(119, InLane(217, -160, East), Containers, Right, 0.75f, (269, -440), (175, -523)),
        new(119, InLane(217, 140, East), Barracks, Ahead, 0.75f, (261, 460), (269, 620)),
        new(125, InLane(37, 460, East), Hospital, Right, 0.7f, (81, 300), (355, 377)),
    ];

    private static Lot YardWithGateAt(float east, float north) =>
        CityPlaces.OfKind(LotKind.LorryYard).MinBy(yard => Vector2.Distance(yard.Gate, new(east, north)))!;
}
