namespace Torvello.Content;

/// <summary>The ground floor of a building that fills its plot: shops or a lobby towards every street, plain walls elsewhere.</summary>
internal static class StreetLevel
{
    public const float Height = ShopTiles.Height;

    /// <summary>Each side of the plot as a plot of its own whose front is that side.</summary>
    public static IEnumerable<Plot> Sides(Plot plot) =>
        [plot, plot.Part(0, 0, plot.Depth, plot.Width, 90), plot.Part(0, 0, plot.Width, plot.Depth, 180),
            plot.Part(0, 0, plot.Depth, plot.Width, 270)];

    public static void Build(Plot plot, Colour wall, AtlasTile plain, float shopShare)
    {
        foreach (var side in Sides(plot))
        {
            bool onStreet = side == plot || CityPlan.IsCarriageway(side.Footprint.At(0, side.Front - StreetKind.PavementWidth - 4));
            int units = onStreet ? Math.Max(1, (int)MathF.Round(side.Width / ShopTiles.Width)) : 1;
            float width = side.Width / units;
            for (int unit = 0; unit < units; unit++)
            {
                float x = (unit + 0.5f) * width - side.Width / 2;
                bool isShop = onStreet && plot.Dice.Chance(shopShare);
                Vector2 left = new(x - width / 2, side.Front), right = new(x + width / 2, side.Front);
                if (!isShop)
                {
                    side.Middle.Paint(wall).Wall(left, right, 0, Height, plain);
                    continue;
                }
                var (front, name, colour) = plot.Site.Apart(ShopTiles.Shops, side.Footprint.At(x, side.Front));
                side.Middle.Paint(colour).Wall(left, right, 0, ShopTiles.Fascia, front).Wall(left, right, ShopTiles.Fascia, Height, name);
                if (plot.Dice.Chance(0.7f))
                {
                    side.Near.Paint(colour.Shade(1.25f)).Awning(x, 3.25f, side.Front, width * 0.86f);
                }
            }
        }
    }
}
