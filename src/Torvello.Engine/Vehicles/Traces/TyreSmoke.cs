namespace Torvello.Engine;

/// <summary>Lets the emitter on its object smoke from a sliding wheel. The smoke rises, and the car's wake draws it along.</summary>
public sealed class TyreSmoke(Wheel wheel) : Component
{
    private const float MostPuffsASecond = 45, RisingSpeed = 1.3f, WakeShare = 0.62f;

    private ParticleEmitter _emitter = null!;
    private Body _car = null!;

    protected override void OnCreate() => (_emitter, _car) = (Object.Require<ParticleEmitter>(), Object.GetAbove<Body>()!);

    protected override void OnFrame()
    {
        _emitter.Rate = MostPuffsASecond * Maths.Fraction(0.3f, 1, wheel.Skid);
        if (_emitter.Rate > 0)
        {
            var drift = _car.Velocity * WakeShare + Vector3.UnitY * RisingSpeed;
            (Transform.Rotation, _emitter.Speed) = (Turn.Facing(drift), drift.Length());
        }
    }
}
