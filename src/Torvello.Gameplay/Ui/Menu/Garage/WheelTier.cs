namespace Torvello.Gameplay.Ui;

/// <summary>The price level, from 1, of the wheel skin whose picture is named <paramref name="Object"/>.</summary>
public sealed record WheelTier(string Object, int Level);
