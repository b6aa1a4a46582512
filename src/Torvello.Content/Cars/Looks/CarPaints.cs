namespace Torvello.Content;

/// <summary>The paint shop's colours.</summary>
internal static class CarPaints
{
    private const int Offered = 10;

    private static readonly Colour[] Range =
    [
        .. new uint[] { 0xD81E26, 0xF2F3F0, 0x1B1D23, 0xFFC21A, 0x1560D8, 0x6CCB2B, 0xFF6E14, 0x7A35C9, 0x14B8BE, 0xA9B1BB }.Select(rgb =>
        Colour.Hex(rgb)),
    ];

    /// <summary>A car's own colour, then the range without the colour most like it.</summary>
    public static IReadOnlyList<Colour> StartingWith(Colour stock)
    {
        var nearest = Range.MinBy(paint => new Vector3(paint.R - stock.R, paint.G - stock.G, paint.B - stock.B).Length());
        return [stock, .. Range.Where(paint => paint != nearest).Take(Offered - 1)];
    }
}
