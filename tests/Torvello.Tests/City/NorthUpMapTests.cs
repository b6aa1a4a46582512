/*
 * Checks where the Gps map puts its icons for a mission, free ride, a race and a network game.
 * Each test starts a world, builds a small map with Open, runs frames so that the map updates, and
 * compares icon positions with world offsets scaled by UnitsPerMetre. Offsets are taken from the
 * player's car and are not turned with it; those beyond one map unit end on the rim.
 */
namespace Torvello.Tests;

public sealed class NorthUpMapTests : MissionTest
{
    /// <summary>
    /// At this scale 100 metres fill one map unit, which is also the distance from the centre to
    /// the rim.
    /// </summary>
    private const float UnitsPerMetre = 0.01f;

    [Fact]
    public void TheMapKeepsNorthUpAndHoldsAFarObjectiveOnItsRim()
    {
        var world = Begin(eMission.arrive);
        var (map, objective) = (Open(world), Live.GetObjetivePosition());

        (Vector2 ToObjective, Vector2 Icon)[] cases = [(new(30, -40), new(0.3f, -0.4f)), (new(-300, 400), new(-0.6f, 0.8f))];
        foreach (var (toObjective, icon) in cases)
        {
            // The car is placed so that toObjective leads from it to the objective. The offset
            // (-300, 400) is 500 long, or 5 map units, and is cut to length 1 as (-0.6, 0.8). The
            // car also sits 50 higher and faces east, neither of which may shift the icon.
            Game.CarObject!.Transform.SetPose(objective - toObjective.AtHeight(-50), Turn.Yaw(90));
            world.RunFrames(1);
            AssertNear(icon, map.NextWaypoint.Transform.Position - map.Minimap.Position);
            // The map stays still while the arrow turns: a car heading east has an arrow whose top
            // points right.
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
        // The map runs for a while before the challenges are activated, so it has to pick them up
        // later instead of reading them once when it opens.
        world.RunSeconds(1.5f);
        challenges.activeMissionsAccessPoints();
        world.RunSeconds(2);

        Assert.Equal(2, map.RootMinimap.Children.Count(icon => icon.Name == "Challenge"));
        var toEntry = (entry.Transform.Position - Game.CarObject!.Transform.Position).OnMap() * UnitsPerMetre;
        // Dividing by the larger of 1 and the length leaves near offsets alone and shortens far
        // ones to the rim: length 0.5 stays, length 5 becomes 1.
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

    [Fact]
    public void InANetworkGameItHidesTheEntriesAndFollowsTheOtherPlayersCars()
    {
        var world = Watch(Outing.Start(prepare: _ =>
        {
            // Port 0 lets the system pick a free port. The probe reads its number and is closed
            // before the game is created, since the game could not bind the port while the probe
            // held it.
            var probe = new System.Net.Sockets.UdpClient(0);
            (LANMultiplayer.Instance.Port, LANMultiplayer.Instance.Ip) = (((System.Net.IPEndPoint)probe.Client.LocalEndPoint!).Port, "127.0.0.1");
            probe.Close();
            MultiplayerController.Instance!.CreateQuickGame(null);
            // The added player is not local, so the world gets one opponent car for the map to
            // follow.
            PlayersManager.Instance.AddPlayer(new Player("5", eCar.carGolf, 1, 0, 0, 0, local: false, "peer"));
        }));
        var entries = world.All<MissionsAccessPoint>().ToList();
        Assert.NotEmpty(entries);
        var other = Assert.Single(Game.OpponentCarControllers);
        // This icon carries a sprite in the colour the map passes in, which lets the test compare
        // it with the other car's paint.
        var map = Open(world, colour => new SceneObject("Car").With(new Sprite { Colour = colour }));
        world.RunFrames(2);
        Assert.All(entries, entry => Assert.False(entry.Object.Active));

        var icon = Assert.Single(map.RootMinimap.Children, icon => icon.Name == "Car");
        Assert.Equal(other.Object.Require<CarAccesories>().PaintMaterial.Colour, icon.Require<Sprite>().Colour);
        var me = Game.CarObject!.Transform;
        // An offset of (30, 40) metres gives (0.3, 0.4) on the map, well inside the rim, so no
        // clamping hides an error in the scale.
        other.Transform.SetPose(me.Position + new Vector3(30, 0, 40), Turn.Yaw(90));
        world.RunFrames(1);
        AssertNear(new(0.3f, 0.4f), icon.Transform.Position - map.Minimap.Position);
        AssertNear(Vector2.UnitX, icon.Transform.Up);
        MultiplayerController.Instance!.LeaveRoom();
    }

    /// <summary>
    /// Ignores depth and allows 0.01 map units, which is one metre in the world.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 onScreen) => Assert.InRange(Vector2.Distance(expected, onScreen.AsVector2()), 0, 0.01f);

    private static Gps Open(World world, Func<Colour, SceneObject>? carIcon = null)
    {
        var (arrow, objective) = (new Sprite(), new SceneObject("Objective"));
        var icons = new SceneObject("Icons").With(objective);
        // The map sits away from the origin, so positions are right only relative to it; this is
        // why the tests subtract Minimap.Position. The arrow is kept outside the icons' parent,
        // and the default icons have fixed names by which the tests count them.
        var disc = world.Spawn(new SceneObject("Map", new(-7, 3, 0)).With(icons, new SceneObject("Arrow").With(arrow)));
        return disc.Add(new Gps
        {
            Minimap = disc.Transform,
            RootMinimap = icons,
            UnitsPerMetre = UnitsPerMetre,
            Arrow = arrow,
            NextWaypoint = objective,
            ChallengeIcon = () => new("Challenge"),
            CarIcon = carIcon ?? (_ => new("Car")),
        });
    }
}
