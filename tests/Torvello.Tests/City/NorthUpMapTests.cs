namespace Torvello.Tests;

public sealed class NorthUpMapTests : MissionTest
{
    private const float UnitsPerMetre = 0.01f;

    [Fact]
    public void TheMapKeepsNorthUpAndHoldsAFarObjectiveOnItsRim()
    {
        var world = Begin(eMission.arrive);
        var (map, objective) = (Open(world), Live.GetObjetivePosition());

        (Vector2 ToObjective, Vector2 Icon)[] cases = [(new(30, -40), new(0.3f, -0.4f)), (new(-300, 400), new(-0.6f, 0.8f))];
        foreach (var (toObjective, icon) in cases)
        {
            Game.CarObject!.Transform.SetPose(objective - toObjective.AtHeight(-50), Turn.Yaw(90));
            world.RunFrames(1);
            AssertNear(icon, map.NextWaypoint.Transform.Position - map.Minimap.Position);
            AssertNear(Vector2.UnitX, map.Arrow.Transform.Up);
        }
        Assert.True(map.NextWaypoint.Active);
        Assert.Equal(Game.CarObject!.Require<CarAccesories>().PaintMaterial.Colour, map.Arrow.Colour);
    }

    [Fact]
    public void InFreeRideItWaitsForTheChallengesAndMarksThemAndTheEntryPoints()
    {
        var world = Watch(Outing.Start());
        var challenges = world.Require<MissionsFreeRideManager>();
        challenges.getAccessPositions().Clear();
        var pointer = world.Spawn(new SceneObject("Pointer"));
        var entry = world.Spawn(new SceneObject("Entry")).Add(new MissionsAccessPoint(eMission.park) { MinimapPointer = pointer });
        var map = Open(world);
        world.RunSeconds(1.5f);
        challenges.activeMissionsAccessPoints();
        world.RunSeconds(2);

        Assert.Equal(2, map.RootMinimap.Children.Count(icon => icon.Name == "Challenge"));
        var toEntry = (entry.Transform.Position - Game.CarObject!.Transform.Position).OnMap() * UnitsPerMetre;
        AssertNear(toEntry / Math.Max(1, toEntry.Length()), pointer.Transform.Position - map.Minimap.Position);
        Assert.False(map.NextWaypoint.Active);
    }

    [Fact]
    public void InARaceItGivesEachRivalAnIcon()
    {
        var world = Begin(eMission.race);
        var map = Open(world);
        world.RunFrames(2);
        Assert.Equal(3, map.RootMinimap.Children.Count(icon => icon.Name == "Car"));
    }

    private static void AssertNear(Vector2 expected, Vector3 onScreen) => Assert.InRange(Vector2.Distance(expected, onScreen.AsVector2()), 0, 0.01f);

    private static Gps Open(World world)
    {
        var (arrow, objective) = (new Sprite(), new SceneObject("Objective"));
        var icons = new SceneObject("Icons").With(objective);
        var disc = world.Spawn(new SceneObject("Map", new(-7, 3, 0)).With(icons, new SceneObject("Arrow").With(arrow)));
        return disc.Add(new Gps
        {
            Minimap = disc.Transform,
            RootMinimap = icons,
            UnitsPerMetre = UnitsPerMetre,
            Arrow = arrow,
            NextWaypoint = objective,
            ChallengeIcon = () => new("Challenge"),
            CarIcon = _ => new("Car"),
        });
    }
}
