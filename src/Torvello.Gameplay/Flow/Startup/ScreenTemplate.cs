namespace Torvello.Gameplay.Flow;

/// <summary>A screen that can be opened by its name.</summary>
public sealed record ScreenTemplate(string Name, Func<SceneObject> Build);
