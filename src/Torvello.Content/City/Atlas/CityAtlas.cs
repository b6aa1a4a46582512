using SkiaSharp;

namespace Torvello.Content;

/// <summary>The one picture of all walls, shop fronts and signs, which lets a whole square of the map be a single draw call.</summary>
internal static class CityAtlas
{
    public static Picture Picture { get; } = new(AtlasShelf.SheetWidth, AtlasShelf.SheetHeight, canvas => Paint(canvas, masking: false))
    {
        PaintGlass = canvas => Paint(canvas, masking: true),
    };

    /// <summary>The last rows are left white.</summary>
    public static Vector2 PlainUv => new(0.99f, 0.998f);

    private static void Paint(SKCanvas canvas, bool masking)
    {
        canvas.Clear(masking ? Colour.Clear : Colour.White);
        foreach (var shelf in new[] { FacadeTiles.Shelf, ShopTiles.Shelf, SurfaceTiles.Shelf, SignTiles.Shelf })
        {
            shelf.Paint(canvas, masking);
        }
    }
}
