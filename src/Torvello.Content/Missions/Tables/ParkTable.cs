using static Torvello.Content.BayKind;
using static Torvello.Content.CityPlaces;
using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The park missions: the seconds of a clean run, the start, the lot, the bay and its slack, and any gates on the way.</summary>
internal static class ParkTable
{
    public static IReadOnlyList<ParkingPlan> Rows { get; } =
    [
        new(40, InLane(-5, 22, North), CarParkOf(eZone.urbanNorth), Ahead, 1),
        new(48, InLane(175, -398, North), CarParkOf(eZone.urbanSouth), Ahead, 0.95f),
        new(49, InLane(355, 98, South), CarParkOf(eZone.park), Left, 0.95f),
        new(52, InLane(217, 460, East), CarParkOf(eZone.hospital), Right, 0.9f),
        new(57, InLane(-518, 400, East), CarParkOf(eZone.residentialNorth), Ahead, 0.9f),
        new(63, InLane(-5, -482, South), CarParkOf(eZone.port), Left, 0.85f),
        new(63, InLane(313, -160, West), CarParkOf(eZone.residentialSouth), KerbAtBack, 0.85f),
        new(69, InLane(-165, 22, North), CarParkOf(eZone.racetrack), Right, 0.8f),
        new(72, InLane(-560, 442, North), CarParkOf(eZone.militaryBase), KerbAtSide, 0.8f),
        new(80, InLane(355, 418, South), CarParkOf(eZone.cliff), Left, 0.75f, (618, 300)),
        new(82, InLane(-427, 140, West), CarParkOf(eZone.nuclear), KerbAtBack, 0.75f, (-560, 63)),
        new(85, InLane(-123, -160, East), CarParkOf(eZone.urbanNorth), KerbAtSide, 0.7f, (-88, -20)),
        new(89, InLane(-385, 98, South), CarParkOf(eZone.urbanSouth), Right, 0.7f, (-88, -160)),
        new(94, InLane(-47, -160, West), CarParkOf(eZone.park), KerbAtBack, 0.65f, (269, -300)),
        new(98, InLane(-5, 182, North), CarParkOf(eZone.hospital), Left, 0.65f, (355, 377)),
        new(102, InLane(-5, 578, South), CarParkOf(eZone.residentialNorth), KerbAtSide, 0.6f, (-82, 460), (-560, 217)),
        new(105, InLane(480, -342, South), CarParkOf(eZone.port), KerbAtBack, 0.6f, (355, -523), (269, -440)),
        new(110, InLane(313, 140, West), CarParkOf(eZone.residentialSouth), Right, 0.55f, (89, -20), (89, -160)),
        new(115, InLane(-123, -20, East), CarParkOf(eZone.racetrack), KerbAtSide, 0.55f, (-5, 217), (-469, 300)),
        new(122, InLane(-123, 460, East), CarParkOf(eZone.militaryBase), KerbAtBack, 0.5f, (-385, 537), (-271, 620)),
    ];
}
