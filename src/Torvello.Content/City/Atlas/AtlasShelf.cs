using SkiaSharp;

namespace Torvello.Content;

/// <summary>A band of the atlas, between two rows of pixels, that hands out tiles from left to right and top to bottom.</summary>
internal sealed class AtlasShelf(int top, int bottom)
{
    public const int SheetWidth = 2048, SheetHeight = 3072;

    /// <summary>Pixels around a tile that repeat its ground, so that its neighbours do not bleed into it.</summary>
    private const int Margin = 3;

    private readonly List<(SKRectI Area, Vector2 Metres, Action<AtlasBrush> Paint)> _tiles = [];
    private int _left, _top = top, _rowHeight;

    /// <summary>The painter draws one bay of one storey, of the given size in metres, and is run for each.</summary>
    public AtlasTile Add(int width, int height, Vector2 bay, Action<AtlasBrush> paint, int bays = 1, int storeys = 1)
    {
        if (_left + width > SheetWidth)
        {
            (_left, _top, _rowHeight) = (0, _top + _rowHeight, 0);
        }
        if (_top + height > bottom)
        {
            throw new InvalidOperationException("This shelf of the city's atlas is full.");
        }
        var area = SKRectI.Inflate(SKRectI.Create(_left, _top, width, height), -Margin, -Margin);
        (_left, _rowHeight) = (_left + width, Math.Max(_rowHeight, height));
        var metres = bay * new Vector2(bays, storeys);
        _tiles.Add((area, metres, brush => brush.Repeat(bays, storeys, bay.X, bay.Y, paint)));
        Vector2 sheet = new(SheetWidth, SheetHeight);
        return new AtlasTile(new Vector2(area.Left, area.Bottom) / sheet, new Vector2(area.Width, area.Height) / sheet, metres, bays, storeys);
    }

    public void Paint(SKCanvas canvas, bool masking)
    {
        using var brush = new AtlasBrush(canvas, masking);
        foreach (var (area, metres, paint) in _tiles)
        {
            canvas.Save();
            canvas.ClipRect(SKRectI.Inflate(area, Margin, Margin));
            canvas.Translate(area.Left, area.Bottom);
            canvas.Scale(area.Width / metres.X, -area.Height / metres.Y);
            paint(brush);
            canvas.Restore();
        }
    }
}
