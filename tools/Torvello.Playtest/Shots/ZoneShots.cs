/*
 * Drives one world round a table of viewpoints and takes a picture at each. The world is started
 * only if at least one zone is wanted, and the same car is moved from place to place, so a run
 * costs a single start.
 */
namespace Torvello.Playtest;

/// <summary>Each zone as the driver sees it, on the way towards its landmark.</summary>
public static class ZoneShots
{
    /// <summary>
    /// Positions are on the map, east and north, and headings are in degrees. The zone's name goes
    /// into the picture's name, as in "zone-port".
    /// </summary>
    private static readonly (eZone Zone, float East, float North, float Heading)[] Places =
    [
        (eZone.port, 477.9f, -690, 180),
        (eZone.nuclear, -600, -257.9f, 265),
        (eZone.militaryBase, -110, 697.9f, 90),
        (eZone.racetrack, -680, 110, 0),
        (eZone.hospital, 440, 305, 0),
        (eZone.park, 540, 186, 241.4f),
        (eZone.cliff, 852.1f, 500, 0),
        (eZone.urbanNorth, 1.3f, 30, 0),
        (eZone.residentialNorth, -382.9f, 190, 0),
        (eZone.urbanSouth, 235, -157.9f, 270),
        (eZone.residentialSouth, 482.1f, -420, 0),
    ];

    public static void Take(Studio studio)
    {
        var wanted = Places.Where(place => studio.Wants($"zone-{place.Zone}")).ToList();
        if (wanted.Count == 0)
        {
            return;
        }
        using var world = Outing.Start(car: eCar.carMustang);
        foreach (var (zone, east, north, heading) in wanted)
        {
            world.PutCar(new(east, 0.1f, north), Turn.Yaw(heading));
            // Five seconds let the car drop from 0.1 above the ground and the view catch up after
            // the jump.
            world.RunSeconds(5);
            studio.Shoot(world, $"zone-{zone}");
        }
    }
}
