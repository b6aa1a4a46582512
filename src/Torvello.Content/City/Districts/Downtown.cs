/*
 * Fills the centre with offices that grow taller towards Heart. Lay places the Needle first, then
 * the rows along streets and lots, then tries for one more tower in the middle of each block.
 * HeightAt sets the height of both kinds of tower, and HidesTheNeedle turns towers in the view
 * corridor into ordinary blocks.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>Towers and avenues, around the Needle.</summary>
internal static class Downtown
{
    private static readonly Vector2 Heart = new(40, 270);

    public static void Lay(CitySite site)
    {
        BuildNeedle(site.Take(42, 347, 62, 62));
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts().Concat(site.LotFronts()), (22, 36), depth: 26, gap: 0, plot =>
        {
            if (plot.Width > 24 && !HidesTheNeedle(plot) && site.Dice.Chance(0.33f))
            {
                OfficeBlock.BuildTower(plot, HeightAt(plot));
            }
            else
            {
                OfficeBlock.BuildBlock(plot);
            }
        });
        foreach (var block in site.Blocks)
        {
            var middle = (block.Outline.Extent.Min + block.Outline.Extent.Max) / 2;
            // This is the middle of the block's bounding box. Where the ground is refused, the
            // block simply goes without a tower.
            if (site.TryTake(new Footprint(middle.X, middle.Y, 38, 38)) is { } plot)
            {
                OfficeBlock.BuildTower(plot, HeightAt(plot) * 1.3f);
            }
        }
        StreetFurniture.Line(site, treeSpacing: 22, spot => Trees.Leafy(spot, site.Dice.Range(0.72f, 0.86f)), furnished: 0.7f);
    }

    /// <summary>The view up the grand avenue is kept open.</summary>
    private static bool HidesTheNeedle(Plot plot) => plot.Footprint.Centre is { X: > 0 and < 60, Y: < 300 };

    /// <summary>
    /// At 40 from Heart the base height is 125, at 185 it is 91.5 and at 330 it is 58, each then
    /// varied by 0.75 to 1.2. With the 1.3 for block towers, 125 becomes at most 195, still below
    /// the Needle's tip at 252.
    /// </summary>
    private static float HeightAt(Plot plot) =>
        float.Lerp(125, 58, Maths.Fraction(40, 330, Vector2.Distance(plot.Footprint.Centre, Heart))) * plot.Dice.Range(0.75f, 1.2f);

    private static void BuildNeedle(Plot plaza)
    {
        var plot = plaza.Part(4, 4, 42, 42);
        float floor = OfficeBlock.Build(plot, FacadeTiles.BlueCurtain, Colour.White, storeys: 2);
        var mesh = plot.Skyline;
        foreach (var (width, top) in new[] { (36f, 95f), (29f, 150f), (22f, 190f) })
        {
            mesh.Paint(Colour.White).Walls(OfficeBlock.Chamfered(width, width, width / 5), floor, top, FacadeTiles.BlueCurtain)
                .Prism(OfficeBlock.Chamfered(width + 1.5f, width + 1.5f, width / 5), top, top + 2, bottom: true)
                .Stand(0, floor, 0, width + 2, top - floor + 6, 2).Stand(0, floor, 0, 2, top - floor + 6, width + 2);
            // Each tier stands on the last one. After the loop floor is 190, which the spire and
            // the solid below rely on.
            floor = top;
        }
        mesh.Paint(0xF2C45Au).Spin(0, 0, 8, new(10, floor), new(6, floor + 12), new(1.6f, floor + 24), new(0, floor + 62));
        plot.Solid(0, 0, 36, 36, floor);
        for (int i = 0; i < 5; i++)
        {
            Signs.Flag(plaza.Part(-26, i * 11 - 20));
            StreetFurniture.FlowerBed(plaza.Part(i * 11 - 18, -25, 6));
        }
    }
}
