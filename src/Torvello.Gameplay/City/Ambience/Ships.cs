/*
 * Puts the ship on its first mark, facing the next, then turns and moves it a little each frame.
 * Coming within the arrival distance takes up the following mark, and a mark with no successor
 * ends the voyage. Until startNavigation is called, frames do nothing.
 */
namespace Torvello.Gameplay.City;

/// <summary>A ship that sails from mark to mark.</summary>
public sealed class Ships : Component
{
    private const float ArrivalDistance = 55;
    private const float TurnRatePerSpeed = 0.1f;

    /// <summary>Metres a second.</summary>
    public required float Velocity { get; init; }

    /// <summary>Absent before the voyage and after it.</summary>
    public ShipsWaypoints? NextWaypoint { get; private set; }

    public void startNavigation(ShipsWaypoints start)
    {
        Transform.LocalPosition = start.Transform.LocalPosition;
        NextWaypoint = start.getNextWaypoint();
        if (NextWaypoint is not null)
        {
            Transform.Face(NextWaypoint.Transform.Position);
        }
    }

    protected override void OnFrame()
    {
        if (NextWaypoint is null)
        {
            return;
        }

        var mark = NextWaypoint.Transform.Position;
        // Turns by a share of the remaining angle: at velocity 10 and a frame of 0.02 seconds, the
        // share is 0.02.
        var turned = Maths.Lerp(Transform.LocalRotation, Turn.Facing(mark - Transform.Position), Clock.Delta * Velocity * TurnRatePerSpeed);
        // Dropping the pitch keeps the ship from nosing up or down towards a mark at another
        // height.
        Transform.LocalAngles = turned.ToAngles() with { X = 0 };
        Transform.Position += Transform.Forward * Velocity * Clock.Delta;
        if (Vector3.Distance(Transform.Position, mark) < ArrivalDistance)
        {
            NextWaypoint = NextWaypoint.getNextWaypoint();
        }
    }
}
