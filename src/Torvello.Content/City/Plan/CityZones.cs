/*
 * Sorts map points into zones by testing an ordered list of rectangles, then splitting whatever
 * none of them holds along a diagonal. Blocks and lots take their zone from this lookup. The
 * marker positions are a separate table, not worked out from the rectangles, so a moved border
 * does not move its marker.
 */
namespace Torvello.Content;

/// <summary>Which zone each point of the map belongs to.</summary>
public static class CityZones
{
    /// <summary>
    /// Stands for no border on that side.
    /// </summary>
    private const float Edge = 5000;

    /// <summary>The first that holds a point wins. The outer zones include the ring road beside them.</summary>
    private static readonly (eZone Zone, float West, float South, float East, float North)[] Areas =
    [
        (eZone.cliff, 440, 605, Edge, Edge),
        (eZone.cliff, 685, 290, Edge, Edge),
        (eZone.militaryBase, -580, 605, Edge, Edge),
        (eZone.racetrack, -Edge, -240, -545, Edge),
        (eZone.nuclear, -Edge, -Edge, -545, -240),
        (eZone.nuclear, -Edge, -Edge, -220, -585),
        (eZone.port, -Edge, -Edge, Edge, -585),
        (eZone.hospital, 355, 300, Edge, Edge),
        (eZone.park, 355, -160, Edge, 300),
        (eZone.residentialNorth, -Edge, 460, Edge, Edge),
        (eZone.residentialNorth, -Edge, -20, -165, Edge),
        (eZone.urbanNorth, -Edge, -20, 355, Edge),
    ];

    public static eZone At(Vector2 point)
    {
        foreach (var (zone, west, south, east, north) in Areas)
        {
            // West and south borders count as inside, east and north as outside, so (355, 0) is
            // park, not urbanNorth.
            if (point.X >= west && point.X < east && point.Y >= south && point.Y < north)
            {
                return zone;
            }
        }
        // Only points that no rectangle holds get here: (40, -220) sums to -180, so urbanSouth;
        // (-300, -300) sums to -600, so residentialSouth.
        bool northEastOfTheDiagonal = point is { X: > -385 and < 355, Y: > -440 } && point.X + point.Y > -550;
        return northEastOfTheDiagonal ? eZone.urbanSouth : eZone.residentialSouth;
    }

    /// <summary>Where a zone's marker goes on the map.</summary>
    public static Vector2 CentreOf(eZone zone) => zone switch
    {
        eZone.port => new(330, -740),
        eZone.nuclear => new(-760, -480),
        eZone.militaryBase => new(0, 760),
        eZone.racetrack => new(-800, 200),
        eZone.hospital => new(500, 430),
        eZone.park => new(530, 90),
        eZone.cliff => new(800, 640),
        eZone.urbanNorth => new(90, 220),
        eZone.residentialNorth => new(-370, 300),
        eZone.urbanSouth => new(40, -220),
        _ => new(480, -380),
    };
}
