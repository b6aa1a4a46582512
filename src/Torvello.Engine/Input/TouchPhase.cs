namespace Torvello.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,

    /// <summary>The window lost the focus under the finger: no press comes of it.</summary>
    Cancelled,
}
