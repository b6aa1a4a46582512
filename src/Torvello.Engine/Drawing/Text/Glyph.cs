using SkiaSharp;

namespace Torvello.Engine;

/// <summary>One character of a font. <paramref name="Advance"/> is in ems; without a face that has it, it does not exist.</summary>
public sealed record Glyph(Font Font, SKTypeface Face, string Character, float Advance, bool Exists);
