namespace Torvello.Playtest;

/// <summary>Each zone as the driver sees it, on the way towards its landmark.</summary>
public static class ZoneShots
{
    private static readonly (eZone Zone, float East, float North, float Heading)[] Places =
    [
        (eZone.port, 477.9f, -690, 180),
        (eZone.nuclear, -585, -257.9f, 255),
        (eZone.militaryBase, -110, 697.9f, 90),
        (eZone.racetrack, -680, 110, 0),
        (eZone.hospital, 361.3f, 255, 22),
        (eZone.park, 500, -162.1f, 90),
        (eZone.cliff, 852.1f, 500, 0),
        (eZone.urbanNorth, -11.3f, 500, 180),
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
            world.RunSeconds(5);
            studio.Shoot(world, $"zone-{zone}");
        }
    }
}
