namespace Torvello.Content;

/// <summary>What the things that missions put into the city have in common.</summary>
internal static class MissionProps
{
    /// <summary>For shapes of light, which a car drives through.</summary>
    public static readonly Material Light = new() { Shading = Shading.Unlit, TwoSided = true };

    /// <summary>See-through by the alpha of the mesh's colours.</summary>
    public static readonly Material Haze = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true, Lift = 6 };

    /// <summary>Paint on the ground, above the road's own markings.</summary>
    public static readonly Material GroundPaint = new() { Lift = 5 };

    public static SceneObject Posed(this SceneObject thing, Vector3 position, float heading)
    {
        thing.Transform.SetPose(position, Turn.Yaw(heading));
        return thing;
    }

    public static Model Shadowless(this MeshBuilder mesh, Material material) => new(mesh.Build(), material) { CastsShadow = false };

    /// <summary>A wall of light over a line on the ground, fading to nothing at its top, or with a negative height at its foot.</summary>
    public static MeshBuilder Curtain(this MeshBuilder mesh, IReadOnlyList<Vector2> line, Colour colour, float height, float floor = 0)
    {
        for (int i = 1; i < line.Count; i++)
        {
            mesh.Connect(Foot(line[i - 1]), Top(line[i - 1]), Top(line[i]), Foot(line[i]));
        }
        return mesh;

        int Foot(Vector2 point) => mesh.Paint(colour).Corner(point.AtHeight(floor), Vector3.UnitY);
        int Top(Vector2 point) => mesh.Paint(colour.WithAlpha(0)).Corner(point.AtHeight(floor + height), Vector3.UnitY);
    }

    /// <summary>A shaft of light that is seen over the roofs.</summary>
    public static MeshBuilder Beacon(this MeshBuilder mesh, Colour colour, float floor)
    {
        const float fadeIn = 9, height = 150;
        var (ring, light) = (Circle(1, 8), colour.WithAlpha(0.45f));
        return mesh.Curtain(ring, light, -fadeIn, floor + fadeIn).Curtain(ring, light, height, floor + fadeIn);
    }

    /// <summary>Closed: the first point comes again at the end.</summary>
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides + 1).Select(side => MapGeometry.Towards(360f * side / sides) * radius)];

    /// <summary>A white sign on a coloured disc.</summary>
    /// <param name="fadesNear">
    /// For a sign over a place that is driven through, the metres from the camera within which it is gone: near it, the
    /// place speaks for itself. It comes back over half as many metres again.
    /// </param>
    public static SceneObject Badge(Picture sign, Colour colour, float diameter, float height, float? fadesNear = null)
    {
        var badge = new SceneObject("Badge", new(0, height, 0)).With(
            Disc(diameter, Colour.White),
            Disc(diameter * 0.9f, colour),
            new Sprite { Picture = sign, Size = new(diameter * 0.6f), FacesCamera = true });
        return fadesNear is { } gone ? badge.FadingNear(gone) : badge;
    }

    public static SceneObject FadingNear(this SceneObject sign, float gone) => sign.With(new Group(), new FadesNearCamera { Gone = gone, Fade = gone / 2 });

    private static Sprite Disc(float diameter, Colour colour) =>
        new() { Size = new(diameter), CornerRadius = diameter / 2, Colour = colour, FacesCamera = true };
}
