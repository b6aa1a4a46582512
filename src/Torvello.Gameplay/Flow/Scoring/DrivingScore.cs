/*
 * Passes the car's state to the tallies and decides from the crash tally whether they score or
 * forfeit. MeasureStunts covers drifts, jumps and overtakes; its drift step, MeasureDrift, can
 * also be called alone to end a drift when the game is over. Crashes is only read here, so it has
 * to be measured beforehand for a new crash to suspend the same frame's stunts.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>Everything that is measured of the player's driving in one game.</summary>
internal sealed class DrivingScore
{
    /// <summary>Applies to drifts, jumps and overtakes as they are earned.</summary>
    public float Multiplier { get; set; } = 1;

    public Odometer Odometer { get; } = new();
    public DriftTally Drifts { get; } = new();
    public JumpTally Jumps { get; } = new();
    public OvertakeTally Overtakes { get; } = new();
    public CrashTally Crashes { get; } = new();

    private bool IsSuspended => Crashes.SuspendedFor > 0;

    public void MeasureStunts(CarController car, float seconds)
    {
        MeasureDrift(car, seconds, gameIsOver: false);
        if (IsSuspended)
        {
            Jumps.Forfeit();
        }
        else
        {
            Jumps.Measure(car.InAir, car.CarRigidbody.Velocity.Length(), seconds, Multiplier);
        }
        // Settling with 0 adds nothing, yet clears the pending overtake, so it cannot score after
        // the suspension.
        Overtakes.Settle(IsSuspended ? 0 : Multiplier);
    }

    public void MeasureDrift(CarController car, float seconds, bool gameIsOver)
    {
        if (IsSuspended)
        {
            Drifts.Forfeit();
        }
        else if (gameIsOver)
        {
            Drifts.Commit();
        }
        else
        {
            Drifts.Measure(car.GetLateralSlip(), car.Velocity, seconds, Multiplier);
        }
    }
}
