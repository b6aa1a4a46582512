/*
 * Steps _index through Checkpoints, activating each gate as its turn comes. Reset has to run
 * first, since it gathers the gates and shows the first. A gate sets its own Passed flag when the
 * car enters; FollowChain picks that up, hides the gate and moves on, until OnChainPassed ends the
 * run.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>A mission against the clock through a chain of checkpoints, shown one at a time.</summary>
public abstract class CheckpointChainMission : Mission
{
    private int _index = -1;

    /// <summary>The target; nothing once the last one is passed.</summary>
    public CheckPointController? CurrentCheckpoint => _index >= 0 && _index < Checkpoints.Count ? Checkpoints[_index] : null;

    public override void Reset()
    {
        base.Reset();
        _index = -1;
        FindCheckpoints();
        // Moves the index from -1 to 0; without any gates the chain counts as passed at once.
        setNextCheckpoint();
    }

    public override Transform? GetObjetiveTransform() => ObjectiveOr(CurrentCheckpoint?.Transform);

    public void setNextCheckpoint()
    {
        _index++;
        if (CurrentCheckpoint is { } next)
        {
            next.SetActive(true);
        }
        else
        {
            OnChainPassed();
        }
    }

    protected virtual void OnChainPassed() => WinOnTime();

    protected override void OnFrame()
    {
        if (AwaitsCar() || !IsUnderWay)
        {
            return;
        }
        // The clock goes first: if it runs out on the frame that completes the chain, Lost is
        // already set and WinOnTime does not clear it.
        LoseWhenTimeIsUp();
        FollowChain();
        LoseWhenWrecked();
    }

    protected void FollowChain()
    {
        if (CurrentCheckpoint is { Passed: true } passed)
        {
            passed.SetActive(false);
            setNextCheckpoint();
        }
    }
}
