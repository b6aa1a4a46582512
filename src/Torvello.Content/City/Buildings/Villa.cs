/*
 * Lays out a garden plot with a house, a garage beside it, a drive, a path, fences and planting.
 * Build throws for the garage's side as hand, 1 or -1, and multiplies offsets across the plot by
 * it, so one set of sums serves both mirror images. BuildHouse and BuildGarage each work in a part
 * of the garden, with positions relative to that part, and register their own solids.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>A detached house with its porch, garage, drive and front garden.</summary>
internal static class Villa
{
    private const float Storey = 3.1f, GardenDepth = 8, GarageWidth = 5;

    private static readonly uint[] Walls = [0xFBF0D8, 0xA8CCE4, 0xF6D27E, 0xB8D8B0, 0xF2B49C, 0xFFFFFA, 0xD98668, 0xC9BCE0, 0x8FBFC0];
    private static readonly uint[] Roofs = [0xC4573A, 0x566478, 0x8C4A3A, 0x3F6F72, 0xD0784A];
    private static readonly AtlasTile[] Facades = [FacadeTiles.Boarded, FacadeTiles.Shuttered, FacadeTiles.Boarded, FacadeTiles.BlueShuttered];
    private static readonly Colour Trim = Colour.Hex(0xFAF6EC), Path = Colour.Hex(0xCFC6B4);

    public static void Build(Plot garden)
    {
        var dice = garden.Dice;
        int hand = dice.Chance(0.5f) ? 1 : -1;
        // Room for the garage and 3 more is kept free, so the garden must be wider than 8.
        float width = Math.Min(garden.Width - GarageWidth - 3, dice.Range(11f, 14f)), depth = dice.Range(9f, 11f);
        // Centres house and garage together: with hand 1 and a width of 12, the house spans -8.5
        // to 3.5 and the garage 3.5 to 8.5.
        float x = -hand * GarageWidth / 2, front = garden.Front + GardenDepth, drive = x + hand * (width + GarageWidth) / 2;
        Colour wall = Colour.Hex(garden.Site.Next(Walls)), roof = Colour.Hex(garden.Site.Next(Roofs));

        BuildHouse(garden.Part(x, front + depth / 2, width, depth), wall, roof, hand);
        BuildGarage(garden.Part(drive, front + 5, GarageWidth, 7), wall, roof);
        float edge = garden.Front - SiteLayout.BuildingLine;
        // The drive runs 1.5 further than the path because the garage's front lies that much
        // behind the house's.
        garden.Markings.Paint(Path).Patch(drive, (edge + front + 1.5f) / 2, 4.2f, front + 1.5f - edge)
            .Patch(x, (edge + front) / 2, 1.4f, front - edge);
        if (dice.Chance(0.3f))
        {
            ParkedVehicles.ParkCar(garden.Part(drive, front - 2.5f));
        }

        bool hedged = dice.Chance(0.55f);
        float far = -hand * garden.Width / 2;
        // Two runs of fence leave a gap of 2 for the path and stop 0.3 short of the drive. With
        // hand 1, a garden 20 wide and a house of 12 they are -10 to -3.5 and -1.5 to 3.6; with
        // hand -1 they run backwards, hence the Abs.
        foreach (var (from, to) in new[] { (far, x - hand), (x + hand, drive - hand * 2.4f) })
        {
            Fences.Garden(garden.Part((from + to) / 2, garden.Front, Math.Abs(to - from)), hedged);
        }
        Trees.Shrub(garden.Part(x + hand * width * 0.33f, front - 1.4f));
        Trees.Garden(garden.Part(far + hand * 3, garden.Front + 3.4f));
    }

    private static void BuildHouse(Plot plot, Colour wall, Colour roof, int hand)
    {
        var facade = plot.Site.Next(Facades);
        float top = plot.Dice.Chance(0.75f) ? 2 * Storey : Storey + 0.3f;
        Vector2 size = new(plot.Width, plot.Depth);
        var mesh = plot.Middle.Paint(wall).Walls(Rectangle(0, 0, size.X, size.Y), 0, top, facade);
        switch (plot.Dice.Range(0, 4))
        {
            case 0:
                // The roof overhangs by 0.7 all round and rests on the trim, which is 0.2 thick;
                // the last argument is half its enlarged depth.
                mesh.Paint(roof).Hipped(new(0, top + 0.2f, 0), size + new Vector2(1.4f), 3.4f, size.Y / 2 + 0.7f)
                    .Paint(Trim).Slab(0, top, 0, size.X + 1.4f, 0.2f, size.Y + 1.4f);
                break;
            case 1:
                mesh.GabledToFront(new(0, top, 0), size, 4.2f, roof, 0.7f);
                break;
            default:
                // The wing stands on the side away from the garage, its outer wall 0.1 inside the
                // house's. It is centred on the front wall, so 1.5 of it projects beyond the plot
                // and it needs a solid of its own.
                float wing = -hand * (size.X / 2 - 2.3f);
                mesh.Gabled(new(0, top, 0), size, 3.8f, roof, 0.7f).Walls(Rectangle(wing, plot.Front, 4.4f, 3), 0, top, facade)
                    .GabledToFront(new(wing, top, plot.Front + 1.2f), new(4.4f, 5.4f), 2.2f, roof);
                plot.Solid(wing, plot.Front, 4.4f, 3, top);
                break;
        }
        var near = plot.Near.Poster(plot.Dice.Pick(SurfaceTiles.Doors), 0, 0, plot.Front - 0.05f, 2.2f);
        near.Paint(Trim).Post(-1.35f, plot.Front - 1.5f, 2.9f, 0.2f).Post(1.35f, plot.Front - 1.5f, 2.9f, 0.2f)
            .GabledToFront(new(0, 2.9f, plot.Front - 0.8f), new(3, 1.6f), 0.9f, roof, 0.2f);
        near.Paint(0xA85C46u).Stand(hand * size.X * 0.28f, top, 0.8f, 1, 4.6f, 1);
        plot.Distant.Paint(wall).Walls(Rectangle(0, 0, size.X, size.Y), 0, top, facade)
            .Paint(roof).Taper(new(0, top, 0), size, new(size.X * 0.8f, 0), 3.8f);
        plot.Solid(top);
    }

    private static void BuildGarage(Plot plot, Colour wall, Colour roof)
    {
        const float Height = 3.2f;
        // The roof closes to a ridge 3 long that runs from front to back.
        plot.Middle.Paint(wall).Stand(0, 0, 0, plot.Width, Height, plot.Depth).Paint(roof)
            .Taper(new(0, Height, 0), new(plot.Width + 0.6f, plot.Depth + 0.6f), new(0, 3), 1.6f);
        plot.Near.Paint(Colour.White).Wall(new(-1.9f, plot.Front - 0.04f), new(1.9f, plot.Front - 0.04f), 0, 2.7f, SurfaceTiles.RollerDoor);
        plot.Solid(Height);
    }
}
