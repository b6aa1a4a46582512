/*
 * Builds a narrow town house: street level, walls, cornice, roof and sometimes balconies. Build
 * draws brick or stucco first, since wall colour, facade and balconies depend on it. BuildRoof
 * draws one of three roofs with a chimney and returns the roof's colour, which Build needs for the
 * simplified house in the distant mesh. AddDormers serves only the slate roof.
 */
namespace Torvello.Content;

/// <summary>A house of the old town: a shop, a few storeys of brick or stucco, a cornice and one of three roofs.</summary>
internal static class TownHouse
{
    private static readonly uint[] Stuccoes = [0xF4C873, 0xF2A37C, 0xF5E3BC, 0xE98F78, 0xA9CDB8, 0xF0B9A8, 0x9FC0DA, 0xEDB25A];
    private static readonly uint[] Bricks = [0xD67454, 0xC4644A, 0xE49464, 0xB87058];
    private static readonly uint[] RoofTiles = [0xC85F3C, 0xB5533A, 0xD4774A];
    private static readonly AtlasTile[] StuccoFronts = [FacadeTiles.Sash, FacadeTiles.Shuttered, FacadeTiles.BlueShuttered, FacadeTiles.Balconied];
    private static readonly Colour Stone = Colour.Hex(0xF1E8D4), Slate = Colour.Hex(0x5E6B80);

    public static void Build(Plot plot)
    {
        var dice = plot.Dice;
        bool isBrick = dice.Chance(0.42f);
        var wall = Colour.Hex(plot.Site.Next(isBrick ? Bricks : Stuccoes));
        var facade = isBrick ? dice.Chance(0.5f) ? FacadeTiles.Brick : FacadeTiles.Arched : plot.Site.Next(StuccoFronts);
        // Two to five storeys above the street level, as the upper bound is excluded.
        int storeys = dice.Range(2, 6);
        float top = StreetLevel.Height + storeys * FacadeTiles.Storey;

        StreetLevel.Build(plot, isBrick ? Stone.Shade(0.9f) : wall.Shade(0.92f), ShopTiles.Entrance, shopShare: 0.75f);
        plot.Middle.Paint(wall).Walls(CityShapes.Rectangle(0, 0, plot.Width, plot.Depth), StreetLevel.Height, top, facade);
        plot.Middle.Paint(Stone).Slab(0, top, 0, plot.Width + 1, 0.5f + dice.Next() * 0.1f, plot.Depth + 1);
        plot.Near.Paint(Stone).Slab(0, StreetLevel.Height, 0, plot.Width + 0.4f, 0.25f + dice.Next() * 0.05f, plot.Depth + 0.4f);
        // The cornice is 0.5 to 0.6 thick, so a roof that starts at 0.5 leaves no gap above it.
        var roof = BuildRoof(plot, top + 0.5f, wall);
        plot.Distant.Paint(wall).Walls(CityShapes.Rectangle(0, 0, plot.Width, plot.Depth), 0, top, facade.Enlarged(1.25f))
            .Paint(roof).Taper(new(0, top, 0), new(plot.Width, plot.Depth), new(plot.Width * 0.6f, 0), 3.5f);
        // Brick houses and the Balconied facade get no added balconies; the dice are thrown only
        // for the rest.
        if (!isBrick && facade != FacadeTiles.Balconied && dice.Chance(0.6f))
        {
            AddBalconies(plot, storeys);
        }
        plot.Solid(top);
    }

    private static Colour BuildRoof(Plot plot, float floor, Colour wall)
    {
        Vector2 size = new(plot.Width, plot.Depth);
        Vector3 foot = new(0, floor, 0);
        var tiles = Colour.Hex(plot.Dice.Pick(RoofTiles));
        // Four outcomes for three roofs: the default takes two of them and so comes up half the
        // time.
        switch (plot.Dice.Range(0, 4))
        {
            case 0:
                plot.Middle.Paint(Slate).Hipped(foot, size, 3.2f, 1.5f);
                AddDormers(plot, floor);
                // The returned colour must be that of the roof just drawn, so the tile colour
                // picked above is replaced.
                tiles = Slate;
                break;
            case 1:
                plot.Middle.Paint(wall).GabledToFront(foot, size, plot.Width * 0.36f, tiles, 0.4f);
                // The inner disc stands out 0.14 against 0.1 for the stone one, so the wider disc
                // shows as a ring around it.
                plot.Near.Paint(Stone).Rod(new(0, floor + 1.9f, plot.Front), new(0, floor + 1.9f, plot.Front - 0.1f), 0.85f)
                    .Paint(0x35506Bu).Rod(new(0, floor + 1.9f, plot.Front), new(0, floor + 1.9f, plot.Front - 0.14f), 0.6f);
                break;
            default:
                // The last argument is half the shorter side of the enlarged roof: 10 by 14
                // becomes 11 by 15 and gives 5.5.
                plot.Middle.Paint(tiles).Hipped(foot, size + Vector2.One, 4.2f, Math.Min(size.X, size.Y) / 2 + 0.5f);
                break;
        }
        float x = (plot.Width / 2 - 1.6f) * (plot.Dice.Chance(0.5f) ? 1 : -1);
        plot.Near.Paint(wall.Shade(0.9f)).Stand(x, floor, plot.Front + 4, 1, 4.6f, 1.8f)
            .Paint(Stone).Slab(x, floor + 4.6f, plot.Front + 4, 1.3f, 0.25f, 2.1f);
        return tiles;
    }

    private static void AddDormers(Plot plot, float floor)
    {
        int count = (int)(plot.Width / 4.4f);
        for (int i = 0; i < count; i++)
        {
            // Dormers are counted at 4.4 each but spaced 3.6 apart, which keeps them clear of the
            // roof's ends: a width of 14 gives three, at -3.6, 0 and 3.6. Below 4.4 there are
            // none.
            float x = (i - (count - 1) / 2f) * 3.6f, front = plot.Front + 0.1f;
            plot.Near.Paint(Stone).Stand(x, floor, front + 0.8f, 1.7f, 2.3f, 1.6f)
                .Wall(new(x - 0.85f, front - 0.02f), new(x + 0.85f, front - 0.02f), floor, floor + 2.3f, FacadeTiles.Sash);
        }
    }

    private static void AddBalconies(Plot plot, int storeys)
    {
        // Divides the front into whole bays about as wide as a storey is high and leaves one free
        // at each end, so a front of five bays gets a balcony three bays long.
        float bay = plot.Width / MathF.Round(plot.Width / FacadeTiles.Storey), width = plot.Width - 2 * bay, edge = plot.Front - 1;
        // Every other storey, starting with the second above the shops: five storeys give
        // balconies at 1 and 3.
        for (int storey = 1; storey < storeys; storey += 2)
        {
            float y = StreetLevel.Height + storey * FacadeTiles.Storey + 0.3f;
            var mesh = plot.Near.Paint(Stone).Slab(0, y, plot.Front - 0.5f, width, 0.22f, 1.1f).Paint(0x30363Eu);
            mesh.Beam(new(-width / 2, y + 1.15f, edge), new(width / 2, y + 1.15f, edge), 0.09f);
            // Eleven uprights for ten gaps, so that one stands at each end of the rail.
            for (int rail = 0; rail <= 10; rail++)
            {
                float x = width * (rail / 10f - 0.5f);
                mesh.Face(new(x - 0.04f, y, edge), new(x - 0.04f, y + 1.15f, edge), new(x + 0.04f, y + 1.15f, edge), new(x + 0.04f, y, edge));
            }
        }
    }
}
