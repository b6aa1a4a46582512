namespace Torvello.Engine;

/// <summary>The world's time, in seconds. "Scaled" time slows with <see cref="Scale"/>; "real" time does not.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer stall counts as this much: it is not replayed.</summary>
    public const float LongestFrame = 0.1f;

    private double _physicsDebt;
    private float _frameDelta;

    public float Scale { get; set; } = 1;

    /// <summary>Scaled length of this frame, or of the step while a physics step runs.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;

    public float RealDelta { get; private set; }

    /// <summary>The scaled frame length, averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame has come from the last physics step to the next, from 0 to 1.</summary>
    public float PhysicsBlend => (float)(_physicsDebt / PhysicsStep);

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        _frameDelta = RealDelta * Scale;
        SmoothDelta = Frame == 1 ? _frameDelta : float.Lerp(SmoothDelta, _frameDelta, 0.2f);
        RealTime += RealDelta;
        Time += _frameDelta;
        _physicsDebt += _frameDelta;
    }

    internal bool BeginPhysicsStep() => InPhysicsStep = _physicsDebt >= PhysicsStep;

    internal void EndPhysicsStep() => _physicsDebt -= PhysicsStep;
}
