namespace Torvello.Gameplay.Core;

/// <summary>Headings and buttons of the screens that are shown in the city.</summary>
internal static class DrivingCaptions
{
    public static readonly Caption[] All =
    [
    ];
}
