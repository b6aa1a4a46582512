/*
 * Holds fixed colours for parts that keep their own colour whatever the body's paint.
 */
namespace Torvello.Content;

/// <summary>The colours of a car's unpainted parts.</summary>
internal static class Trim
{
    public static readonly Colour Cavity = Colour.Hex(0x0A0A0A), Plastic = Colour.Hex(0x232323), Carbon = Colour.Hex(0x15171C),
        Iron = Colour.Hex(0x45474A);
    /// <summary>
    /// PartsMesh.Bare polishes Chrome, Steel, Gold and Mirror by exact equality, so a shaded
    /// variant of one loses that finish.
    /// </summary>
    public static readonly Colour Chrome = Colour.Hex(0xDDE3EA), Steel = Colour.Hex(0x949BA5), Gold = Colour.Hex(0xD9AE45),
        Ivory = Colour.Hex(0xF6F4EC);
    public static readonly Colour Red = Colour.Hex(0xE8231C), Amber = Colour.Hex(0xFF9C1A), Lens = Colour.Hex(0xF2F8FF), Azure = Colour.Hex(0x1FA8F0);
    public static readonly Colour Seam = Colour.Black.WithAlpha(0.55f), Mirror = Colour.Hex(0x7F9BB5);
}
