namespace Torvello.Engine;

/// <summary>All of a <see cref="Text"/> that decides where its glyphs go.</summary>
internal readonly record struct TextStyle(Font Font, float Size, Align Align, Align VerticalAlign, Vector2 Box, bool Wraps, float LineSpacing);
