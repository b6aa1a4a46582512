/*
 * Builds a gantry over the street at each listed site, with a trigger across the carriageway, two
 * solid posts and a red and a blue beacon. Each site is first snapped to the nearest street, which
 * gives the spots that billboards and lamp posts keep clear of. The place in the list ties a spot
 * to its id and reward, so nothing may filter or reorder the spots. Static fields run from sites
 * to spots to meshes and must stay in that order.
 */
using static Torvello.Content.FurnitureMeshes;

namespace Torvello.Content;

/// <summary>The ten speed cameras: gantries across stretches that are long enough to reach their speed.</summary>
public static class SpeedCameras
{
    private const float Height = 7;
    private const float VisibleWithin = 320;

    /// <summary>A point on a street's centre line, and the reward in silver coins. The order gives the ids.</summary>
    private static readonly (Vector2 Place, int Reward)[] Sites =
    [
        (new(-5, 380), 300), (new(-5, -370), 300), (new(700, 20), 300), (new(-560, 230), 300), (new(-270, 620), 300),
        (new(85, -600), 400), (new(-470, 300), 400), (new(355, 60), 400), (new(-250, -300), 500), (new(-740, -430), 500),
    ];

    public static IReadOnlyList<KerbSpot> Spots { get; } =
        [.. Sites.Select(site => CityPlan.StreetNear(site.Place)).Select(near => new KerbSpot(near.Street.Forward, near.Along))];

    /// <summary>
    /// One set per kind of street is enough, because the meshes depend on nothing of the spot but
    /// the half width and the lanes of its kind.
    /// </summary>
    private static readonly Dictionary<StreetKind, (Mesh Gantry, Mesh Red, Mesh Blue)> Meshes =
        Spots.DistinctBy(spot => spot.Arm.Kind).ToDictionary(spot => spot.Arm.Kind, spot => (Gantry(spot), Beacons(spot, -1), Beacons(spot, 1)));

    public static SceneObject Build() => new SceneObject("SpeedCameras").With(new SpeedRadarController()).With([.. Spots.Select(BuildCamera)]);

    private static SceneObject BuildCamera(KerbSpot spot, int id)
    {
        var (gantry, redMesh, blueMesh) = Meshes[spot.Arm.Kind];
        SceneObject red = Beacon("Red", redMesh, 0xFF2418), blue = Beacon("Blue", blueMesh, 0x2E7BFF);
        var lights = new SceneObject("Lights").With(red, blue);
        float halfSpan = -spot.CentreLine;

        var camera = spot.Place("SpeedCamera");
        camera.Layer = Layers.Trigger;
        // Place has put the object behind the kerb. It moves to the centre line and keeps its
        // rotation, so that the gantry reaches equally far to both sides.
        camera.Transform.LocalPosition = spot.Arm.Centre.PointAt(spot.Along).AtHeight();
        return camera
            .With(
                new BoxCollider(new(2 * halfSpan, Height, 2)) { IsTrigger = true, Centre = new(0, Height / 2, 0) },
                new RadarController { Id = id, Reward = Sites[id].Reward, Lights = lights, Red = red, Blue = blue })
            .With(new SceneObject("Gantry") { Layer = Layers.Default }
                .With(new Model(gantry, Material.Matte) { Range = DistanceRange.Within(VisibleWithin) })
                .With(KerbSpot.Post(0.45f, Height, -halfSpan), KerbSpot.Post(0.45f, Height, halfSpan))
                .With(lights));
    }

    private static SceneObject Beacon(string name, Mesh mesh, uint colour) => new SceneObject(name)
        .With(new Model(mesh, Glowing) { Colour = Colour.Hex(colour), CastsShadow = false, Range = DistanceRange.Within(VisibleWithin) });

    /// <summary>
    /// CentreLine is negative, so the second box lands on the other side from the first: red, with
    /// side -1, has its inner box at x = -1.9 and its outer one on top of the post at +halfSpan.
    /// </summary>
    private static Mesh Beacons(KerbSpot spot, int side) => new MeshBuilder()
        .Box(new(side * 1.9f, Height + 0.45f, 0), new(1.5f, 0.6f, 0.6f))
        .Box(new(side * spot.CentreLine, Height + 0.5f, 0), new(0.6f, 0.7f, 0.6f))
        .Build();

    private static Mesh Gantry(KerbSpot spot)
    {
        const float LowerChord = Height - 0.9f;
        float halfSpan = -spot.CentreLine;
        var mesh = new MeshBuilder().Paint(DarkSteel)
            .Box(new(0, Height, 0), new(2 * halfSpan, 0.26f, 0.3f))
            .Box(new(0, LowerChord, 0), new(2 * halfSpan, 0.26f, 0.3f));
        // An even number lets the zigzag start and end at the upper chord. A half span of 8.6
        // gives 2 * 7 = 14 braces, each about 1.23 long.
        int braces = 2 * (int)(halfSpan / 1.1f);
        for (int i = 0; i < braces; i++)
        {
            float from = float.Lerp(-halfSpan, halfSpan, (float)i / braces), to = from + 2 * halfSpan / braces;
            mesh.Tube(new(from, i % 2 == 0 ? Height : LowerChord, 0), new(to, i % 2 == 0 ? LowerChord : Height, 0), 0.08f, sides: 3);
        }

        // The first pass makes the right-hand post and the cameras over the lanes that drive
        // towards +z, facing the drivers who approach. The half turn repeats it for the other
        // direction.
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var frame = mesh.Placed(default, Turn.Yaw(yaw));
            mesh.Paint(DarkSteel).Box(new(halfSpan, Height / 2 + 0.1f, 0), new(0.4f, Height + 0.1f, 0.4f), bottom: false);
            mesh.Paint(Yellow).Box(new(halfSpan, 0.7f, 0), new(0.5f, 1.4f, 0.5f), bottom: false);
            AddCameraSign(mesh, new(0, Height - 0.45f, -0.2f));
            for (int lane = 0; lane < spot.Arm.Kind.Lanes; lane++)
            {
                var box = new Vector3(StreetKind.LaneOffset(lane) + 0.4f, LowerChord + 0.1f, -0.55f);
                mesh.Paint(Yellow).Box(box, new(1.1f, 0.8f, 0.9f));
                mesh.Paint(DarkSteel).Disc(box + new Vector3(-0.2f, 0, -0.47f), 0.26f);
                mesh.Paint(Colour.White).Disc(box + new Vector3(0.32f, 0.12f, -0.47f), 0.14f, sides: 4);
            }
        }

        return mesh.Build();
    }

    /// <summary>A blue plate with a white camera on it.</summary>
    private static void AddCameraSign(MeshBuilder mesh, Vector3 centre)
    {
        using var frame = mesh.Placed(centre);
        mesh.Paint(Colour.Hex(0x1F5FC4)).Box(default, new(2, 1.7f, 0.08f));
        // The layers step towards -z so that none hides another: the plate ends at -0.04, the
        // white camera at -0.09, and the lens lies at -0.13.
        mesh.Paint(Colour.White).Box(new(0, -0.1f, -0.06f), new(1.3f, 0.85f, 0.06f)).Box(new(0, 0.4f, -0.06f), new(0.55f, 0.2f, 0.06f));
        mesh.Paint(Colour.Hex(0x1F5FC4)).Disc(new(0, -0.1f, -0.13f), 0.3f, sides: 10);
    }
}
