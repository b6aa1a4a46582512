namespace Torvello.Gameplay.Core;

/// <summary>Headings and buttons of the menu screens.</summary>
internal static class MenuCaptions
{
    public static readonly Caption[] All =
    [
    ];
}
