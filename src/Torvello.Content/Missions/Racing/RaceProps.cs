/*
 * Builds two props for races: the barrier across the mouth of a side street, and the arrow for an
 * opponent behind. Barrier compares the direction of the course before and after the junction with
 * that of the street, to decide whether a driver heads straight for it and which way its chevrons
 * point. OpponentArrow only makes the shape and hands its model to RaceOpponentArrow.
 */
namespace Torvello.Content;

/// <summary>The barriers that close side streets during a race, and the arrow that warns of an opponent behind.</summary>
internal static class RaceProps
{
    private const float BlockWidth = 2.4f;
    private const float BlockHeight = 0.9f;
    private const float BoardTop = 2.5f;
    private const float Thickness = 0.8f;

    /// <summary>Where the course turns, the barrier straight ahead carries chevrons that point the way.</summary>
    public static SceneObject Barrier(StreetArm street, MapLine course)
    {
        var place = street.Centre.PointAt(street.Mouth);
        float width = 2 * street.Kind.HalfWidth, passing = course.Nearest(street.From.Position).Along;
        // Looks at the course 10 m before it comes within a mouth's length of the junction. A dot
        // product above 0.9 means that the street lies within about 26 degrees of straight ahead.
        bool headOn = Vector2.Dot(course.DirectionAt(passing - street.Mouth - 10), street.Direction) > 0.9f;
        // Positive where the course leaves to the right of the street, negative to the left.
        float way = Vector2.Dot(course.DirectionAt(passing + street.Mouth), street.Direction.Right());

        var mesh = new MeshBuilder();
        // Rounds down and then stretches the blocks to fill the street: 13 m gives 5 blocks of 2.6
        // m.
        int blocks = (int)(width / BlockWidth);
        float each = width / blocks;
        for (int i = 0; i < blocks; i++)
        {
            float x = (i + 0.5f) * each - width / 2;
            mesh.Paint(i % 2 == 0 ? Theme.Accent : Theme.Paper)
                .Box(new(x, 0.15f, 0), new(each - 0.06f, 0.3f, Thickness), bottom: false)
                .Box(new(x, BlockHeight / 2, 0), new(each - 0.06f, BlockHeight, Thickness / 2), bottom: false);
            if (headOn)
            {
                Chevron(mesh, x, each, Maths.Sign(way));
            }
        }
        // The collider grows with the boards, so that what is seen above the blocks is solid too.
        float height = headOn ? BoardTop : BlockHeight;
        return new SceneObject("Barrier")
            .With(new Model(mesh.Build(), Material.Matte), new BoxCollider(new(width, height, Thickness)) { Centre = new(0, height / 2, 0) })
            .Posed(place.AtHeight(), street.Direction.Heading());
    }

    public static SceneObject OpponentArrow()
    {
        var arrow = new MeshBuilder().Paint(Theme.Loss)
            .Face(new(0, 0, 0.7f), new(0.5f, 0, 0), new(0, 0, 0.2f))
            .Face(new(0, 0, 0.7f), new(0, 0, 0.2f), new(-0.5f, 0, 0))
            .Shadowless(MissionProps.Haze);
        // Starts out clear; the component below holds this same model, through which the colour
        // can change.
        arrow.Colour = Colour.Clear;
        return new SceneObject("Opponent arrow").With(new RaceOpponentArrow { Arrow = arrow }).With(new SceneObject("Arrow").With(arrow));
    }

    private static void Chevron(MeshBuilder mesh, float x, float width, float way)
    {
        // The board is 0.1 m thick, so its surface is at -0.05 and the chevron lies 0.02 m in
        // front. Negative Z faces the junction, because the barrier is turned along the street
        // leading away.
        const float halfHeight = 0.55f, stroke = 0.55f, face = -0.07f;
        float middle = (BlockHeight + BoardTop) / 2;
        mesh.Paint(Theme.Navy).Box(new(x, middle, 0), new(width - 0.06f, BoardTop - BlockHeight, 0.1f));
        // The shape is drawn pointing right; a way of -1 mirrors it.
        using (mesh.Paint(Theme.Gold).Placed(new(x, middle, face), scale: new(way, 1, 1)))
        {
            mesh.Face(new(0, 0, 0), new(-stroke, halfHeight, 0), new(0, halfHeight, 0), new(stroke, 0, 0));
            mesh.Face(new(-stroke, -halfHeight, 0), new(0, 0, 0), new(stroke, 0, 0), new(0, -halfHeight, 0));
        }
    }
}
