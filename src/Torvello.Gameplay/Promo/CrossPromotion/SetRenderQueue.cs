namespace Torvello.Gameplay.Promo;

/// <summary>Keeps everything drawn on and below its object in one <see cref="Visual.Queue"/>.</summary>
public sealed class SetRenderQueue : Component
{
    private Visual[] _visuals = [];

    public enum eRenderQueue
    {
        beforeMask = 2080,
        beforeRegular = 2090,
        regular = Visual.RegularQueue,
        afterMask = 3020,
    }

    public eRenderQueue Queues { get; init; } = eRenderQueue.regular;

    /// <summary>Any other queue; 0 leaves it to <see cref="Queues"/>.</summary>
    public int Queue { get; init; }

    public void SetQueues()
    {
        if (_visuals.Length == 0)
        {
            _visuals = [.. Object.AllBelow<Visual>()];
        }
        foreach (var visual in _visuals)
        {
            visual.Queue = Queue != 0 ? Queue : (int)Queues;
        }
    }

    protected override void OnCreate() => SetQueues();

    protected override void OnFrame() => SetQueues();
}
