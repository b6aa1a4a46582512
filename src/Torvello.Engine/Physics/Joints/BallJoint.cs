using Jitter2.Dynamics.Constraints;

namespace Torvello.Engine;

/// <summary>A shoulder or a hip: the limb swings within a cone and twists a little about its own length.</summary>
public sealed class BallJoint(Body partner) : Joint(partner)
{
    /// <summary>The way the limb points from its anchor, in this object's own space.</summary>
    public Vector3 Axis { get; init; } = -Vector3.UnitY;

    /// <summary>In degrees to any side.</summary>
    public float Swing { get; init; } = 60;

    /// <summary>In degrees either way.</summary>
    public float Twist { get; init; } = 25;

    private protected override void LimitTurning()
    {
        var axis = Transform.DirectionToWorld(Axis).Unit();
        Constrain<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Swing));
        Constrain<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
