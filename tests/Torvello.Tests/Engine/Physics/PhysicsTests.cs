/*
 * Checks the physics of a running world from outside: bodies, triggers, queries, joints and
 * wheels. xUnit makes a new instance for each test, so each one starts with a world of its own
 * that holds just a floor. A test spawns objects, runs the world for some frames or seconds, and
 * compares positions, query hits or the log of an Ear with numbers worked out beforehand. Where a
 * test changes something between two runs, the frames in between are what lets the world notice
 * it.
 */
namespace Torvello.Tests;

public sealed class PhysicsTests : WorldTest
{
    private readonly World _world;

    public PhysicsTests()
    {
        _world = EmptyWorld();
        // One metre thick and centred at -0.5, the floor has its top at height 0, which the
        // heights expected below count from. It reaches 200 m each way.
        _world.Spawn(new SceneObject("Floor", new(0, -0.5f, 0)).With(new BoxCollider(new(400, 1, 400))));
    }

    [Fact]
    public void ABodyRestsOnItsOffsetColliderAndFollowsATeleport()
    {
        // The body's only shape sits 2 m above it. The floor holds that box with its centre at
        // 0.5, so the body itself comes to rest at 0.5 - 2 = -1.5, below the floor's top.
        var crate = new SceneObject("Crate", new(0, 3, 0)).With(new Body());
        crate.AddChild("Shape", new(0, 2, 0)).Add(new BoxCollider(Vector3.One));
        _world.Spawn(crate);
        _world.RunSeconds(4);
        Assert.Equal(-1.5f, crate.Transform.Position.Y, 0.03f);

        crate.Transform.Position = new(20, 5, 0);
        _world.RunSeconds(4);
        Assert.True(Vector3.Distance(crate.Transform.Position, new(20, -1.5f, 0)) < 0.1f);
    }

    [Fact]
    public void AMovingBodyAdvancesEvenlyInEveryFrame()
    {
        // A frame lasts 1/60 s, so 60 m/s makes 1 m a frame. A physics step lasts 0.02 s and
        // covers 1.2 m, so a transform that merely copied the last step would jump by 1.2 m in
        // some frames and stand still in others.
        var body = Crate(new(0, 10, 0), new Body { HasGravity = false, Velocity = new(0, 0, 60) });
        _world.RunFrames(3);
        for (int i = 0; i < 12; i++)
        {
            float before = body.Transform.Position.Z;
            _world.RunFrames(1);
            Assert.Equal(1, body.Transform.Position.Z - before, 0.001f);
        }
    }

    [Fact]
    public void AFastBodyStopsAtAThinWallAndReportsItsFullSpeed()
    {
        _world.Spawn(new SceneObject("Wall", new(30, 10, 0)).With(new BoxCollider(new(0.2f, 20, 20))));
        // A step takes this body 1.8 m, while wall and box together are only 1.2 m deep, so an
        // ordinary body could be before the wall at one step and behind it at the next.
        var body = Crate(new(0, 10, 0), new Body { HasGravity = false, IsFast = true, Bounciness = 0.3f, Velocity = new(90, 0, 0) });
        var heard = body.Object.Add(new Ear());
        _world.RunSeconds(1);

        Assert.True(body.Transform.Position.X < 30);
        // The speed on meeting the wall, not the 27 m/s or so that a bounciness of 0.3 would
        // leave. The normal points from the wall back to the body, and the wall's near face lies
        // at 30 - 0.1 = 29.9.
        Assert.Equal(90, heard.First.ImpactSpeed, 1f);
        Assert.Equal(-1, heard.First.Normal.X, 0.01f);
        Assert.Equal(29.9f, heard.First.Point.X, 1f);
        Assert.Equal("hit Wall", heard.Log[0]);
    }

    [Fact]
    public void TriggersNoticeBodiesAndMovedCollidersButNoScenery()
    {
        var gate = _world.Spawn(new SceneObject("Gate").With(new BoxCollider(new(4)) { IsTrigger = true })).Add(new Ear());
        // In one second the crate goes from x = -5 to 5, through a gate that spans -2 to 2. The
        // gate also overlaps the floor, which must stay out of its log.
        var crate = Crate(new(-5, 1, 0), new Body { HasGravity = false, Velocity = new(10, 0, 0) }).Object.Add(new Ear());
        var walker = _world.Spawn(new SceneObject("Walker", new(0, 1, 9)).With(new CapsuleCollider(0.3f, 1.8f)));
        _world.RunSeconds(1);
        walker.Transform.Position = new(0, 1, 0);
        _world.RunFrames(3);
        // A collider destroyed inside a trigger must count as having left it.
        walker.Destroy();
        _world.RunFrames(3);

        Assert.Equal(["in Crate", "out Crate", "in Walker", "out Walker"], gate.Log);
        Assert.Equal(["in Gate", "out Gate"], crate.Log);
    }

