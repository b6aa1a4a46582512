namespace Torvello.Engine;

/// <summary>A scene on its way; poll <see cref="IsDone"/>.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>The scene's objects are created. Their start callbacks run in the same frame.</summary>
    public bool IsDone { get; internal set; }

    internal int FramesWaited { get; set; }
}
