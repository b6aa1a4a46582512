namespace Torvello.Gameplay.Meta;

/// <summary>One achievement as the games service lists it. Its id ends the keys of its two texts and names its picture.</summary>
public readonly record struct AchievementDescription(Picture? Image, int Points, string Id, bool IsEarned);
