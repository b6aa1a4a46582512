/*
 * Lists the arrive missions as literal rows, made once when the table is first used. A row gives
 * its seconds, a start in a lane with the direction faced, and one or more map points to pass in
 * the order written.
 */
using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The arrive missions: the seconds of a clean run, the start, and the way to the destination.</summary>
internal static class ArriveTable
{
    /// <summary>
    /// Twelve rows have a single point, the next five have two and the last three have three. The
    /// seconds do not rise strictly, 58 standing before 57, so sorting by them would change the
    /// order. They are plain numbers, so moving a start or a point calls for a new time by hand.
    /// </summary>
    public static IReadOnlyList<StreetPlan> Rows { get; } =
    [
        new(27, InLane(397, 460, East), (355, 217)),
        new(30, InLane(355, 22, North), (505, 438)),
        new(38, InLane(-165, 342, North), (-275, 223)),
        new(38, InLane(480, -558, North), (269, -600)),
        new(41, InLane(-275, 98, South), (-5, -523)),
        new(44, InLane(133, 300, West), (-560, 57)),
        new(47, InLane(175, 98, South), (-88, 620)),
        new(47, InLane(355, 502, North), (775, 675)),
        new(56, InLane(-427, -20, West), (-687, -622)),
        new(58, InLane(355, -342, South), (-165, 217)),
        new(57, InLane(-385, 502, North), (-82, -160)),
        new(60, InLane(-5, -398, North), (700, 27)),
        new(64, InLane(355, -62, South), (81, -20), (355, 537)),
        new(63, InLane(-560, 182, North), (175, 537), (269, 460)),
        new(78, InLane(-165, 98, South), (269, -300), (316, -770)),
        new(85, InLane(-427, 380, West), (-275, 63), (261, -440)),
        new(91, InLane(355, -202, South), (-385, 63), (-560, 223)),
        new(100, InLane(175, 502, North), (-275, 217), (-385, 537), (-88, 620)),
        new(91, InLane(175, 182, North), (446, 300), (647, 543), (799, 651)),
        new(129, InLane(-165, 182, North), (-165, 383), (-469, 300), (-713, -591)),
    ];
}
