/*
 * Starts a mission for each picture, lets the autopilot drive it and stops at a condition that
 * marks the telling moment. The conditions read the live game through the small properties at the
 * top, which look it up afresh on each call and so fit whichever world is running. Two scenes go
 * without that autopilot: the alarm lets the clock run with the car at rest, and the entry point
 * is approached from free ride.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>A telling moment of each type of mission, driven to by the autopilot, and the ways into them from free ride.</summary>
internal static class MissionShots
{
    private static CarController Car => Game.Instance.CarController!;

    private static Mission Live => Game.Instance.MissionManager.MissionInstance!;

    private static float ToObjective => Vector3.Distance(Car.Transform.Position, Live.GetObjetivePosition());

    /// <summary>
    /// The timer counts down from MaxTimer: with 90 at the start and 74 left, 16 have gone by.
    /// </summary>
    private static float Elapsed => Live.MaxTimer - Live.Timer;

    public static void Take(Studio studio)
    {
        Shoot(studio, "arrive", eMission.arrive, 0, () => ToObjective < 26);
        // The comparison lets through turnRight and the enum values below it.
        Shoot(studio, "arrive-turn", eMission.arrive, 1, () => World.Current.Require<GPSWaypointsController>().Shown is <= GPSWaypointsController.eTurn.turnRight);
        Shoot(studio, "checkpoints", eMission.checkpoints, 0, () => ToObjective < 30);
        Shoot(studio, "park", eMission.park, 0, () => Live.Parking && ToObjective < 15);
        Shoot(studio, "park-parallel", eMission.park, 6, () => Live.Parking && ToObjective < 3.4f && Car.TargetGear == 0);
        Shoot(studio, "truck", eMission.truck, 1, () => Live.Parking && ToObjective < 22);
        Shoot(studio, "truck-bay", eMission.truck, 1, () => Live is ParkingMission { WaitingParkGear: true } && Car.VeloKmh < 1);
        Shoot(studio, "race", eMission.race, 7, () => Elapsed > 0.3f);
        Shoot(studio, "race-streets", eMission.race, 5, () => Elapsed > 17);
        Shoot(studio, "extreme", eMission.extreme, 1, () => Elapsed > 6);
        Shoot(studio, "extreme-bend", eMission.extreme, 3, () => Elapsed > 15);
        Shoot(studio, "drift", eMission.drift, 0, () => Elapsed > 8 && Game.Instance.LastDrift > 0);
        Shoot(studio, "bills", eMission.bills, 0, () => Elapsed > 16);
        Shoot(studio, "velocity", eMission.velocity, 0, () => Elapsed > 9);
        ShootEntryPoint(studio);
        ShootAlarm(studio);
    }

    private static void Shoot(Studio studio, string name, eMission type, int number, Func<bool> moment)
    {
        if (studio.Wants($"mission-{name}"))
        {
            using var world = Outing.Start(seed: 1, type, number).WaitForGreen();
            var driver = MissionDriver.For(world);
            // Set before Play, which drives until the condition holds.
            driver.StopWhen = moment;
            driver.Play();
            studio.Shoot(world, $"mission-{name}");
        }
    }

    /// <summary>The last seconds of a mission's clock, with the car standing still.</summary>
    private static void ShootAlarm(Studio studio)
    {
        const float SecondsLeft = 6;
        if (studio.Wants("mission-alarm"))
        {
            using var world = Outing.Start(seed: 1, eMission.arrive, 0).WaitForGreen();
            // Leaves 6 on the clock: with a MaxTimer of 90, the world runs for 84.
            world.RunSeconds(Live.MaxTimer - SecondsLeft);
            studio.Shoot(world, "mission-alarm");
        }
    }

    private static void ShootEntryPoint(Studio studio)
    {
        const float Approach = 14, Creep = 5;
        if (studio.Wants("mission-entry"))
        {
            // Free ride starts facing north.
            var entry = MissionCatalogue.All.Where(plan => plan.Number == 0).Select(plan => plan.Start).First(start => start.Heading == 0);
            // Starts the car 14 short of the entry, against the entry's direction. As the chosen
            // entry has heading 0, the car already points at it.
            using var world = Outing.Start(prepare: _ => PlayerSpawnPoint.Remember(entry.Position - entry.Direction.AtHeight() * Approach));
            world.RunSeconds(2);
            studio.Shoot(world, "mission-entry");

            var (cockpit, panel) = (new Cockpit(world), world.Require<MissionsAccessController>().Panel);
            // A slow roll over the remaining distance, so that the car is still at the entry when
            // the panel opens.
            cockpit.HoldSpeed(Creep);
            world.Await(() => panel.Active, "The entry point's panel did not open");
            studio.Shoot(world, "mission-entry-panel");
        }
    }
}