    [Fact]
    public void WideMovedAndCarriedTriggersNoticeWhatCrossesThem()
    {
        // Wider than several squares of the trigger map; told once all the same.
        var wide = _world.Spawn(new SceneObject("Wide", new(0, 1, 0)).With(new BoxCollider(new(40, 2, 2)) { IsTrigger = true })).Add(new Ear());
        Drifter("Runner", new(-30, 1, 0), new(20, 0, 0));

        // So large that the map keeps it apart from the squares.
        var sea = _world.Spawn(new SceneObject("Sea", new(0, -20, 0)).With(new BoxCollider(new(400, 2, 400)) { IsTrigger = true })).Add(new Ear());
        Drifter("Diver", new(0, -10, 0), new(0, -5, 0));

        // Put down over a resting body, far from where it was filed, switched off and on, and taken away again.
        var gate = _world.Spawn(new SceneObject("Gate", new(0, 1, 100)).With(new BoxCollider(new(4)) { IsTrigger = true })).Add(new Ear());
        Drifter("Sitter", new(100, 1, 100), default);

        // A body's own trigger sweeps past a body that its solid box misses.
        var sweeper = Drifter("Sweeper", new(-40, 1, -100), new(20, 0, 0)).Object;
        // The two solid boxes miss each other, with z from -100.5 to -99.5 and from -96.5 to
        // -95.5, but this trigger reaches to z = -95. It sits on a child, while the Ear that must
        // hear of it sits on the body's own object.
        sweeper.AddChild("Reach").Add(new BoxCollider(new(2, 2, 10)) { IsTrigger = true });
        Drifter("Passenger", new(0, 1, -96), default);

        // The moving bodies need these seconds to cross. The gate is used only afterwards: each of
        // the four changes below gets three frames and adds one line to its log.
        _world.RunSeconds(3);
        gate.Transform.Position = new(100, 1, 100);
        _world.RunFrames(3);
        var frame = gate.Object.Require<BoxCollider>();
        frame.Enabled = false;
        _world.RunFrames(3);
        frame.Enabled = true;
        _world.RunFrames(3);
        gate.Transform.Position = new(0, 1, 100);
        _world.RunFrames(3);

        Assert.Equal(["in Runner", "out Runner"], wide.Log);
        Assert.Equal(["in Diver", "out Diver"], sea.Log);
        Assert.Equal(["in Sitter", "out Sitter", "in Sitter", "out Sitter"], gate.Log);
        Assert.Equal(["in Passenger", "out Passenger"], sweeper.Require<Ear>().Log);
    }

    [Fact]
    public void ABodyFlungAtAMillionMetresASecondMeetsTheTriggersWhereItLands()
    {
        // A fast body's bounds take in its whole way through a step: here 20 km by 20 km, far more squares than triggers.
        var sea = _world.Spawn(new SceneObject("Sea", new(0, 1, 0)).With(new BoxCollider(new(100_000, 4, 100_000)) { IsTrigger = true })).Add(new Ear());
        // At 0.02 s a step the shot lands at 20, 40 and then 60 km, the last beyond the sea's edge
        // at 50 km. The gate at 10 km lies on its way but not where a step ends, so it must hear
        // nothing.
        var (first, second) = (Gate(new(20_000, 1, 20_000)), Gate(new(40_000, 1, 40_000)));
        var passed = Gate(new(10_000, 1, 10_000));
        var shot = new Body { HasGravity = false, IsFast = true, Velocity = new(1e6f, 0, 1e6f) };
        _world.Spawn(new SceneObject("Shot", new(0, 1, 0)).With(shot, new BoxCollider(Vector3.One)));

        _world.RunSeconds(0.1f);

        Assert.True(shot.Transform.Position.X > 60_000);
        Assert.Equal(["in Shot", "out Shot"], sea.Log);
        Assert.Equal(["in Shot", "out Shot"], first.Log);
        Assert.Equal(["in Shot", "out Shot"], second.Log);
        Assert.Empty(passed.Log);

        Ear Gate(Vector3 centre) => _world.Spawn(new SceneObject("Gate", centre).With(new BoxCollider(new(10)) { IsTrigger = true })).Add(new Ear());
    }

