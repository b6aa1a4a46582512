namespace Torvello.Content;

/// <summary>Checkpoints: arches of light over the road.</summary>
internal static class CheckpointGates
{
    private const int Segments = 28;
    private const float ArchHeight = 7.5f;
    private const float Band = 0.55f;
    private const float TriggerHeight = 24;
    private const float TriggerDepth = 3;

    /// <summary>Metres before the gate, for the driving camera, within which its wall of light is gone, and over which it fades.</summary>
    private const float HazeGone = 24, HazeFade = 16;

    /// <summary>Driving by on the pavement counts.</summary>
    public static SceneObject AcrossStreet(Vector2 point, GateKind kind)
    {
        var (street, along, _) = CityPlan.StreetNear(point);
        var (place, heading) = MissionStart.On(street.Centre, along, 0);
        return Build(place, heading, street.Kind.HalfWidth, 2 * street.Kind.Reach, kind);
    }

    public static SceneObject Build(Vector3 position, float heading, float halfWidth, float triggerWidth, GateKind kind)
    {
        var (colour, sign) = kind switch
        {
            GateKind.Finish => (Theme.Gain, Icons.RaceFlag),
            GateKind.Parking => (Theme.Sky, Icons.Park),
            GateKind.Split => (Theme.Sky, null),
            _ => (Theme.Gold, Icons.Flag),
        };
        var haze = new MeshBuilder().Curtain([new(-halfWidth, 0), new(halfWidth, 0)], colour.WithAlpha(kind == GateKind.Split ? 0.25f : 0.55f), 2.6f);
        var beacon = new MeshBuilder();
        var gate = new SceneObject("Checkpoint") { Layer = Layers.Trigger }.With(
            new BoxCollider(new(triggerWidth, TriggerHeight, TriggerDepth)) { IsTrigger = true, Centre = new(0, TriggerHeight / 2 - 2, 0) },
            new CheckPointController());
        var look = gate.AddChild(new SceneObject("Look") { Layer = Layers.Default }).With(Arch(halfWidth, colour, kind).Shadowless(MissionProps.Light));
        if (sign is not null)
        {
            beacon.Beacon(colour, floor: ArchHeight + 3.6f);
            look.Add(beacon.Shadowless(MissionProps.Haze));
            look.AddChild(MissionProps.Badge(sign, colour.Shade(0.8f), diameter: 3, height: ArchHeight + 2.6f, fadesNear: 28));
        }
        // The camera passes through the wall of light a moment after the car: from behind it, it would wash the road
        // at the foot of the window, for seconds at a race's start. The arch overhead marks the crossing.
        look.AddChild(new SceneObject("Haze").With(haze.Shadowless(MissionProps.Haze), new Group(),
            new FadesNearCamera { Gone = HazeGone, Fade = HazeFade, Across = true }));
        return gate.Posed(position, heading);
    }

    /// <summary>Two bands side by side: chequered at a finish, elsewhere in colour with a white inner edge.</summary>
    private static MeshBuilder Arch(float halfWidth, Colour colour, GateKind kind)
    {
        var mesh = new MeshBuilder();
        var outline = new MapLine(Enumerable.Range(0, 4 * Segments + 1).Select(i => ArchPoint(halfWidth, (float)i / (4 * Segments))));
        int blocks = (int)(outline.Length / (2 * Band));
        for (int i = 0; i < blocks; i++)
        {
            float from = outline.Length * i / blocks, to = outline.Length * (i + 1) / blocks;
            if (kind == GateKind.Finish)
            {
                Block(from, to, 0, Band, i % 2 == 0 ? Colour.White : Theme.Night);
                Block(from, to, Band, 2 * Band, i % 2 == 0 ? Theme.Night : Colour.White);
                Block(from, to, -Band / 2, 0, colour);
            }
            else
            {
                Block(from, to, -Band / 3, 0, Colour.White);
                Block(from, to, 0, kind == GateKind.Split ? Band / 2 : 1.4f * Band, colour.Shade(i % 2 == 0 ? 1 : 0.86f));
            }
        }
        return mesh;

        void Block(float from, float to, float inner, float outer, Colour paint)
        {
            Vector3 a = At(from, inner), b = At(from, outer), c = At(to, outer), d = At(to, inner), depth = new(0, 0, Band / 2);
            mesh.Paint(paint).Face(a - depth, b - depth, c - depth, d - depth).Face(a + depth, b + depth, c + depth, d + depth);
            mesh.Paint(paint.Shade(0.8f)).Face(a - depth, a + depth, d + depth, d - depth).Face(b - depth, b + depth, c + depth, c - depth);
        }

        Vector3 At(float along, float outward) => new(outline.PointAt(along, -outward), 0);
    }

    /// <summary>Half a squarish oval, from the left foot over the top to the right one.</summary>
    private static Vector2 ArchPoint(float halfWidth, float fraction)
    {
        var (sin, cos) = MathF.SinCos(fraction * MathF.PI);
        return new(-halfWidth * Squared(cos), ArchHeight * Squared(sin));

        static float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 0.6f), value);
    }
}
