namespace Torvello.Content;

/// <summary>
/// A way of behaving on the road, which several cars share. Turning moments count in shares of what the front tyres
/// can give: in a bend the front and the yaw assist (1 + <see cref="TurnIn"/>) work against the tail. While that is
/// less than <see cref="RearGrip"/> the car grips; where it is more than a sliding tail has left, a held key holds a drift.
/// </summary>
internal sealed record Handling
{
    /// <summary>Front drive: it pushes wide at the limit and gathers up a slide by itself.</summary>
    public static Handling Nimble { get; } = new() { FrontDrive = 1, FrontWeight = 0.58f, TurnIn = 0.16f, RearGrip = 1.36f, RearSliding = 0.9f };

    /// <summary>Rear drive that grips until the handbrake asks for a slide.</summary>
    public static Handling Sporty { get; } = new() { TurnIn = 0.3f, RearGrip = 1.44f, RearSliding = 0.78f, Slides = true, DriftAngle = 28 };

    /// <summary>Rear drive whose tail follows the throttle.</summary>
    public static Handling Drifter { get; } = new() { TurnIn = 0.36f, RearGrip = 1.34f, RearSliding = 0.86f, Slides = true, DriftAngle = 32 };

    /// <summary>Four driven wheels that pull out of a slide.</summary>
    public static Handling Rally { get; } = Sporty with { FrontDrive = 0.3f, TurnIn = 0.3f, Suspension = new(1.5f, 0.55f, 0.4f, 0.12f) };

    /// <summary>Low, stiff and pressed on the road.</summary>
    public static Handling Planted { get; } = new()
    {
        FrontDrive = 0.3f,
        FrontWeight = 0.46f,
        TurnIn = 0.2f,
        RearGrip = 1.42f,
        RearSliding = 0.84f,
        Slides = true,
        DriftAngle = 24,
        Downforce = 0.45f,
        Suspension = new(1.95f, 0.55f, 0.3f, 0.07f),
    };

    /// <summary>Vans and pickups: soft, and leaning in the bends.</summary>
    public static Handling Utility { get; } = Nimble with { FrontDrive = 0.4f, FrontWeight = 0.53f, Suspension = new(1.4f, 0.45f, 0.3f, 0.13f) };

    public static Handling Monster { get; } = Rally with { FrontDrive = 0.45f, Suspension = new(1.05f, 0.42f, 0.3f, 0.3f) };

    public static Handling Lorry { get; } = new()
    {
        FrontWeight = 0.48f,
        TurnIn = 0.12f,
        RearGrip = 1.4f,
        RearSliding = 0.92f,
        Downforce = 0,
        Suspension = new(1.3f, 0.45f, 0.3f, 0.14f),
    };

    /// <summary>The share of the torque that goes to the front wheels.</summary>
    public float FrontDrive { get; init; }

    /// <summary>The share of the weight that rests on them.</summary>
    public float FrontWeight { get; init; } = 0.51f;

    /// <summary>The yaw assist's moment.</summary>
    public float TurnIn { get; init; }

    /// <summary>The rear tyres' friction over the front ones'.</summary>
    public float RearGrip { get; init; }

    /// <summary>How much of it is left in a slide.</summary>
    public float RearSliding { get; init; }

    /// <summary>Whether stability and traction control leave the throttle alone in a slide.</summary>
    public bool Slides { get; init; }

    public float DriftAngle { get; init; } = 22;

    /// <summary>At top speed, as a share of the car's weight.</summary>
    public float Downforce { get; init; } = 0.2f;

    public Suspension Suspension { get; init; } = new();
}
