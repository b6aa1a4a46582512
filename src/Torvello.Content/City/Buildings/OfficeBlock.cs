/*
 * Builds flat-roofed blocks and towers into a plot's meshes and registers their solids. BuildBlock
 * and BuildTower each draw a facade and wall colour as a pair and pass them to Build, which makes
 * the street level, walls and roof and returns the roof's height. BuildBlock may put a sign on
 * that roof, while BuildTower takes it as a podium and sets one of five shapes on it. A mesh keeps
 * its paint until the next Paint call, so the order of calls matters.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>The modern buildings: flat-roofed blocks, and towers on podiums.</summary>
internal static class OfficeBlock
{
    private const float Storey = FacadeTiles.Storey;

    private static readonly Colour Roofing = Colour.Hex(0x8C9096), Metal = Colour.Hex(0xD5DADF);

    private static readonly (AtlasTile Facade, uint Wall)[] BlockStyles =
    [
        (FacadeTiles.Grid, 0xF0E4CC), (FacadeTiles.Ribbon, 0xF4F4F0), (FacadeTiles.Piers, 0xF4CFA4), (FacadeTiles.Balconied, 0xF2D49A),
        (FacadeTiles.Grid, 0xEE9C84), (FacadeTiles.GreenCurtain, 0xE8ECEE), (FacadeTiles.Sash, 0xE6D8C4), (FacadeTiles.Ribbon, 0x8FB4D8),
        (FacadeTiles.Piers, 0xEFE6D2), (FacadeTiles.BlueCurtain, 0xF4F6F8), (FacadeTiles.Ribbon, 0xA8D8D0),
    ];

    private static readonly (AtlasTile Facade, uint Wall)[] TowerStyles =
    [
        (FacadeTiles.BlueCurtain, 0xE8EEF4), (FacadeTiles.Piers, 0xEBD9B4), (FacadeTiles.GreenCurtain, 0xF2F4F2), (FacadeTiles.Ribbon, 0xF6F4EE),
        (FacadeTiles.Grid, 0xD9A284), (FacadeTiles.BlueCurtain, 0x4A5668), (FacadeTiles.Grid, 0xE4E6E8),
    ];

    public static void BuildBlock(Plot plot)
    {
        var (facade, wall) = plot.Site.Next(BlockStyles);
        // The upper bound of an integer range is excluded, so a block has three to eight storeys
        // above its street level.
        float top = Build(plot, facade, Colour.Hex(wall), plot.Dice.Range(3, 9), shopShare: 0.6f);
        if (plot.Dice.Chance(0.16f))
        {
            float width = Math.Min(plot.Width - 4, 20);
            Signs.Hoarding(plot, plot.Site.Next(plot.Dice.Chance(0.5f) ? SignTiles.Companies : SignTiles.Sponsors), new(0, top + 1, plot.Front + 1),
                width, top);
        }
    }

    /// <summary>A flat-roofed block that fills its plot; returns its height.</summary>
    public static float Build(Plot plot, AtlasTile facade, Colour wall, int storeys, float shopShare = 0)
    {
        float top = StreetLevel.Height + storeys * Storey;
        var trim = Colour.Lerp(wall, Colour.White, 0.55f);
        StreetLevel.Build(plot, wall.Shade(0.85f), ShopTiles.Lobby, shopShare);
        // The walls start above the street level, which StreetLevel.Build has drawn in the middle
        // and near meshes; the distant mesh gets a plain box for it instead.
        plot.Skyline.Paint(wall).Walls(Rectangle(0, 0, plot.Width, plot.Depth), StreetLevel.Height, top, facade)
            .Paint(Roofing).Patch(0, 0, plot.Width, plot.Depth, top);
        plot.Distant.Paint(wall.Shade(0.6f)).Stand(0, 0, 0, plot.Width, StreetLevel.Height, plot.Depth);
        // The cornice reaches 0.35 past each side of the plot and so overlaps that of a block
        // right beside it; the random thickness makes it unlikely that both tops lie in one plane.
        plot.Middle.Paint(trim).Slab(0, top, 0, plot.Width + 0.7f, 0.8f + plot.Dice.Next() * 0.2f, plot.Depth + 0.7f);
        plot.Near.Paint(trim).Slab(0, StreetLevel.Height, 0, plot.Width + 0.8f, 0.4f + plot.Dice.Next() * 0.1f, plot.Depth + 0.8f);
        plot.Middle.Paint(wall.Shade(0.9f)).Stand(plot.Dice.Range(-0.2f, 0.2f) * plot.Width, top, 0, plot.Width * 0.35f, 4.2f, plot.Depth * 0.4f);
        plot.Near.Paint(Metal).Stand(plot.Width * 0.3f, top, plot.Front + 3, 3, 2.6f, 2.2f).Post(-plot.Width * 0.3f, plot.Front + 3, 7, 0.16f, top);
        plot.Solid(top);
        return top;
    }

    public static void BuildTower(Plot plot, float height)
    {
        var (facade, colour) = plot.Site.Next(TowerStyles);
        var wall = Colour.Hex(colour);
        float floor = Build(plot, facade, wall, plot.Dice.Range(1, 4), shopShare: 0.35f), width = plot.Width - 4, depth = plot.Depth - 4;
        // Rounds the tower to whole storeys: room for 10.4 becomes 10. The height must exceed the
        // podium by more than half a storey for the tower to have walls.
        float top = floor + MathF.Round((height - floor) / Storey) * Storey;
        var mesh = plot.Skyline.Paint(wall);
        switch (plot.Dice.Range(0, 5))
        {
            case 0:
                Stepped(mesh, facade, width, depth, floor, top);
                break;
            case 1:
                // The podium reaches 2 beyond the tower's sides, so 1 is left over: a plot 24 wide
                // gives a radius of 11 on a podium half-width of 12.
                float radius = Math.Min(width, depth) / 2 + 1;
                mesh.Walls(Polygon(0, 0, radius, 10), floor, top, facade).Prism(Polygon(0, 0, radius + 0.8f, 10), top, top + 1.5f, bottom: true)
                    .Prism(Polygon(0, 0, radius * 0.6f, 6), top, top + 6).Paint(Metal).Post(0, 0, 26, 0.6f, top);
                break;
            case 2:
                Slanted(mesh, facade, width, depth, floor, top);
                break;
            case 3:
                mesh.Walls(Chamfered(width, depth, 3.5f), floor, top, facade)
                    .Prism(Chamfered(width + 1, depth + 1, 3.5f), top, top + 2.5f, bottom: true)
                    .Paint(0x5FA896u).Taper(new(0, top + 2.5f, 0), new(width - 5, depth - 5), Vector2.Zero, 15);
                break;
            default:
                mesh.Walls(Rectangle(0, 0, width, depth), floor, top, facade).Stand(0, top, 0, width, 4.5f, depth)
                    .Stand(0, floor, 0, width * 0.22f, top - floor + 9, depth + 1.6f);
                break;
        }
        // Build has registered the podium; this solid runs from its roof to the tower's and leaves
        // out spires and masts.
        plot.Solid(0, 0, width, depth, top, floor);
    }

    /// <summary>
    /// Goes round from the front left by way of the back left: 20 by 10 with a cut of 3.5 starts
    /// (-6.5, -5), (-10, -1.5), (-10, 1.5). The cut must stay below half the shorter side, or
    /// points meet or cross.
    /// </summary>
    public static Vector2[] Chamfered(float width, float depth, float cut)
    {
        float x = width / 2, z = depth / 2;
        return [new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z), new(x - cut, z), new(x, z - cut), new(x, cut - z),
            new(x - cut, -z)];
    }

    private static void Stepped(MeshBuilder mesh, AtlasTile facade, float width, float depth, float floor, float top)
    {
        float low = floor;
        // The shares are cumulative: between 10 and 110 the tiers end at 72, 96 and 110. Each
        // tier's slab also covers the ledge around the narrower one above.
        foreach (var (share, scale) in new[] { (0.62f, 1f), (0.86f, 0.76f), (1f, 0.5f) })
        {
            float high = float.Lerp(floor, top, share);
            mesh.Walls(Rectangle(0, 0, width * scale, depth * scale), low, high, facade)
                .Slab(0, high, 0, width * scale + 0.6f, 1, depth * scale + 0.6f);
            low = high;
        }
        mesh.Paint(Metal).Taper(new(0, top, 0), new(2.5f), Vector2.Zero, 24);
    }

    private static void Slanted(MeshBuilder mesh, AtlasTile facade, float width, float depth, float floor, float top)
    {
        var corners = Rectangle(0, 0, width, depth);
        // Only the side between corners 2 and 3 rises to the peak, so the roof climbs half the
        // width across the building. The two triangles close the front and back.
        float peak = top + width * 0.5f;
        mesh.Walls(corners, floor, top, facade).Wall(corners[3], corners[2], top, peak, facade)
            .Face(corners[0].AtHeight(top), corners[3].AtHeight(peak), corners[3].AtHeight(top))
            .Face(corners[2].AtHeight(top), corners[2].AtHeight(peak), corners[1].AtHeight(top))
            .Face(corners[1].AtHeight(top), corners[2].AtHeight(peak), corners[3].AtHeight(peak), corners[0].AtHeight(top));
    }
}
