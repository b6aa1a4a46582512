/*
 * Sets out the ramps on the strips, the stunt fields and the cliff, and builds them as convex
 * colliders with a painted model. Plain ramps are just that wedge. A quest ramp has the wedge as a
 * child and adds a turning hoop beyond the lip, with a trigger around it that belongs to the
 * ramp's RampController. The position in QuestSites becomes the controller's id, so a change of
 * order there changes the ids.
 */
using System.Collections.Concurrent;

namespace Torvello.Content;

/// <summary>The ramps on the open places: orange ones that are always there, and the twelve golden ones of the ramp quest.</summary>
public static class CityRamps
{
    private const float VisibleWithin = 380;

    /// <summary>The hoop hangs so far beyond the lip that the car has left the ramp when it goes.</summary>
    private const float HoopDistance = 7;

    private const float HoopRadius = 3.3f, HoopHeight = 4;

    /// <summary>
    /// Filled on demand, so that ramps of the same shape share their meshes.
    /// </summary>
    private static readonly ConcurrentDictionary<RampShape, (Mesh Hull, Mesh Painted)> Meshes = new();
    private static readonly Mesh QuestMesh = RampShape.Kicker.Painted(Colour.Hex(0xFFC233)), Hoop = HoopMesh();

    /// <summary>The order gives the ids.</summary>
    public static IReadOnlyList<RampSite> QuestSites { get; } =
    [
        .. CityPlaces.OfKind(LotKind.RampStrip).Select(strip => OnStrip(strip, fromStreet: 16)),
        .. CityPlaces.OfKind(LotKind.StuntField).Select(field => new RampSite(RampShape.Kicker, field.At(0, -field.Depth / 4), field.Inward)),
    ];

    /// <summary>
    /// A strip holds a plain ramp 6 m from the street and a quest ramp at 16 m, side by side and
    /// facing the same way. The cliff ramp's lip ends 4 m before the far edge of its lot.
    /// </summary>
    public static IReadOnlyList<RampSite> PlainSites { get; } =
    [
        .. CityPlaces.OfKind(LotKind.RampStrip).Select(strip => OnStrip(strip, fromStreet: 6)),
        .. CityPlaces.OfKind(LotKind.StuntField).SelectMany(OnField),
        new(RampShape.CliffLeap, CityPlaces.CliffJump.At(0, CityPlaces.CliffJump.Depth / 2 - RampShape.CliffLeap.Length - 4), CityPlaces.CliffJump.Inward),
    ];

    public static SceneObject Build() => new SceneObject("Ramps") { Layer = Layers.Ground }
        .With([.. PlainSites.Select(site => site.Place("Ramp").With(Wedge(site.Shape, MeshesOf(site.Shape).Painted)))])
        .With([.. QuestSites.Select(BuildQuestRamp)]);

    /// <summary>It faces the way of the traffic beside the strip, and leaves the greater part of the strip for landing.</summary>
    private static RampSite OnStrip(Lot strip, float fromStreet) =>
        new(RampShape.Kicker, strip.At(strip.Width * 0.22f, fromStreet - strip.Depth / 2), -strip.Inward.Right());

    /// <summary>
    /// The ramps at a fifth of the depth on either side of the middle face each other's half. Keep
    /// clear of the quest ramp, which stands at x = 0, a quarter of the depth towards the street.
    /// </summary>
    private static IEnumerable<RampSite> OnField(Lot field) =>
    [
        new(RampShape.Launcher, field.At(-30, -field.Depth / 5), field.Inward),
        new(RampShape.Tabletop, field.At(30, -field.Depth / 5), field.Inward),
        new(RampShape.Launcher, field.At(60, field.Depth / 5), -field.Inward),
        new(RampShape.Kicker, field.At(-60, field.Depth / 5), -field.Inward),
        new(RampShape.Kicker, field.At(-60, 0), -field.Inward),
        new(RampShape.Tabletop, field.At(-20, field.Depth / 3), field.Inward.Right()),
    ];

    private static (Mesh Hull, Mesh Painted) MeshesOf(RampShape shape) => Meshes.GetOrAdd(shape, _ => (shape.Hull(), shape.Painted(Colour.Hex(0xFF5A36))));

    private static Component[] Wedge(RampShape shape, Mesh look) =>
        [new MeshCollider(MeshesOf(shape).Hull) { IsConvex = true }, new Model(look, Material.Matte) { Range = DistanceRange.Within(VisibleWithin) }];

    private static SceneObject BuildQuestRamp(RampSite site, int id)
    {
        // The ramp rises from z = 0 to its length, and the hoop hangs 7 m further on. The ring
        // spans heights 0.7 to 7.3, the trigger 2 to 8.
        var hoopCentre = new Vector3(0, HoopHeight, site.Shape.Length + HoopDistance);
        var hoop = new Model(Hoop, FurnitureMeshes.Glowing) { CastsShadow = false, Range = DistanceRange.Within(VisibleWithin) };

        // The trigger's floor is above a car that drives past on the ground.
        var trigger = new BoxCollider(new(site.Shape.Width + 2, 6, 2)) { IsTrigger = true, Centre = hoopCentre + Vector3.UnitY };
        var ramp = site.Place("QuestRamp").With(trigger, new RampController { Id = id });
        ramp.Layer = Layers.Trigger;
        ramp.AddChild(new SceneObject("Wedge") { Layer = Layers.Ground }).With(Wedge(site.Shape, QuestMesh));
        // The offset belongs to the child and the mesh is centred on its origin, so the hoop turns
        // in place.
        ramp.AddChild(new SceneObject("Hoop", hoopCentre) { Layer = Layers.Default }).With(hoop, new Rotation { YVelocity = 0, ZVelocity = 0.6f });
        return ramp;
    }

    private static Mesh HoopMesh()
    {
        // Must be even, or two segments of one colour would meet where the ring closes. Each spans
        // 18 degrees, and OnRim(20) falls on OnRim(0).
        const int Segments = 20;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Segments; i++)
        {
            mesh.Paint(Colour.Hex(i % 2 == 0 ? 0xFFC233u : 0xFF7A1Au)).Tube(OnRim(i), OnRim(i + 1), 0.34f);
        }

        return mesh.Build();

        static Vector3 OnRim(int segment) => Turn.Roll(360f * segment / Segments).Apply(Vector3.UnitY * HoopRadius);
    }
}
