namespace Torvello.Engine;

/// <summary>What a <see cref="Camera"/> shows where nothing is drawn.</summary>
public enum Backdrop
{
    Sky,
    Plain,

    /// <summary>The pictures of the cameras before it.</summary>
    None,
}
