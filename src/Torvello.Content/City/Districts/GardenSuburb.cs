/*
 * Sets the water tower first, then rows of villas, wild trees and the street furniture, which is
 * limited to avenues.
 */
namespace Torvello.Content;

/// <summary>Detached houses and gardens under the water tower.</summary>
internal static class GardenSuburb
{
    public static void Lay(CitySite site)
    {
        BuildWaterTower(site.Take(-352, 334, 26, 26));
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts(), (22, 27), depth: 22, gap: 0, Villa.Build);
        site.Strew(spacing: 21, size: 8, Trees.Wild);
        StreetFurniture.Line(site, treeSpacing: 34, spot => Trees.Leafy(spot, site.Dice.Range(0.9f, 1.15f), showyShare: 0.1f), furnished: 0.25f,
            side => side.Kind == StreetKind.Avenue);
    }

    private static void BuildWaterTower(Plot plot)
    {
        const float Deck = 30;
        var mesh = plot.Skyline.Paint(0xEDEFEAu).Spin(0, 0, 6, new(1.3f, 0), new(1.3f, Deck));
        var feet = CityShapes.Polygon(0, 0, 10.5f, 6);
        for (int leg = 0; leg < feet.Length; leg++)
        {
            mesh.Beam(At(leg, 0), At(leg, 1), 0.8f).Beam(At(leg, 0.5f), At(leg + 1, 0.5f), 0.4f).Beam(At(leg, 0.5f), At(leg + 1, 1), 0.3f);
            // The solids are low posts at the feet, so a car can pass between them and hit the
            // central pipe, which has its own solid.
            plot.Solid(feet[leg].X, feet[leg].Y, 1, 1, 4);
        }
        mesh.Paint(0x6CC0D0u).Spin(0, 0, 14, new(0, Deck - 4), new(7, Deck - 2), new(10, Deck + 1.5f), new(10, Deck + 4))
            .Paint(0xFAF6ECu).Spin(0, 0, 14, new(10, Deck + 4), new(10, Deck + 7)).Paint(0x6CC0D0u)
            .Spin(0, 0, 14, new(10, Deck + 7), new(10, Deck + 10))
            .Paint(0xD8563Cu).Spin(0, 0, 14, new(0, Deck + 10), new(11, Deck + 10), new(0, Deck + 16));
        plot.Solid(0, 0, 2.4f, 2.4f, Deck);

        // Gives a point on a leg, with up running from 0 at the ground to 1 at Deck. The legs lean
        // in from 10.5 to 8.19, which ends them just inside the tank's shell, about 8.7 wide
        // there. The remainder lets callers ask for leg + 1 on the last leg.
        Vector3 At(int leg, float up) => (feet[leg % feet.Length] * (1 - 0.22f * up)).AtHeight(up * Deck);
    }
}
