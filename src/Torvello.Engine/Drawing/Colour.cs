/*
 * Keeps colour parts as unclamped floats, so multiplying or shading may take them past 1 until
 * they become bytes. Packed and the Skia conversion both go through Byte, which clamps and rounds.
 * Hex and Unpack divide by 255 to come back.
 */
using SkiaSharp;

namespace Torvello.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>One byte a part, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Undoes Packed, up to rounding. Red is lowest here but highest in Hex: 0x0000FF is red with
    /// alpha 0.
    /// </summary>
    public static Colour Unpack(uint packed) => new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Colour Lerp(Colour a, Colour b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t), Maths.Lerp(a.A, b.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Colour c) => new((byte)Byte(c.R), (byte)Byte(c.G), (byte)Byte(c.B), (byte)Byte(c.A));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Adding a half makes the cast round instead of truncate: 0.5 gives 128, and 1 gives 255.5,
    /// cut to 255.
    /// </summary>
    private static uint Byte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
