namespace Torvello.Engine;

/// <summary>Springs, dampers and anti-roll bars, given so that they suit any mass.</summary>
/// <param name="Frequency">How often a second the body would bounce without dampers.</param>
/// <param name="Damping">1 would just stop it from overshooting.</param>
/// <param name="AntiRoll">The bar's stiffness as a share of a spring's.</param>
/// <param name="BumpTravel">Metres that a wheel can rise from its place at rest.</param>
public sealed record Suspension(float Frequency = 1.6f, float Damping = 0.5f, float AntiRoll = 0.35f, float BumpTravel = 0.09f)
{
    /// <summary>Metres below its place at rest at which a wheel's spring is slack.</summary>
    public float DroopTravel => Physics.Gravity / (Rate * Rate);

    private float Rate => MathF.Tau * Frequency;

    /// <summary>The force in newtons under a corner that carries a mass; lengths count upward from the wheel's place at rest.</summary>
    internal float Force(float mass, float compression, float otherSideCompression, float sinkingSpeed)
    {
        float squeeze = Math.Min(compression, BumpTravel) + DroopTravel + AntiRoll * (compression - otherSideCompression);
        float force = mass * Rate * (Rate * squeeze + 2 * Damping * sinkingSpeed);

        // The bump stop swallows what the spring has no room left for, and gives nothing back.
        float overrun = Math.Min(sinkingSpeed, (compression - BumpTravel) / Clock.PhysicsStep + sinkingSpeed);
        return Math.Max(force, 0) + mass * Math.Max(overrun, 0) * 0.45f / Clock.PhysicsStep;
    }
}
