using static Torvello.Content.FurnitureMeshes;

namespace Torvello.Content;

/// <summary>The lights of every junction: a mast over each way in, and the stop lines that the traffic senses.</summary>
public static class TrafficSignals
{
    private const float SecondsPerPhase = 12;
    private const float VisibleWithin = 170;
    private const float MastHeight = 6.3f;
    private const float LampRadius = 0.19f;

    /// <summary>From the middle of a head to the middle of each of its lamps.</summary>
    private const float LampSpacing = 0.43f;

    private const float HeadDepth = 0.3f;

    private static readonly Scenery Masts = MergeMasts();

    /// <summary>All red and all green lamps of the two ways in along one axis, by junction and by whether that axis is east-west.</summary>
    private static readonly Dictionary<(Junction, bool), (Mesh Red, Mesh Green)> Lamps = CityPlan.Junctions
        .SelectMany(junction => junction.Arms)
        .GroupBy(arm => (arm.From, arm.Direction.X != 0))
        .ToDictionary(axis => axis.Key, axis => (LampMesh(axis, LampSpacing), LampMesh(axis, -LampSpacing)));

    public static SceneObject Build() => Masts.Build("Crossings").With([.. CityPlan.Junctions.Select(BuildCrossing)]);

    /// <summary>Beside the stop line of the traffic that comes in along an arm.</summary>
    private static KerbSpot MastSpot(StreetArm arm) => new(arm.Opposite, arm.Centre.Length - arm.StopLine + 1);

    private static SceneObject BuildCrossing(Junction junction)
    {
        var crossing = new SceneObject("Crossing") { Layer = Layers.Crossing };
        var fittings = crossing.AddChild(new SceneObject("Fittings") { Layer = Layers.Default });
        foreach (var arm in junction.Arms)
        {
            crossing.Add(StopLine(arm));
            fittings.AddChild(MastSpot(arm).Place("Mast").With(KerbSpot.Post(0.3f, MastHeight)));
        }

        return crossing.With(new TrafficLightsHandler { Semaphores = [AddLight(eastWest: false), AddLight(eastWest: true)] });

        TrafficLights AddLight(bool eastWest)
        {
            var light = crossing.AddChild("Light");
            light.Transform.LocalRotation = eastWest ? Turn.Yaw(90) : Quaternion.Identity;
            return light.Add(new TrafficLights
            {
                RedLight = fittings.Add(Lamp(Lamps[(junction, eastWest)].Red, 0xFF2A1E)),
                GreenLight = fittings.Add(Lamp(Lamps[(junction, eastWest)].Green, 0x2BFF7A)),
                RedLightColorOFF = Colour.Hex(0x3D1715),
                GreenLightColorOFF = Colour.Hex(0x12301F),
                TimeToChange = SecondsPerPhase,
            });
        }
    }

    private static Model Lamp(Mesh mesh, uint lit) =>
        new(mesh, Glowing) { Colour = Colour.Hex(lit), CastsShadow = false, Range = DistanceRange.Within(VisibleWithin) };

    /// <summary>A thin trigger across the incoming lanes. It begins in the middle of the inner one, clear of cars that turn in.</summary>
    private static BoxCollider StopLine(StreetArm arm)
    {
        const float Thickness = 0.1f, Height = 2;
        Vector2 line = arm.From.Position + arm.Direction * arm.StopLine, outwards = -arm.Direction.Right();
        var box = Bounds.Empty
            .Including((line + outwards * (StreetKind.LaneOffset(0) - 0.5f)).AtHeight())
            .Including((line + outwards * arm.Kind.HalfWidth - arm.Direction * Thickness).AtHeight(Height));
        return new BoxCollider(box.Size) { Centre = box.Centre, IsTrigger = true };
    }

    /// <summary>One over each lane, and one on the mast at a driver's eye.</summary>
    private static IEnumerable<Vector3> HeadsAt(KerbSpot spot) => Enumerable.Range(0, spot.Arm.Kind.Lanes)
        .Select(lane => new Vector3(spot.CentreLine + StreetKind.LaneOffset(lane), MastHeight - 0.45f, -0.25f))
        .Append(new Vector3(0, 2.9f, -0.3f));

    private static Mesh LampMesh(IEnumerable<StreetArm> arms, float height)
    {
        var mesh = new MeshBuilder();
        foreach (var spot in arms.Select(MastSpot))
        {
            using var frame = mesh.Placed(spot.Position, spot.Rotation);
            foreach (var head in HeadsAt(spot))
            {
                mesh.Disc(head + new Vector3(0, height, -HeadDepth / 2 - 0.04f), LampRadius);
            }
        }

        return mesh.Build();
    }

    private static Scenery MergeMasts()
    {
        var scenery = new Scenery(CellSize);
        foreach (var arm in CityPlan.Junctions.SelectMany(junction => junction.Arms))
        {
            var spot = MastSpot(arm);
            var mesh = scenery.At(arm.From.Position.AtHeight(), Material.Matte, DistanceRange.Within(VisibleWithin));
            using var frame = mesh.Placed(spot.Position, spot.Rotation);
            float tip = spot.CentreLine + StreetKind.LaneOffset(0) - 0.7f;
            mesh.Paint(Colour.Hex(0x46505E))
                .Tube(default, new(0, MastHeight + 0.2f, 0), 0.17f, 0.12f, sides: 5)
                .Tube(new(0, MastHeight - 0.35f, 0), new(tip, MastHeight - 0.2f, 0), 0.12f, 0.07f)
                .Tube(new(0, MastHeight - 1.5f, 0), new(-2, MastHeight - 0.3f, 0), 0.05f, sides: 3);
            foreach (var head in HeadsAt(spot))
            {
                AddHead(mesh, head);
            }
        }

        return scenery.Merge();
    }

    private static void AddHead(MeshBuilder mesh, Vector3 centre)
    {
        using var frame = mesh.Placed(centre);
        mesh.Paint(Yellow).Box(default, new(0.74f, 1.42f, HeadDepth));
        float face = -HeadDepth / 2 - 0.02f;
        mesh.Paint(Colour.Hex(0x14171C)).Face(new(-0.3f, -0.64f, face), new(-0.3f, 0.64f, face), new(0.3f, 0.64f, face), new(0.3f, -0.64f, face));

        // The amber lamp between them never lights: the junctions change straight from one colour to the other.
        mesh.Paint(Colour.Hex(0x3A2C10)).Disc(new(0, 0, face - 0.02f), LampRadius);
    }
}
