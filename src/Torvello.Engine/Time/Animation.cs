namespace Torvello.Engine;

/// <summary>A state of an <see cref="Animator"/>. <paramref name="Pose"/> is given the progress from 0 to 1 each frame.</summary>
public sealed record Animation(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows this one.</summary>
    public string? Next { get; init; }

    public Action? Ended { get; init; }
}
