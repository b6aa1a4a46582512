/*
 * Builds the park around a path that follows the lake. Lay sets the wheel and bandstand, then the
 * paths, then the seafront, flower beds and planting. LayPath both draws a path and takes the
 * ground under it, so it runs before anything is strewn. Seafront.Landward and Seafront.Adjoins
 * keep the park's trees and street furniture off the seafront.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>Lawns, paths and groves around the lake, and the big wheel.</summary>
internal static class Parkland
{
    private const float PathWidth = 4.5f;

    private static readonly uint[] Gondolas = [0xF0503C, 0xFFC233, 0x2F9FE0, 0x3DBC74];
    private static readonly Colour Gravel = Colour.Hex(0xE6D2A4), Enamel = Colour.Hex(0xFAF8F2);

    public static void Lay(CitySite site)
    {
        BuildWheel(site.Take(640, -112, 60, 24, heading: 115));
        BuildBandstand(site.Take(560, 148, 18, 18));
        Signs.Welcome(site, SignTiles.Park, 385, 120, heading: 90);
        var lakeside = Island.Lake.Offset(-11);
        LayPath(site, lakeside, furnished: true);
        // Looking up the nearest point on the lakeside line makes the side path end exactly on it,
        // wherever the lake's outline runs.
        LayPath(site, new MapLine([new(369.5f, -20), lakeside.PointAt(lakeside.Nearest(new(369.5f, -20)).Along)]));
        LayPath(site, new MapLine([new(530, -148.5f), new(536, -100), lakeside.PointAt(lakeside.Nearest(new(545, -70)).Along)]));
        LayPath(site, new MapLine([new(685.5f, 50), lakeside.PointAt(lakeside.Nearest(new(685.5f, 50)).Along)]));
        LayPath(site, new MapLine([new(369.5f, 215), new(430, 232), new(500, 222), new(580, 243), new(685.5f, 240)]), furnished: true);
        foreach (var (east, north) in new[] { (480, 30), (560, 60), (600, -15), (530, 15) })
        {
            ParkedVehicles.SailingBoat(site.At(new(east, north), site.Dice.Range(0f, 360f)), Island.LakeLevel);
        }
        LotEdges.Furnish(site);
        Seafront.Lay(site);
        site.Row(site.StreetFronts(setBack: 3), (6, 7), depth: 6.5f, gap: 24, StreetFurniture.FlowerBed);
        site.Strew(spacing: 14, size: 5, plot => Trees.Leafy(plot, site.Dice.Range(1f, 1.9f), showyShare: 0.25f),
            point => point.X < Seafront.Landward && SiteLayout.InPatch(point, share: 0.6f) && Island.Lake.Nearest(point).Away > 22);
        site.Strew(spacing: 27, size: 4, Trees.Shrub, point => point.X < Seafront.Landward);
        Wilds.SowVerges(site);
        StreetFurniture.Line(site, treeSpacing: 26, spot =>
            Trees.Leafy(spot, site.Dice.Range(1f, 1.25f), showyShare: 0.45f), furnished: 0.3f, side => !Seafront.Adjoins(side));
    }

    private static void LayPath(CitySite site, MapLine path, bool furnished = false)
    {
        site.Band(CityLayer.Turf, path, -PathWidth / 2, PathWidth / 2, Gravel, new(0, PathWidth / GroundPictures.SoilSize), GroundPictures.SoilSize);
        foreach (var (point, direction) in path.Every(10))
        {
            // Each stretch is 11 long for a step of 10, so neighbours overlap and leave no gap.
            // The heading is turned so that the width runs along the path. The 2 added across
            // leave 1 on either side, where the bench fits at 2.85 of 3.25.
            var stretch = site.Take(new Footprint(point, -direction.Right(), 11, PathWidth + 2));
            if (furnished && site.Dice.Chance(0.25f))
            {
                StreetFurniture.Bench(stretch.Part(0, PathWidth / 2 + 0.6f));
            }
        }
    }

    private static void BuildWheel(Plot plot)
    {
        const int Spokes = 16;
        const float Radius = 29, Hub = 35;
        Vector3 hub = new(0, Hub, 0);
        var mesh = plot.Skyline;
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            var pivot = At(spoke, Radius);
            // The lowest pivot is at 35 - 29 = 6 and a gondola hangs 4.4 below it, which leaves
            // 0.3 above the base of 1.3. Check this when changing Radius or Hub.
            mesh.Paint(Enamel).Beam(hub, pivot, 0.45f).Beam(pivot, At(spoke + 1, Radius), 0.9f)
                .Paint(Gondolas[spoke % Gondolas.Length])
                .Spin(pivot.X, 0, 5, new(0, pivot.Y - 4.4f), new(2.2f, pivot.Y - 3.8f), new(2.4f, pivot.Y - 1.4f), new(0, pivot.Y));
            plot.Middle.Paint(Gondolas[0]).Beam(At(spoke, Radius * 0.62f), At(spoke + 1, Radius * 0.62f), 0.5f);
        }
        foreach (var foot in Rectangle(0, 0, 28, 14))
        {
            // The struts meet the axle at z = 1.75 on either side, not at its centre, which keeps
            // them off the plane of the spokes. The axle reaches 2.6, past both.
            mesh.Paint(Enamel).Beam(foot.AtHeight(), hub with { Z = foot.Y / 4 }, 1.3f);
        }
        mesh.Paint(Gondolas[0]).Rod(hub with { Z = -2.6f }, hub with { Z = 2.6f }, 2.4f).Paint(0xD8CFBCu).Stand(0, 0, 0, 31, 1.3f, 17);
        plot.Solid(0, 0, 31, 17, 5);

        // Sixteen spokes stand 22.5 degrees apart. Spoke 16 comes out at 360 degrees, so the rim
        // closes without a remainder.
        Vector3 At(int spoke, float radius) => hub + new Vector3(MapGeometry.Towards(spoke * 360f / Spokes) * radius, 0);
    }

    private static void BuildBandstand(Plot plot)
    {
        var mesh = plot.Middle.Paint(0xD8CFBCu).Prism(Polygon(0, 0, 8.5f, 8), 0, 1.1f).Paint(Enamel);
        foreach (var post in Polygon(0, 0, 7.4f, 8))
        {
            // Posts run from 1 to 6, so they end inside the floor, whose top is at 1.1, and inside
            // the ring from 5.6 to 6.2.
            mesh.Post(post.X, post.Y, 5, 0.4f, 1);
        }
        mesh.Prism(Polygon(0, 0, 8.6f, 8), 5.6f, 6.2f, bottom: true).Paint(0x3F9E8Cu).Spin(0, 0, 8, new(9.2f, 6.2f), new(3, 8.6f), new(0, 12));
        plot.SolidRound(6);
    }
}
