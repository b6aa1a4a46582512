namespace Torvello.Engine;

/// <summary>One value of the save. Exactly one of the three is set.</summary>
internal readonly record struct SavedValue(int? Int = null, float? Float = null, string? Text = null);
