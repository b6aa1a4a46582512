/*
 * Makes the scene objects and the set of sounds that go with a car. The methods that return a
 * SceneObject build a new one at each call and leave it to the caller to attach it, so positions
 * are relative to whatever it is attached to. Of the sounds, only the two engine loops depend on
 * the kind of engine.
 */
namespace Torvello.Content;

/// <summary>What surrounds a car: its shadow, its smoke, the marks it leaves and its sounds.</summary>
public static class CarEffects
{
    /// <summary>A soft patch that covers one square metre, to be stretched to a car's size.</summary>
    public static SceneObject Shadow()
    {
        var patch = new SceneObject("Patch").With(
            new Sprite { Size = new(1.05f, 1.12f), CornerRadius = 0.2f, Softness = 0.16f, Colour = Colour.Hex(0x0B0E16, 0.6f) });
        // A quarter turn about x lays the sprite flat. The turn is on the inner object, so the
        // outer one keeps upright axes and can be stretched in x for width and in z for length.
        patch.Transform.LocalRotation = Turn.Angles(90, 0, 0);
        return new SceneObject("CarShadow").With(patch);
    }

    public static SceneObject SkidMarks() => new SceneObject("SkidMarks").With(new SkidMarks());

    /// <summary>
    /// Measured from the wheel's centre, the ground is at -radius, so the smoke starts 0.25 above
    /// it and 0.8 of a radius towards -z. A radius of 0.35 gives a height of -0.1 and a z of -0.28.
    /// </summary>
    internal static SceneObject TyreSmoke(Wheel wheel, float radius) => new SceneObject("TyreSmoke", new(0, 0.25f - radius, -0.8f * radius)).With(
        new ParticleEmitter(32) { Colour = Colour.Hex(0xF2F4F8, 0.3f), Lifetime = 0.7f, Spread = 1.7f, StartSize = 0.5f, EndSize = 2.1f },
        new TyreSmoke(wheel));

    internal static SceneObject DieselSmoke(Vector3 mouth) => Rising("Smoke", mouth).With(
        new ParticleEmitter(20) { Colour = Colour.Hex(0x3A3C42, 0.45f), Lifetime = 1.1f, Speed = 1.6f, StartSize = 0.2f, EndSize = 0.9f });

    internal static CarSounds SoundsOf(EngineKind engine) => new()
    {
        EngineUnderLoad = Sounds.Engine(engine, underLoad: true),
        EngineCoasting = Sounds.Engine(engine, underLoad: false),
        Transmission = Sounds.Transmission,
        Brakes = Sounds.Brakes,
        AntiLock = Sounds.AntiLock,
        Skid = Sounds.Skid,
        Rolling = Sounds.Rolling,
        Scrape = Sounds.Scrape,
        Shift = Sounds.GearShift,
        Crash = Sounds.Crash,
        HardCrash = Sounds.HardCrash,
    };

    /// <summary>
    /// Turns the source to face up, so that the emitter's Speed carries the smoke upwards.
    /// </summary>
    private static SceneObject Rising(string name, Vector3 position)
    {
        var source = new SceneObject(name, position);
        source.Transform.LocalRotation = Turn.Facing(Vector3.UnitY);
        return source;
    }
}
