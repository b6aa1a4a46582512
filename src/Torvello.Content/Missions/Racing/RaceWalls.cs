/*
 * Walks once along the course in the constructor and sets a block on either side at each step,
 * short ones in bends and long ones on straights. PostAt finds how far from the middle line the
 * barriers stand, and AddBlock adds each block twice: as a plain face to the mesh that cars hit
 * and as a coloured shape to the scenery. Build then only wraps these finished results in a scene
 * object, so the course has to be complete before construction.
 */
namespace Torvello.Content;

/// <summary>The barriers along both sides of a race course. They close it, show the way, and tell the opponents when to brake.</summary>
internal sealed class RaceWalls
{
    private const float Height = 1;
    private const float Thickness = 0.5f;
    private const float StraightBlock = 8;
    private const float BendBlock = 2.6f;
    private const float Bend = 1f / 110;
    private const float SharpBend = 1f / 40;
    private const float BoardHeight = 1.3f;

    /// <summary>Where a wide street meets a narrow one, the barriers close in over twice this many metres.</summary>
    private const int Taper = 18;

    private static readonly DistanceRange InView = DistanceRange.Within(240);

    private readonly Scenery _look = new(cellSize: 160);
    private readonly MeshBuilder _faces = new();
    private readonly Mesh _solid;
    private readonly RaceCourse _course;

    public RaceWalls(RaceCourse course)
    {
        _course = course;
        var (line, from) = (course.Line, PostAt(0));
        for (int block = 0; from.Along < line.Length; block++)
        {
            // Measured half a short block ahead, so that the block is judged by the road beside it
            // and not by its first post.
            float curvature = RacingLine.CurvatureAt(line, from.Along + BendBlock / 2);
            // A radius under 110 m gives steps of 2.6 m, a wider one 8 m. The last step is cut to
            // end exactly at the line's length, which also ends the loop.
            var to = PostAt(Math.Min(from.Along + (Math.Abs(curvature) > Bend ? BendBlock : StraightBlock), line.Length));
            var colour = block % 2 == 0 ? Theme.Paper : Math.Abs(curvature) > Bend ? Theme.Accent : Theme.Sky.Shade(0.8f);
            // Seen from the road, forward is to the right on the left side and to the left on the
            // right side, hence the swapped ends. Below a radius of 40 m the outer side gets
            // chevrons: a right bend on its left barrier, pointing right.
            AddBlock(from.Beside(-1), to.Beside(-1), colour, chevron: curvature > SharpBend ? 1 : 0);
            AddBlock(to.Beside(1), from.Beside(1), colour, chevron: curvature < -SharpBend ? -1 : 0);
            from = to;
        }
        _solid = _faces.Build();
        _look.Merge();
    }

    public SceneObject Build() => _look.Build("Barriers").With(new MeshCollider(_solid));

    private Post PostAt(float along)
    {
        var line = _course.Line;
        // Averages seven samples, 6 m apart from 18 m behind to 18 m ahead. Where four see 6 m of
        // room and three see 13 m, the barrier stands at 9 m.
        float room = Enumerable.Range(-3, 7).Average(i => _course.RoomAt(along + i * Taper / 3f));
        return new(along, line.PointAt(along), (line.PointAt(along + BendBlock) - line.PointAt(along - BendBlock)).Unit().Right() * room);
    }

    /// <summary>The ends are named as seen from the road. A chevron of 1 points to the right, -1 to the left.</summary>
    private void AddBlock(Vector2 left, Vector2 right, Colour colour, int chevron)
    {
        // Points away from the road, so the thickness never narrows the course.
        Vector2 back = -(right - left).Unit().Right() * Thickness;
        // Cars meet one flat face from 1 m below the ground to 1.5 m above it, taller than the
        // block that is seen.
        _faces.Face(left.AtHeight(-Height), left.AtHeight(1.5f * Height), right.AtHeight(1.5f * Height), right.AtHeight(-Height));
        var mesh = _look.At(left.AtHeight(), Material.Matte, InView);
        mesh.Paint(colour)
            .Face(left.AtHeight(), left.AtHeight(Height), right.AtHeight(Height), right.AtHeight())
            .Face(left.AtHeight(Height), (left + back).AtHeight(Height), (right + back).AtHeight(Height), right.AtHeight(Height))
            .Face((right + back).AtHeight(), (right + back).AtHeight(Height), (left + back).AtHeight(Height), (left + back).AtHeight());
        if (chevron != 0)
        {
            // Turned so that local Z leads away from the road and X to the driver's right; a
            // chevron of -1 mirrors the board.
            using (mesh.Placed(((left + right + back) / 2).AtHeight(Height + BoardHeight / 2), Turn.Yaw(back.Heading()), new(chevron, 1, 1)))
            {
                AddChevronBoard(mesh, Vector2.Distance(left, right));
            }
        }
    }

    private static void AddChevronBoard(MeshBuilder mesh, float width)
    {
        // The front lies 0.03 m before the board's own surface, on the side of the road.
        const float half = 0.4f * BoardHeight, stroke = 0.6f, front = -0.08f;
        mesh.Paint(Theme.Navy).Box(Vector3.Zero, new(width - 0.1f, BoardHeight, 0.1f), bottom: false).Paint(Theme.Gold)
            .Face(new(0, 0, front), new(-stroke, half, front), new(0, half, front), new(stroke, 0, front))
            .Face(new(-stroke, -half, front), new(0, 0, front), new(stroke, 0, front), new(0, -half, front));
    }

    /// <summary>
    /// A place on the middle line with the vector from there to the right-hand barrier; a side of
    /// -1 gives the left one.
    /// </summary>
    private readonly record struct Post(float Along, Vector2 Middle, Vector2 ToTheRight)
    {
        public Vector2 Beside(int side) => Middle + ToTheRight * side;
    }
}
