namespace Torvello.Desktop;

/// <summary>A corner of a sprite, glyph, line or particle.</summary>
/// <param name="Position">In world space.</param>
/// <param name="Uv">The texture coordinate.</param>
/// <param name="Colour">Packed and premultiplied.</param>
/// <param name="Box">For shapes: the corner's offset from the centre, and the half size.</param>
/// <param name="Look">For shapes: corner radius, outline, 1 / the edge's width, grayscale. For glyphs: the edge's level and steepness.</param>
internal readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Colour, Vector4 Box, Vector4 Look);
