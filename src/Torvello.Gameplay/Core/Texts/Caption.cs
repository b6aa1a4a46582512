namespace Torvello.Gameplay.Core;

/// <summary>One text of the game in both its languages.</summary>
public readonly record struct Caption(string Key, string English, string Chinese);