    [Fact]
    public void AColliderTurnedAndMovedInOneFrameIsFoundWhereItNowLies()
    {
        var bar = _world.Spawn(new SceneObject("Bar", new(0, 5, 50)).With(new BoxCollider(new(10, 1, 1))));
        _world.RunFrames(2);
        bar.Transform.SetPose(new(30, 5, 50), Turn.Yaw(90));

        // Before any step, so that the query alone brings the solver up to date.
        var physics = _world.Physics;
        // Turned, the bar runs along z from 45 to 55. This ray at z = 54 would miss an unturned
        // bar, and the one below at x = 34 would hit it, so the pair tells the new pose from a
        // half-updated one.
        Assert.True(physics.Cast(new Ray(new(30, 20, 54), -Vector3.UnitY), 30, LayerMask.All, out var hit) && hit.Object == bar);
        Assert.Equal(5.5f, hit.Point.Y, 0.01f);
        Assert.True(physics.Cast(new Ray(new(34, 20, 50), -Vector3.UnitY), 30, LayerMask.All, out hit) && hit.Object.Name == "Floor");
    }

    [Fact]
    public void ABoxThatKeepsMovingIsMetWhereItNowLiesEveryFrame()
    {
        // As a ship does: small steps and slight turns, which stay within its room in the tree for a while and then leave it.
        var hull = _world.Spawn(new SceneObject("Hull", new(0, 0.5f, 0)).With(new BoxCollider(new(10, 1, 2))));
        var crate = Crate(new(9, 0.5f, -0.4f), new Body { Mass = 1 });
        _world.RunFrames(5);
        var physics = _world.Physics;
        for (int frame = 1; frame <= 150; frame++)
        {
            hull.Transform.SetPose(new(0.05f * frame, 0.5f, 0), Turn.Yaw(0.01f * frame));
            // Half the hull is 5 m long, so a ray at 4.9 must hit it and one at 5.1 must not; the
            // floor or the crate may answer the second. Both are cast before the frame runs,
            // straight after the pose is set.
            var nose = hull.Transform.ToWorld(new(4.9f, 0, 0.8f)) with { Y = 5 };
            Assert.True(physics.Cast(new Ray(nose, -Vector3.UnitY), 10, LayerMask.All, out var hit) && hit.Object == hull, $"frame {frame}");
            var ahead = hull.Transform.ToWorld(new(5.1f, 0, 0.8f)) with { Y = 5 };
            Assert.False(physics.Cast(new Ray(ahead, -Vector3.UnitY), 10, LayerMask.All, out hit) && hit.Object == hull, $"frame {frame}");
            _world.RunFrames(1);
        }

        // It has come 7.5 m on against a crate that stood 3.5 m before its nose, so the crate was pushed, not passed through.
        Assert.True(crate.Transform.Position.X > 12.6f, $"crate at {crate.Transform.Position}");
    }

    [Fact]
    public void ABodyCanBeGivenHeldAndTakenAwayAtRunTime()
    {
        var thing = _world.Spawn(new SceneObject("Thing", new(0, 50, 0)).With(new SphereCollider(1)));
        _world.RunFrames(3);
        var body = thing.Add(new Body { IsKinematic = true });
        _world.RunSeconds(2);
        Assert.Equal(50, thing.Transform.Position.Y);

        // A fall of one second from rest is about 4.9 m, which leaves the sphere near 45 when its
        // body is removed. Falling on for the next second would take it to about 30.
        body.IsKinematic = false;
        _world.RunSeconds(1);
        body.Remove();
        _world.RunSeconds(1);
        Assert.Equal(45, thing.Transform.Position.Y, 0.5f);
        Assert.True(_world.Physics.Cast(new Ray(new(0, 60, 0), -Vector3.UnitY), 20, LayerMask.All, out var hit));
        Assert.Equal(thing.Transform.Position.Y + 1, hit.Point.Y, 0.01f);
    }

