/*
 * Pairs the name of each accessory with a picture of it, made without a car. Rims are gathered
 * from the looks of the cars, while the other parts come from the lists of builders, which are run
 * against made-up mounts. Part and Wheel wrap a small scene in a Portrait seen from a chosen side,
 * and the paint sample is drawn flat.
 */
namespace Torvello.Content;

/// <summary>The garage's picture of each accessory on its own.</summary>
internal static class AccessoryPortraits
{
    private const int Size = 192;

    private static readonly Material Primer = BodyAtlas.MaterialOf(BodyAtlas.Blank) with { Colour = Colour.Hex(0xFF5A36) };

    public static IEnumerable<(string Name, Picture Picture)> All()
    {
        // The prefix leaves out enum values that don't name a car. RimStyle has no equality of its
        // own, so Distinct compares references: a rim shared by several cars comes out once
        // because they hold the same object.
        var rims = Enum.GetValues<eCar>().Where(car => car.ToString().StartsWith("car", StringComparison.Ordinal))
            .SelectMany(car => CarLooks.Of(car).WheelSkins).Distinct();
        // A flat roof at height 0, running from z 0 to 130 and 75 to either side.
        var cab = new CabMount(0, 130, 0, 75, 0);
        return
        [
            ("paint", PaintBlob()),
            .. rims.Select(rim => (rim.Name, Wheel(rim))),
            .. CarSpoilers.All.Select(item => (item.Name, Part(new(0.9f, 0.55f, -0.8f), parts => item.Build(new(parts, 0, 55, 1, (_, _) => 0))))),
            .. TruckAccessories.All.Select(item => (item.Name, Part(new(0.7f, 0.45f, 1), parts => item.Build(parts, cab)))),
            .. Tailpipes.All.Select(item => (item.Name, Part(new(0.6f, 0.35f, -1), item.Build))),
            .. ExhaustStacks.All.Select(item => (item.Name, Part(new(1, 0.9f, -0.3f), item.Build))),
        ];
    }

    private static Picture Part(Vector3 toViewer, Action<PartsMesh> build) => new Portrait(Size, Size, () =>
    {
        // Builders work in centimetres with z growing towards the rear. The matrix divides by the
        // centimetres in a metre and flips z.
        var parts = new PartsMesh(Matrix4x4.CreateScale(new Vector3(1, 1, -1) / Coachwork.Centimetres));
        build(parts);
        return new SceneObject("Part").With(new Model(parts.Mesh.Build(), Primer));
    })
    { ToViewer = toViewer };

    private static Picture Wheel(RimStyle rim) =>
        new Portrait(Size, Size, () => new SceneObject("Wheel")
            .With(new Model(CarWheels.MeshOf(0.35f, 0.25f), CarWheels.MaterialFor(rim))))
        { ToViewer = new(1, 0.1f, 0.3f) };

    /// <summary>
    /// Drawn in a square of 100 units about the origin, so the disc of radius 46 leaves a margin of
    /// 4 units, about 8 of the 192 pixels.
    /// </summary>
    private static Picture PaintBlob() => new(Size, Size, canvas => new DecalSheet()
        .Fill(Decal.Disc(0, 0, 46), Colour.White, Colour.White.Shade(0.9f), Colour.White.Shade(0.55f))
        .Blur(Decal.Disc(-12, 22, 17, 10), Colour.White, 3)
        .Paint(canvas, new(-50, -50, 50, 50), new(0, 0, Size, Size)));
}
