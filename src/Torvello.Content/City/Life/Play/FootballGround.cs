/*
 * Builds the football pitch around its centre: a ball, two goals and four tall triggers that
 * notice when the ball is out. Each goal combines solid walls, which hold the ball, with a trigger
 * inside the mouth that carries the goal's number. The Football component on the root receives the
 * confetti as a function, so an explosion is built when it is called for and not with the pitch.
 * The goal and ball meshes are generated once from the constants, which also size the colliders.
 */
namespace Torvello.Content;

/// <summary>The goals, the side lines and the ball of the football pitch, all sized for playing with a car.</summary>
public static class FootballGround
{
    public const float BallRadius = 1.25f;

    private const float GoalWidth = 16, GoalHeight = 5, GoalDepth = 5;
    private const float PostRadius = 0.3f;
    private const float MeshWidth = 0.7f;
    private const float VisibleWithin = 300;

    /// <summary>The ball is out when it is this far beyond a side line or the back of a goal.</summary>
    private const float RunOff = 3;

    private static readonly Mesh GoalMesh = BuildGoalMesh(), BallMesh = BuildBallMesh();

    public static SceneObject Build()
    {
        const float Tall = 80, Thick = 1;
        // A field of 100 by 60 puts the triggers at x = 58, behind the goals with their depth of
        // 5, and at z = 34.25.
        var reach = CityPlaces.PitchField / 2 + new Vector2(GoalDepth + RunOff, RunOff + BallRadius);
        var pitch = new SceneObject("Football", CityPlaces.Pitch.Centre.AtHeight()).With(new Football { Explosion = Confetti });
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // These are triggers, so they stop nothing; their height of 80 catches a ball that
            // flies out.
            pitch.With(
                SideLine(new(side * reach.X, Tall / 2, 0), new(Thick, Tall, 2 * reach.Y)),
                SideLine(new(0, Tall / 2, side * reach.Y), new(2 * reach.X, Tall, Thick)),
                Goal(side));
        }

