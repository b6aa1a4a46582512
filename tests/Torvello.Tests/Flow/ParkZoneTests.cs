namespace Torvello.Tests;

public sealed class ParkZoneTests : WorldTest
{
    [Fact]
    public void AnExpandedBayAndItsCornersAreLargerThanTheCar()
    {
        var bay = Bay(EmptyWorld(), expanded: true);
        bay.SetColliders(new BoxCollider(new(2, 1, 4.5f)));

        AssertOutline(bay, backLeft: new(-1.4f, 0, -3.15f), frontRight: new(1.4f, 0, 3.15f));
        Assert.All(bay.Corners, corner => Assert.Equal(3.15f, corner.Transform.LocalScale.X, tolerance: 0.001f));
    }

    [Fact]
    public void ABaySizedFromAHullAlwaysHoldsTheCarsOriginAndIsNeverExpanded()
    {
        var world = EmptyWorld();
        var hull = new MeshCollider(new MeshBuilder().Face(new(-1, 0, 1), new(0, 0, 4), new(2, 0, 1)).Build());
        world.Spawn(new SceneObject("Car", new(50, 0, 50)).With(hull));
        var bay = Bay(world, expanded: true);
        bay.SetColliders(hull);

        AssertOutline(bay, backLeft: new(-1, 0, 0), frontRight: new(2, 0, 4));
    }

    private static void AssertOutline(ParkZone bay, Vector3 backLeft, Vector3 frontRight)
    {
        Vector3[] expected = [frontRight with { X = backLeft.X }, frontRight, backLeft, backLeft with { X = frontRight.X }, (backLeft + frontRight) / 2];
        var actual = bay.Corners.Select(corner => corner.Transform).Append(bay.Zone).Select(part => part.LocalPosition);
        Assert.Equal(expected, actual, (a, b) => Vector3.Distance(a, b) < 0.001f);
    }

    private static ParkZone Bay(World world, bool expanded)
    {
        var bay = world.Spawn(new SceneObject("Bay"));
        return bay.Add(new ParkZone
        {
            Corners = [.. Enumerable.Range(0, 4).Select(_ => bay.AddChild(new SceneObject("Corner")).Add(new ParkZoneCollider()))],
            Zone = bay.AddChild(new SceneObject("Zone")).Transform,
            ExpandArea = expanded,
        });
    }
}
