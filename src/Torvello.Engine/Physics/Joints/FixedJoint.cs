using Jitter2.Dynamics.Constraints;

namespace Torvello.Engine;

/// <summary>Makes two bodies move as one.</summary>
public sealed class FixedJoint(Body partner) : Joint(partner)
{
    private protected override void LimitTurning() => Constrain<FixedAngle>().Initialize();
}