    [Fact]
    public void QueriesHonourLayersTriggersAndOrder()
    {
        // A flat triangle that ends up at height 8. The ray starts at height 20 and meets the
        // cloud at distance 7, the roof at 12 and the floor at 20.
        var roof = new Mesh([Corner(-5, 15), Corner(0, 25), Corner(5, 15)], [0, 1, 2]);
        _world.Spawn(new SceneObject("Roof", new(0, 8, 0)) { Layer = 1 }.With(new MeshCollider(roof)));
        _world.Spawn(new SceneObject("Cloud", new(0, 12, 20)).With(new SphereCollider(1) { IsTrigger = true }));
        var down = new Ray(new(0, 20, 20), -Vector3.UnitY);
        var (physics, hits, found) = (_world.Physics, new Hit[4], new Collider[4]);

        int count = physics.CastAll(down, 30, new QueryFilter(LayerMask.All) { Triggers = true }, hits);
        Assert.Equal(["Cloud", "Roof", "Floor"], hits[..count].Select(hit => hit.Object.Name));
        // A bare mask leaves triggers out, and a length of 15 stops short of the floor, so the
        // roof alone is left.
        Assert.Equal(1, physics.CastAll(down, 15, LayerMask.All, hits));
        Assert.True(physics.Cast(down, 30, LayerMask.Of(0), out var floor) && floor.Object.Name == "Floor");
        // A ball of radius 2 touches the roof at 8 when its centre is at 10, after 10 m.
        Assert.True(physics.SweepSphere(down, 2, 30, LayerMask.All, out var swept));
        Assert.Equal((10, 1), (MathF.Round(swept.Distance, 1), MathF.Round(swept.Normal.Y, 1)));
        Assert.Equal(2, physics.OverlapSphere(new(0, 4, 20), 4.5f, LayerMask.All, found));
        Assert.Equal(0, physics.OverlapBox(new(0, 4, 20), new(20, 1, 1), Turn.Yaw(30), LayerMask.All, found));

        static Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.UnitY, default, 0);
    }

    [Fact]
    public void JointedBodiesStayTogetherWhenBlownAway()
    {
        var trunk = Crate(new(0, 2, 0), new Body { Mass = 30 });
        var limb = Crate(new(0, 1.2f, 0), new Body { Mass = 10 });
        var load = Crate(new(2, 2, 0), new Body { Mass = 10 });
        // The anchor lies 0.4 m above the limb's centre, midway between two centres 0.8 m apart.
        // The distance checked below is therefore 0.8 m with the joint straight and less when it
        // bends.
        limb.Object.Add(new BallJoint(trunk) { Anchor = new(0, 0.4f, 0) });
        load.Object.Add(new FixedJoint(trunk));
        trunk.AddExplosion(40_000, new(0, 1, -1), 7);
        _world.RunSeconds(6);

        Assert.True(trunk.Transform.Position.Z > 3);
        Assert.InRange(Vector3.Distance(trunk.Transform.Position, limb.Transform.Position), 0.6f, 0.85f);
        Assert.True(Vector3.Distance(trunk.Transform.ToWorld(new(2, 0, 0)), load.Transform.Position) < 0.1f);
        // Takes away one side of both joints. Nothing is asserted afterwards: the frames only have
        // to run without throwing.
        trunk.Object.Destroy();
        _world.RunFrames(5);
    }

    [Fact]
    public void ACartOnWheelCollidersDrivesSteersAndBrakes()
    {
        var cart = new SceneObject("Cart", new(0, 0.6f, 0)).With(new Body { Mass = 1200 }, new BoxCollider(new(1.8f, 0.5f, 4)));
        Vector3[] hubs = [new(-0.8f, 0, 1.3f), new(0.8f, 0, 1.3f), new(-0.8f, 0, -1.3f), new(0.8f, 0, -1.3f)];
        var wheels = Array.ConvertAll(hubs, hub =>
            cart.AddChild("Wheel", hub).Add(new WheelCollider { MotorTorque = 400, SteerAngle = hub.Z > 0 ? 5 : 0 }));
        _world.Spawn(cart);
        _world.RunSeconds(3);
        Assert.True(cart.Transform.Position is { X: > 2, Z: > 10 } && wheels[0].Rpm > 200);

        // The motors keep their torque of 400, so the brake must hold the cart still against them
        // without throwing it back or shaking it.
        Array.ForEach(wheels, wheel => wheel.BrakeTorque = 8e10f);
        _world.RunSeconds(3);
        Assert.True(cart.Require<Body>().Velocity.Length() < 0.01f);
    }

    /// <summary>
    /// Without gravity, a default velocity leaves the body standing where it is put, even in the
    /// air.
    /// </summary>
    private Body Drifter(string name, Vector3 position, Vector3 velocity)
    {
        var body = new Body { HasGravity = false, Velocity = velocity };
        _world.Spawn(new SceneObject(name, position).With(body, new BoxCollider(Vector3.One), new Ear()));
        return body;
    }

    private Body Crate(Vector3 position, Body body)
    {
        _world.Spawn(new SceneObject("Crate", position).With(body, new BoxCollider(Vector3.One)));
        return body;
    }

    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<string> Log { get; } = [];

        public Contact First { get; private set; }

        public void OnContactBegin(in Contact contact)
        {
            // This must come before the Add, because an empty log is the sign of the first event.
            // Contacts after a bounce then leave First as it was.
            First = Log.Count == 0 ? contact : First;
            Log.Add($"hit {contact.Other.Object.Name}");
        }

        public void OnTriggerBegin(Collider other) => Log.Add($"in {other.Object.Name}");

        public void OnTriggerEnd(Collider other) => Log.Add($"out {other.Object.Name}");
    }
}
