/*
 * Supplies the name lists of the tuning parts and plain shapes for cars and gadgets. CarMeshes
 * sizes a box and a rod from a CarLook, and TrafficMeshes takes its body from a CarMeshes. One
 * small cube from GadgetMeshes serves for the gadgets, spoilers, exhausts, lamps and axle.
 */
namespace Torvello.Content;

internal static class RimPainter { public const int Size = 256; public static void Paint(SkiaSharp.SKCanvas canvas, RimStyle style) => canvas.Clear(style.Metal.Shade(0.3f)); }
internal static class TruckAccessories { public static string[] Names { get; } = ["truck_stock", "truck_horns", "truck_lamps", "truck_bullbar", "truck_deflector"]; }
/// <summary>
/// Order matters to CarPriceList.Part, which goes by index and count: of six, index 0 is free,
/// index 1 costs 600 + 400 = 1000 coins before the mark-up, and the last costs gold. A name added
/// at the end takes over the gold price.
/// </summary>
internal static class CarSpoilers { public static string[] Names { get; } = ["spoiler_stock", "spoiler_ducktail", "spoiler_sport", "spoiler_rally", "spoiler_race", "spoiler_biplane"]; }
internal static class ExhaustStacks { public static string[] Names { get; } = ["stack_stock", "stack_mitre", "stack_curved", "stack_twin"]; }
internal static class Tailpipes { public static string[] Names { get; } = ["exhaust_stock", "exhaust_bore", "exhaust_oval", "exhaust_twin", "exhaust_square", "exhaust_quad", "exhaust_upswept", "exhaust_titanium"]; }
internal static class CarWheels { public static Material MaterialFor(RimStyle style) => new() { Picture = style.Skin }; }
internal static class GadgetMeshes
{
    public const float BeaconOffset = 0.3f, DrumTilt = 10;
    public static Mesh Flame { get; } = new MeshBuilder().Box(default, new(0.2f)).Build();
    /// <summary>
    /// Hands back the very mesh that Flame built once, as do the three below, so a change to one
    /// would show in all.
    /// </summary>
    public static Mesh Drum => Flame;
    public static Mesh Ramp => Flame;
    public static Mesh Missile => Flame;
    public static Mesh Beacon => Flame;
    public static Material Glow => Material.Matte;
}
internal sealed class Coachwork { public static void Plain(Coachwork car) { } }
internal sealed class CarMeshes
{
    public CarMeshes(CarLook look, Action<Coachwork> design)
    {
        Body = new MeshBuilder().Box(look.BodyCentre, look.BodySize * new Vector3(0.95f, 1, 1)).Build();
        // The rod lies along x and is centred on 0, so the wheel turns about its own middle.
        Wheel = new MeshBuilder().Rod(new(-look.WheelWidth / 2, 0, 0), new(look.WheelWidth / 2, 0, 0), look.WheelRadius, 12).Build();
        // Both properties get the same array, whose eight entries are one mesh. Writing to an
        // entry of one changes the other.
        Spoilers = Exhausts = [.. Enumerable.Repeat(GadgetMeshes.Flame, 8)];
        ExhaustPoints = [new(-0.5f, 0.3f, look.Tail), new(0.5f, 0.3f, look.Tail)];
        GadgetMount = new(0, 0.6f, look.Tail - 0.1f);
    }
    public Material Paint => Material.Matte;
    public Mesh Body { get; }
    public Mesh Wheel { get; }
    public Mesh[] Spoilers { get; }
    public Mesh[] Exhausts { get; }
    public Vector3[] ExhaustPoints { get; }
    public Vector3 GadgetMount { get; }
    public (Mesh, Material) BrakeLamps => (GadgetMeshes.Flame, Paint);
    public (Mesh, Material) ReverseLamps => BrakeLamps;
}
internal sealed class TrafficMeshes(CarLook look, Action<Coachwork> design)
{
    public Material Paint => Material.Matte;
    /// <summary>
    /// Builds a whole CarMeshes once and keeps its body; Parked and Far return this same mesh.
    /// </summary>
    public Mesh Near { get; } = new CarMeshes(look, design).Body;
    public Mesh Parked => Near;
    public Mesh Far => Near;
    public Mesh Axle => GadgetMeshes.Flame;
}
internal static class CarBadges { public static Picture Paint(CarMaker maker) => new(256, 256, canvas => canvas.Clear(maker.Colour)); }
internal static class AccessoryPortraits { public static IEnumerable<(string Name, Picture Picture)> All() => []; }
