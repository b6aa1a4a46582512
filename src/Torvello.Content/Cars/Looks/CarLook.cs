namespace Torvello.Content;

/// <summary>
/// The name, measures and colours of a vehicle. Metres; the origin is on the ground midway between the axles, with +z
/// forward and the car standing at its ride height.
/// </summary>
public sealed record CarLook(CarMaker Maker, string Name, float Length, float Width, float Height, float Wheelbase, float FrontOverhang)
{
    public required float WheelRadius { get; init; }
    public required float WheelWidth { get; init; }

    /// <summary>The height of the body's lower edge.</summary>
    public float Clearance { get; init; } = 0.17f;

    /// <summary>The driver's eye: height, and distance ahead of the origin.</summary>
    public (float Y, float Z) Eye { get; init; }

    public Colour StockPaint { get; init; } = Colour.White;
    public RimStyle StockRim { get; init; } = RimStyle.Steel;
    public bool IsTruck { get; init; }
    public CarGadget Gadget { get; init; }

    /// <summary>Where further axles lie. Their wheels are for show and follow the nearest driven ones.</summary>
    public IReadOnlyList<float> TagAxles { get; init; } = [];

    public string FullName => $"{Maker.Name} {Name}";
    public float FrontAxle => Wheelbase / 2;
    public float RearAxle => -Wheelbase / 2;
    public float Nose => FrontAxle + FrontOverhang;
    public float Tail => Nose - Length;

    /// <summary>Between the middles of the left and the right tyres.</summary>
    public float Track => Width - WheelWidth;

    public Vector3 CockpitEye => new(0, Eye.Y, Eye.Z);

    /// <summary>The box round the body, without the wheels.</summary>
    public Vector3 BodyCentre => new(0, (Clearance + Height) / 2, (Nose + Tail) / 2);

    public Vector3 BodySize => new(Width, Height - Clearance, Length);

    public IReadOnlyList<Colour> Paints => CarPaints.StartingWith(StockPaint);
    public IReadOnlyList<RimStyle> WheelSkins => [StockRim, .. RimStyle.Aftermarket];

    /// <summary>The names of the spoilers (accessories, on a truck), which are also those of their objects and pictures.</summary>
    public IReadOnlyList<string> Spoilers => IsTruck ? TruckAccessories.Names : CarSpoilers.Names;

    public IReadOnlyList<string> Exhausts => IsTruck ? ExhaustStacks.Names : Tailpipes.Names;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3 WheelCentre(int wheel) => new(wheel % 2 == 0 ? -Track / 2 : Track / 2, WheelRadius, wheel < 2 ? FrontAxle : RearAxle);

    internal Lazy<CarMeshes> Meshes { get; private init; } = null!;

    /// <summary>A new object tree. Its meshes and pictures are made once and shared; its paint and wheel materials are its own.</summary>
    public CarModel Build() => new(this, Meshes.Value);

    internal CarLook ShapedBy(Action<Coachwork> design) => this with { Meshes = new(() => new CarMeshes(this, design)) };
}
