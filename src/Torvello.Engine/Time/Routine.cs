/*
 * Steps through an iterator whose yielded waits decide when it may continue. Advance runs the code
 * up to the next yield and records when that wait is over, and IsDue compares this record with the
 * clock.
 */
namespace Torvello.Engine;

/// <summary>Work spread over frames, or a delayed call. See <see cref="Component.Run"/> and <see cref="Component.After"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private readonly bool _survivesInactivity;
    private readonly int _deactivationsAtStart;
    private bool _ended;
    private int _waitingSinceFrame;
    private double _dueTime;
    private double _dueRealTime;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool survivesInactivity)
    {
        _owner = owner;
        _steps = steps;
        _survivesInactivity = survivesInactivity;
        _deactivationsAtStart = owner.Object.Deactivations;
        // Started on an inactive object, it is over before its first step unless it survives
        // inactivity.
        _ended = !survivesInactivity && !owner.Object.IsActiveInScene;
    }

    /// <summary>
    /// Comparing counts means one deactivation ends it for good, even if the object is active again
    /// by now.
    /// </summary>
    public bool IsRunning => !_ended && !_owner.IsDestroyed && (_survivesInactivity || _owner.Object.Deactivations == _deactivationsAtStart);

    public void Stop() => _ended = true;

    /// <summary>
    /// A wait of 0.5 scaled seconds yielded at 2.0 is due from 2.5, but never in the same frame.
    /// </summary>
    internal bool IsDue(Clock clock, bool endOfFrame) => IsRunning && (_steps.Current.UntilEndOfFrame
        ? endOfFrame
        : !endOfFrame && clock.Frame > _waitingSinceFrame && clock.Time >= _dueTime && clock.RealTime >= _dueRealTime);

    internal void Advance(World world)
    {
        try
        {
            if (!IsRunning || !_steps.MoveNext())
            {
                Stop();
                return;
            }
            _waitingSinceFrame = world.Clock.Frame;
            _dueTime = world.Clock.Time + _steps.Current.Scaled;
            _dueRealTime = world.Clock.RealTime + _steps.Current.Real;
        }
        catch (Exception failure)
        {
            Stop();
            world.Log.Failure(_owner, failure);
        }
    }
}
