using eTurn = Torvello.Gameplay.City.GPSWaypointsController.eTurn;

namespace Torvello.Gameplay.City;

/// <summary>The geometry by which an arrow is chosen.</summary>
public static class GpsTurns
{
    /// <summary>A way that leans further to the side than this (the sine of its angle) gets a slanted arrow.</summary>
    private const float SlantFrom = 0.35f;

    /// <summary>The arrow for a unit direction in the car's frame: x to its right, z ahead.</summary>
    public static eTurn ForDirection(Vector3 way)
    {
        var fullTurn = way.X >= 0 ? eTurn.turnRight : eTurn.turnLeft;
        if (Math.Abs(way.Z) < Math.Abs(way.X))
        {
            return fullTurn;
        }
        return way switch
        {
            { X: > SlantFrom } => eTurn.turnRightDiag,
            { X: < -SlantFrom } => eTurn.turnLeftDiag,
            { Z: > 0 } => eTurn.trunFront,
            _ => fullTurn,
        };
    }

    /// <summary>The arrow at the corner nearest the objective, from the compass sides on which the car and the objective lie.</summary>
    public static eTurn AtFinishCorner(Vector3 corner, Vector3 car, Vector3 objective)
    {
        float across = Vector3.Cross(-SideOf(car - corner), SideOf(objective - corner)).Y;
        return across == 0 ? eTurn.trunFront : across > 0 ? eTurn.turnRight : eTurn.turnLeft;
    }

    private static Vector3 SideOf(Vector3 offset) => Math.Abs(offset.X) > Math.Abs(offset.Z)
        ? new Vector3(offset.X > 0 ? 1 : -1, 0, 0)
        : new Vector3(0, 0, offset.Z > 0 ? 1 : -1);
}
