namespace Torvello.Content;

/// <summary>The edge or corner of the window that a part of a screen clings to.</summary>
[Flags]
public enum Edge
{
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
}
