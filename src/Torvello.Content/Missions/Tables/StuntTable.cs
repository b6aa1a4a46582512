/*
 * Lists the extreme missions, each a time and a track laid by chained calls that read in driving
 * order. The stations of all tracks are laid when the table is first used, but their meshes wait
 * until a StuntPlan needs them. StuntPlan turns the last gate of a track into the finish, so
 * adding a Gate call at the end of a chain moves the finish.
 */
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The extreme missions. They grow longer and narrower, and lose their rails.</summary>
internal static class StuntTable
{
    /// <summary>
    /// Width drops by one with each row, from 16 to 11. Every jump is followed by a straight of at
    /// least 150 to land on, and every track goes on for 110 beyond its last gate, with rails, as
    /// room to stop. Rails must be called before the pieces it is meant for. A full turn needs a
    /// rise to clear itself: Left(55, 360) ends over its own beginning, 14 higher. Jumps cost
    /// height too: the last track starts at 36, gains 20, loses 12 and drops 0.7 at each of four
    /// jumps, ending at 41.2.
    /// </summary>
    public static IReadOnlyList<MissionPlan> Rows { get; } =
    [
        new StuntPlan(29, new StuntTrack(800, -420, height: 34, North, width: 16)
            .Run(110).Gate().Run(110, rise: 7).Right(90, 90, bank: 12).Gate().Run(60).Right(80, 90, bank: 14).Run(70, rise: -4).Gate()
            .Jump(12).Run(150).Gate().Run(110)),

        new StuntPlan(40, new StuntTrack(-60, -935, height: 35, East, width: 15)
            .Run(130).Jump(14).Run(150).Gate().Run(130, rise: 9).Right(70, 180, bank: 20).Gate().Run(40).Left(90, 45, bank: 10).Right(90, 45, bank: 10)
            .Run(90, rise: -6).Gate().Jump(16).Run(160).Gate().Run(110)),

        new StuntPlan(49, new StuntTrack(-1100, -250, height: 36, North, width: 14)
            .Run(90).Run(130, rise: 10).Gate().Run(130, rise: -10).Jump(16).Run(170).Gate().Left(60, 180, bank: 22, rise: 6).Run(30).Gate()
            .Right(70, 60, bank: 14).Left(70, 120, bank: 18).Right(70, 60, bank: 14).Gate().Rails(false).Run(90).Jump(18).Run(170).Gate()
            .Rails(true).Run(110)),

        new StuntPlan(58, new StuntTrack(-480, 975, height: 35, East, width: 13)
            .Run(130).Jump(16).Run(160).Gate().Left(55, 360, bank: 20, rise: 14).Gate().Rails(false).Run(140, rise: -8).Jump(20).Run(170).Gate()
            .Rails(true).Left(60, 180, bank: 22).Rails(false).Run(110, rise: 6).Gate().Jump(18).Run(170).Gate().Rails(true).Run(110)),

        new StuntPlan(56, new StuntTrack(1070, 820, height: 46, South, width: 12)
            .Run(40).Run(150, rise: -12).Jump(20).Run(170).Gate().Rails(false).Right(80, 45, bank: 12).Run(90, rise: 5).Left(80, 45, bank: 12).Gate()
            .Run(100).Jump(18).Run(170).Gate().Rails(true).Left(50, 180, bank: 24, rise: 6).Rails(false).Gate().Right(70, 70, bank: 16)
            .Left(70, 70, bank: 16).Run(120, rise: -7).Gate().Jump(22).Run(180).Gate().Rails(true).Run(110)),

        new StuntPlan(75, new StuntTrack(-880, -840, height: 36, East, width: 11)
            .Rails(false).Run(130).Jump(18).Run(160).Gate().Rails(true).Right(50, 450, bank: 22, rise: 20).Rails(false).Gate().Run(150, rise: -12)
            .Right(65, 90, bank: 18).Gate().Run(100).Jump(20).Run(150).Gate().Jump(22).Run(180).Gate().Right(55, 90, bank: 18)
            .Left(60, 50, bank: 12).Right(60, 50, bank: 12).Gate().Run(110).Jump(22).Run(170).Gate().Rails(true).Run(110)),
    ];
}
