namespace Torvello.Engine;

/// <summary>Plays one of a few named animations at a time.</summary>
public sealed class Animator(params Animation[] states) : Component
{
    private float _seconds;

    /// <summary>The state entered whenever the animator becomes active.</summary>
    public string? Entry { get; init; }

    /// <summary>Runs on while the game is paused.</summary>
    public bool RealTime { get; init; }

    public float Speed { get; set; } = 1;

    public Animation? State { get; private set; }

    /// <summary>The state ran to its end and nothing followed; its last pose stays.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>From 0 to 1 through the current state.</summary>
    public float Progress => State is { Seconds: > 0 } ? Math.Min(_seconds / State.Seconds, 1) : 1;

    public void Play(string name)
    {
        State = Array.Find(states, state => state.Name == name) ?? throw new ArgumentException($"{Object} has no animation \"{name}\".");
        _seconds = 0;
        IsFinished = false;
        State.Pose(0);
    }

    protected override void OnActivate()
    {
        if (Entry is not null)
        {
            Play(Entry);
        }
    }

    protected override void OnFrame()
    {
        if (State is not { } state || IsFinished)
        {
            return;
        }
        _seconds += Speed * (RealTime ? Clock.RealDelta : Clock.Delta);
        state.Pose(Progress);
        if (_seconds < state.Seconds)
        {
            return;
        }
        if (state.Loops)
        {
            _seconds -= state.Seconds;
        }
        else if (state.Next is not null)
        {
            Play(state.Next);
        }
        else
        {
            IsFinished = true;
        }
        state.Ended?.Invoke();
    }
}
