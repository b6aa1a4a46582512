/*
 * Lists the parking missions as literal rows, made once when the table is first used. A car park
 * is looked up by its zone, so the destination follows the city's layout, whereas starts, gates
 * and seconds are fixed numbers that must be kept in step with it by hand. The rows are ordered by
 * difficulty, not by time.
 */
using static Torvello.Content.BayKind;
using static Torvello.Content.CityPlaces;
using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The park missions: the seconds of a clean run, the start, the lot, the bay and its slack, and any gates on the way.</summary>
internal static class ParkTable
{
    /// <summary>
    /// Slack falls from 1 to 0.5 in steps of 0.05, never rising from one row to the next. The first
    /// nine rows have no gates, the next six have one and the last five have two. The first eleven
    /// rows each use a different car park; the other nine go through the first nine again in the
    /// same order, each with another kind of bay than before. Seconds may drop between rows, as
    /// from 42 to 39, because they depend on the way driven.
    /// </summary>
    public static IReadOnlyList<ParkingPlan> Rows { get; } =
    [
        new(20, InLane(-5, 258, South), CarParkOf(eZone.urbanNorth), Ahead, 1),
        new(24, InLane(175, -398, North), CarParkOf(eZone.urbanSouth), Ahead, 0.95f),
        new(27, InLane(355, 98, South), CarParkOf(eZone.park), Left, 0.95f),
        new(30, InLane(217, 460, East), CarParkOf(eZone.hospital), Right, 0.9f),
        new(31, InLane(-518, 400, East), CarParkOf(eZone.residentialNorth), Ahead, 0.9f),
        new(37, InLane(355, -482, South), CarParkOf(eZone.port), Left, 0.85f),
        new(42, InLane(37, -440, East), CarParkOf(eZone.residentialSouth), KerbAtBack, 0.85f),
        new(39, InLane(-165, 22, North), CarParkOf(eZone.racetrack), Right, 0.8f),
        new(51, InLane(-207, 460, West), CarParkOf(eZone.militaryBase), KerbAtSide, 0.8f),
        new(44, InLane(700, -258, North), CarParkOf(eZone.cliff), Left, 0.75f, (700, 13)),
        new(54, InLane(-385, 98, South), CarParkOf(eZone.nuclear), KerbAtBack, 0.75f, (-469, -20)),
        new(59, InLane(-165, 342, North), CarParkOf(eZone.urbanNorth), KerbAtSide, 0.7f, (-5, 377)),
        new(49, InLane(313, 140, West), CarParkOf(eZone.urbanSouth), Right, 0.7f, (-5, 57)),
        new(56, InLane(-47, -160, West), CarParkOf(eZone.park), KerbAtBack, 0.65f, (269, -300)),
        new(55, InLane(175, 182, North), CarParkOf(eZone.hospital), Left, 0.65f, (175, 537)),
        new(73, InLane(-47, 300, West), CarParkOf(eZone.residentialNorth), KerbAtSide, 0.6f, (-275, 217), (-560, 217)),
        new(66, InLane(37, -160, East), CarParkOf(eZone.port), KerbAtBack, 0.6f, (261, -160), (269, -440)),
        new(70, InLane(175, -342, South), CarParkOf(eZone.residentialSouth), Right, 0.55f, (89, -440), (355, -517)),
        new(75, InLane(-123, 620, East), CarParkOf(eZone.racetrack), KerbAtSide, 0.55f, (-88, 300), (-469, 300)),
        new(82, InLane(-275, 258, South), CarParkOf(eZone.militaryBase), KerbAtBack, 0.5f, (-385, 217), (-469, 389)),
    ];
}
