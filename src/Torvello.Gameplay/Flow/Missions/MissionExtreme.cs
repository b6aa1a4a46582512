namespace Torvello.Gameplay.Flow;

/// <summary>Get to the end of a stunt track in time. Damage does not end it.</summary>
public sealed class MissionExtreme : CheckpointChainMission
{
    /// <summary>Metres a second above which a restarted run starts its own clock.</summary>
    private const float StartingSpeed = 1;

    protected override void OnFrame()
    {
        if (AwaitsCar())
        {
            return;
        }
        if (IsUnderWay)
        {
            LoseWhenTimeIsUp();
            FollowChain();
        }
        else if (InitWithVelocity && Car?.Velocity > StartingSpeed)
        {
            Initated = true;
        }
    }
}
