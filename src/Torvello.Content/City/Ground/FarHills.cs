/*
 * Raises a ring of rough, low-detail hills around the island as a backdrop. Raise builds each hill
 * as a fan of rings and spokes around its centre: At works out a corner from its spoke and ring,
 * and Facet colours and adds one triangle. Corners depend only on position and noise, never on
 * dice, so neighbouring triangles meet exactly; chance touches only the colours.
 */
namespace Torvello.Content;

/// <summary>Hilly islands across the water, which give the horizon a shape.</summary>
internal static class FarHills
{
    private const int Spokes = 14, Rings = 4;

    /// <summary>Keeps the hills beyond the stunt tracks and the shipping lane.</summary>
    private const float Remoteness = 1.15f;

    private static readonly (float East, float North, float Radius, float Height)[] Hills =
    [
        (-1650, 500, 380, 210), (-1560, 1020, 300, 130), (-1700, -350, 300, 120), (-700, 1600, 380, 190), (-100, 1620, 460, 290),
        (480, 1560, 300, 150), (1560, 1050, 280, 140), (1500, -80, 260, 110), (1650, -480, 330, 190), (-550, -1520, 340, 170),
        (-60, -1640, 280, 110), (1050, -1450, 240, 90),
    ];

    public static void Raise(CitySite site)
    {
        foreach (var (east, north, radius, height) in Hills)
        {
            // Moves the centre outwards without enlarging the hill: -1650, 500 becomes -1897.5,
            // 575, while the radius stays 380.
            var centre = new Vector2(east, north) * Remoteness;
            var mesh = site.Mesh(CityLayer.Backdrop, centre);
            for (int facet = 0; facet < Spokes * Rings; facet++)
            {
                int spoke = facet % Spokes, ring = facet / Spokes;
                Facet(At(spoke, ring), At(spoke, ring + 1), At(spoke + 1, ring + 1));
                // Ring 0 is a single point, so the innermost cells need one triangle and a second
                // would have no area. That makes 14 * 4 + 14 * 3 = 98 faces for each hill.
                if (ring > 0)
                {
                    Facet(At(spoke, ring), At(spoke + 1, ring + 1), At(spoke + 1, ring));
                }
            }

            void Facet(Vector3 a, Vector3 b, Vector3 c)
            {
                // Higher faces shift from green to grey between 70 and 200. The random 25 either
                // way is rolled for each face, which breaks up the line between the colours.
                float bare = Maths.Fraction(70, 200, (a.Y + b.Y + c.Y) / 3 + site.Dice.Range(-25f, 25f));
                mesh.Paint(Colour.Lerp(Colour.Hex(0x3F7A58), Colour.Hex(0x858A96), bare)).Face(a, b, c);
            }

            Vector3 At(int spoke, int ring)
            {
                float outward = (float)ring / Rings;
                // Wrapping the spoke makes the last one land exactly on the first and closes the
                // hill. Each ring is also turned by 0.3 of a spoke, so the ridges do not run
                // straight down.
                var point = centre + MapGeometry.Towards((spoke % Spokes + ring * 0.3f) * 360 / Spokes) * radius * outward;
                float rough = Maths.Noise(point.X / 110, point.Y / 110);
                // The noise shifts corners in or out as well as up. For a hill of 210 at ring 2
                // with noise 0.5, the corner keeps its distance and rises 210 * 0.5 * 0.95, about
                // 100. The outermost ring comes down to the sea bed whatever the noise, so no edge
                // hangs free.
                return Vector2.Lerp(centre, point, 0.7f + rough * 0.6f).AtHeight(Island.Bed + height * (1 - outward) * (0.3f + rough * 1.3f));
            }
        }
    }
}
