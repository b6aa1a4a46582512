/*
 * Makes the meshes, materials and mounting points that every CarModel of one look shares. The
 * constructor shapes a Coachwork once, builds the body from it, then measures that same Coachwork
 * to place lamps, exhausts and spoilers. It works in design space and moves the results to car
 * space through ToCarSpace. CarLook runs it lazily, on the first Build.
 */
namespace Torvello.Content;

/// <summary>What all cars of one model share.</summary>
internal sealed class CarMeshes
{
    private const int AtlasSize = 1024;

    public CarMeshes(CarLook look, Action<Coachwork> design)
    {
        var car = new Coachwork(look, BodyDetail.Full, design);
        // Comes before Build so that what it adds to the mesh becomes part of Body.
        BodyAtlas.AddShells(car.Parts.Mesh, car);
        Body = car.Parts.Mesh.Build();
        Paint = BodyAtlas.MaterialOf(BodyAtlas.Of(car, AtlasSize));
        Wheel = CarWheels.MeshOf(look);
        BrakeLamps = LampGlow.Of(car, car.Decals.BrakeLamps, Colour.Hex(0xF00802), Colour.Hex(0xFF4A1C));
        ReverseLamps = LampGlow.Of(car, car.Decals.ReverseLamps, Colour.Hex(0xB8C4D8), Colour.White);
        GadgetMount = Vector3.Transform(car.GadgetMount, car.ToCarSpace);

        // A truck uses its stack. For a car, the tailpipe is probed onto the facets in the last 35
        // units of the body, and if none is hit it goes 12 units short of the end.
        var pipe = look.IsTruck ? car.Stack : BodyView.Rear.Probe(car.Facets.Where(facet => facet.Centre.Z > car.Length - 35), car.Tailpipe)
            ?? new(car.Tailpipe, car.Length - 12);
        // A stack lets out its smoke at the top, so its height is added while still in design
        // units, before the transform.
        var outlet = Vector3.Transform(look.IsTruck ? pipe + Vector3.UnitY * ExhaustStacks.Height : pipe, car.ToCarSpace);
        // The mirrored point goes first, to give the left and right order that CarModel promises.
        ExhaustPoints = [outlet with { X = -outlet.X }, outlet];
        Exhausts = [.. (look.IsTruck ? ExhaustStacks.All : Tailpipes.All).Select(exhaust => Fit(car, parts => parts.Mirrored(() =>
        {
            using var mount = parts.Mesh.Placed(pipe);
            exhaust.Build(parts);
        })))];
        // Results keep the order of All, which CarModel relies on to match meshes to names. For a
        // car, entry 0 takes the design's own StockSpoiler; if that is null nothing is built, and
        // CarModel adds no Model for the empty mesh.
        Spoilers = look.IsTruck
            ? [.. TruckAccessories.All.Select(accessory => Fit(car, parts => accessory.Build(parts, CabMount.On(car))))]
            : [.. CarSpoilers.All.Select((spoiler, index) =>
            Fit(car, parts => (index == 0 ? car.StockSpoiler : spoiler.Build)?.Invoke(SpoilerMount.On(car, parts))))];
    }

    /// <summary>
    /// A pattern to copy: CarModel clones it for each car, so that repainting one leaves the others
    /// alone.
    /// </summary>
    public Material Paint { get; }
    public Mesh Body { get; }
    public Mesh Wheel { get; }
    public Mesh[] Spoilers { get; }
    public Mesh[] Exhausts { get; }
    public Vector3[] ExhaustPoints { get; }
    public Vector3 GadgetMount { get; }
    public (Mesh, Material) BrakeLamps { get; }
    public (Mesh, Material) ReverseLamps { get; }

    /// <summary>
    /// Starts a fresh PartsMesh each time, so that every choice is a separate mesh that can be
    /// shown or hidden alone.
    /// </summary>
    private static Mesh Fit(Coachwork car, Action<PartsMesh> build)
    {
        var parts = new PartsMesh(car.ToCarSpace);
        build(parts);
        return parts.Mesh.Build();
    }
}
