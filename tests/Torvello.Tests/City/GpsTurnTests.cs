/*
 * Checks the two pure functions that pick an arrow: one from a direction in local axes, the other
 * from the positions of car and goal around the last corner.
 */
using static Torvello.Gameplay.City.GPSWaypointsController;

namespace Torvello.Tests;

public sealed class GpsTurnTests
{
    /// <summary>
    /// The first two rows straddle the border between straight on and diagonal, about 21 degrees
    /// off the nose. Directions behind keep their side, and a zero vector gives right.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0.93f, eTurn.trunFront)]
    [InlineData(0.36f, 0.93f, eTurn.turnRightDiag)]
    [InlineData(-0.6f, 0.8f, eTurn.turnLeftDiag)]
    [InlineData(-0.8f, 0.6f, eTurn.turnLeft)]
    [InlineData(-0.1f, -0.99f, eTurn.turnLeft)]
    [InlineData(0, 0, eTurn.turnRight)]
    public void ADirectionGetsTheNearestArrow(float right, float ahead, eTurn arrow) => Assert.Equal(arrow, GpsTurns.ForDirection(new(right, 0, ahead)));

    /// <summary>
    /// In the first row the car comes from the north heading south, so a goal to the west is on its
    /// right. In the last, car and goal share the north side, which gives the front arrow.
    /// </summary>
    [Theory]
    [InlineData(2, 50, -30, 5, eTurn.turnRight)]
    [InlineData(50, 2, 5, -30, eTurn.turnLeft)]
    [InlineData(-50, 2, 20, -20, eTurn.turnRight)]
    [InlineData(2, 50, 5, 30, eTurn.trunFront)]
    public void TheLastCornerGoesByCompassSides(float carEast, float carNorth, float goalEast, float goalNorth, eTurn arrow) =>
        Assert.Equal(arrow, GpsTurns.AtFinishCorner(Vector3.Zero, new(carEast, 0, carNorth), new(goalEast, 0, goalNorth)));
}