        // The spot lies one radius up, so the ball rests on the ground. As its child without an
        // offset, the ball has its local position measured from there.
        pitch.AddChild("CentreSpot", new(0, BallRadius, 0)).AddChild(new SceneObject("Ball") { Tag = Tags.Ball, Layer = Layers.Prop }).With(
            new Body { Mass = 20, Bounciness = 0.55f, Drag = 0.25f, AngularDrag = 0.5f, IsFast = true },
            new SphereCollider(BallRadius),
            new Model(BallMesh, new Material { Gloss = 0.25f }) { Range = DistanceRange.Within(VisibleWithin) });
        return pitch;
    }

    private static SceneObject SideLine(Vector3 centre, Vector3 size) =>
        new SceneObject("SideLine", centre) { Layer = Layers.Trigger }.With(new BoxCollider(size) { IsTrigger = true }, new FootballLateral());

    /// <summary>In a goal's own frame the net lies towards +z.</summary>
    private static SceneObject Goal(int side)
    {
        const float Net = PostRadius;
        var goal = new SceneObject("Goal", new(side * CityPlaces.PitchField.X / 2, 0, 0)).With(
            new Model(GoalMesh, Material.Matte) { Range = DistanceRange.Within(VisibleWithin) },
            new BoxCollider(new(Net, GoalHeight, GoalDepth)) { Centre = new(-GoalWidth / 2, GoalHeight / 2, GoalDepth / 2) },
            new BoxCollider(new(Net, GoalHeight, GoalDepth)) { Centre = new(GoalWidth / 2, GoalHeight / 2, GoalDepth / 2) },
            new BoxCollider(new(GoalWidth, GoalHeight, Net)) { Centre = new(0, GoalHeight / 2, GoalDepth) },
            new BoxCollider(new(GoalWidth, Net, GoalDepth)) { Centre = new(0, GoalHeight, GoalDepth / 2) });
        // Turns the net away from the pitch: towards +x for side 1, towards -x for side -1.
        goal.Transform.LocalRotation = Turn.Yaw(90 * side);

        // Its front is one ball behind the line, so that the whole ball must be over it.
        var inside = new Bounds(new(1 - GoalWidth / 2, 0, 2 * BallRadius), new(GoalWidth / 2 - 1, GoalHeight - 1, GoalDepth - 1));
        // The box reaches from z = 2.5 to 4. A ball 2.5 across touches it when its front is at
        // 2.5, and so its back is just over the line.
        goal.AddChild(new SceneObject("Mouth", inside.Centre) { Layer = Layers.Trigger })
            .With(new BoxCollider(inside.Size) { IsTrigger = true }, new Goals { Goal = side < 0 ? Goals.eGoal.One : Goals.eGoal.Two });
        return goal;
    }

    private static SceneObject Confetti()
    {
        var explosion = new SceneObject("GoalExplosion");
        foreach (var (index, colour) in new uint[] { 0xFF5A36, 0xFFC233, 0x3DDC84, 0x35B4F0 }.Index())
        {
            var sparks = new ParticleEmitter
            {
                Colour = Colour.Hex(colour),
                Lifetime = 1.8f,
                Speed = 13,
                Spread = 11 + index,
                Acceleration = -Vector3.UnitY * Physics.Gravity,
                StartSize = 0.9f,
                EndSize = 0.4f,
            };
            // Emits 240 a second for a quarter of a second, about 60 sparks per colour, and then
            // stops. The last of them fade 1.8 seconds later.
            var burst = new Animation("Burst", 0.25f, progress => sparks.Rate = progress < 1 ? 240 : 0);
            // The four emitters point steeply upwards, each a quarter turn from the last.
            explosion.AddChild("Sparks").With(sparks, new Animator(burst) { Entry = burst.Name }).Transform.LocalRotation = Turn.Angles(-75, 90 * index, 0);
        }

        return explosion.With(new Speaker { Clip = Sounds.GoalCheer, PlaysByItself = true });
    }

    private static Mesh BuildGoalMesh()
    {
        const float Half = GoalWidth / 2, Cord = 0.04f;
        var mesh = new MeshBuilder();
        Hoop(0, PostRadius, sides: 8);
        Hoop(GoalDepth, PostRadius / 2, sides: 4);

        mesh.Paint(Colour.Hex(0xDDE3EA));
        for (float z = MeshWidth; z < GoalDepth; z += MeshWidth)
        {
            Hoop(z, Cord, sides: 3);
        }

        // The width divides into 23 steps of about 0.696. Taking 0.001 off each keeps rounding
        // errors from carrying the last cord past the post and losing it; it ends at about 7.98
        // instead of 8.
        for (float x = -Half; x <= Half; x += GoalWidth / MathF.Round(GoalWidth / MeshWidth) - 0.001f)
        {
            Cords(Cord, 3, new(x, GoalHeight, 0), new(x, GoalHeight, GoalDepth), new(x, 0, GoalDepth));
        }

        for (float y = GoalHeight; y > 0; y -= MeshWidth)
        {
            Cords(Cord, 3, new(-Half, y, 0), new(-Half, y, GoalDepth), new(Half, y, GoalDepth), new(Half, y, 0));
        }

        return mesh.Build();

        void Hoop(float z, float radius, int sides) =>
            Cords(radius, sides, new(-Half, 0, z), new(-Half, GoalHeight, z), new(Half, GoalHeight, z), new(Half, 0, z));

        void Cords(float radius, int sides, params ReadOnlySpan<Vector3> points)
        {
            for (int i = 1; i < points.Length; i++)
            {
                // Of the rods drawn here, the front frame with its 8 sides gets caps, which close
                // its corners; the thinner ones stay open.
                mesh.Rod(points[i - 1], points[i], radius, sides, capped: sides > 4);
            }
        }
    }

    /// <summary>An icosahedron with its corners cut off: a black pentagon for each corner and a white hexagon for each face.</summary>
    private static Mesh BuildBallMesh()
    {
        // With corners at the cyclic orders of (0, ±1, ±Golden), neighbours are exactly 2 apart.
        const float Golden = 1.618034f, Edge = 2;
        Vector3[] corners =
        [
            .. from a in new[] { -1f, 1f }
               from b in new[] { -Golden, Golden }
               from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
               select corner,
        ];
        var mesh = new MeshBuilder();
        foreach (var (index, a) in corners.Index())
        {
            Patch(Colour.Hex(0x1B1E25), a, corners.Where(b => AreJoined(a, b)).Select(b => Cut(a, b)));
            // Looking at later corners alone finds each triangle once, from its first corner,
            // which makes 20 hexagons and not 60.
            var later = corners[(index + 1)..].Where(b => AreJoined(a, b)).ToArray();
            foreach (var (b, c) in later.SelectMany((b, i) => later[(i + 1)..].Where(c => AreJoined(b, c)).Select(c => (b, c))))
            {
                Patch(Colour.White, a + b + c, [Cut(a, b), Cut(b, a), Cut(b, c), Cut(c, b), Cut(c, a), Cut(a, c)]);
            }
        }

        return mesh.Build();

        // The next larger distance between corners is about 3.24, so the tolerance cannot confuse
        // the two.
        static bool AreJoined(Vector3 a, Vector3 b) => Math.Abs(Vector3.Distance(a, b) - Edge) < 0.01f;

        // A third of the way along the edge, pushed out to the unit sphere. Pentagons and hexagons
        // use the same cuts, so their seams meet.
        static Vector3 Cut(Vector3 from, Vector3 towards) => Vector3.Lerp(from, towards, 1f / 3).Unit();

        void Patch(Colour colour, Vector3 middle, IEnumerable<Vector3> rim)
        {
            // Turns the patch's middle to +z, so that the angle in x and y sorts the rim points
            // around it; they arrive in no such order.
            var intoPatch = Quaternion.Conjugate(Turn.Facing(middle));
            Vector3[] round = [.. rim.OrderBy(point => MathF.Atan2(intoPatch.Apply(point).Y, intoPatch.Apply(point).X))];
            // Forms a fan: the middle, the rim, and the first rim point again to close it, so a
            // pentagon takes 7 corners. The middle may be a plain sum of corners and must be
            // brought to unit length first.
            mesh.Paint(colour).Connect([.. round.Append(round[0]).Prepend(middle.Unit()).Select(point => mesh.Corner(point * BallRadius, point))]);
        }
    }
}
