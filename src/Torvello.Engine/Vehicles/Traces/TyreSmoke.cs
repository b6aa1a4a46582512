namespace Torvello.Engine;

/// <summary>Lets the emitter on its object smoke from under a sliding wheel.</summary>
public sealed class TyreSmoke(Wheel wheel) : Component
{
    private const float MostPuffsASecond = 34;

    private ParticleEmitter _emitter = null!;

    protected override void OnCreate() => _emitter = Object.Require<ParticleEmitter>();

    protected override void OnFrame() => _emitter.Rate = MostPuffsASecond * Maths.Fraction(0.3f, 1, wheel.Skid);
}
