using static Torvello.Content.MissionStart;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The arrive missions: the seconds of a clean run, the start, and the way to the destination.</summary>
internal static class ArriveTable
{
    public static IReadOnlyList<StreetPlan> Rows { get; } =
    [
        new(61, InLane(175, -118, North), (355, 217)),
        new(65, InLane(313, 460, West), (446, 300)),
        new(73, InLane(-343, 460, East), (-275, 217)),
        new(79, InLane(480, -558, North), (269, -600)),
        new(86, InLane(217, -160, East), (-5, -517)),
        new(91, InLane(175, 22, North), (-560, 57)),
        new(97, InLane(175, 98, South), (-82, 620)),
        new(97, InLane(355, 502, North), (799, 651)),
        new(109, InLane(-518, -20, East), (261, -600)),
        new(115, InLane(-385, 182, North), (269, -20)),
        new(120, InLane(-427, 300, West), (81, -300)),
        new(128, InLane(-165, -62, South), (700, 27)),
        new(133, InLane(313, -300, West), (89, 140), (355, 537)),
        new(139, InLane(175, 502, North), (-476, 391), (-275, 63)),
        new(144, InLane(-560, -218, North), (89, -600), (-161, -600)),
        new(151, InLane(-5, -558, North), (586, -300), (175, -517)),
        new(157, InLane(175, -202, South), (-5, -523), (-560, 223)),
        new(162, InLane(-5, -118, North), (355, 57), (-275, 217), (-82, 620)),
        new(170, InLane(488, 300, West), (355, 217), (175, 537), (799, 651)),
        new(174, InLane(355, 578, South), (-5, 223), (-385, 543), (-4, 700)),
    ];
}
