using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Torvello.Engine;

/// <summary>
/// Ties the <see cref="Body"/> of its object to another; the two do not collide. It takes hold, in the pose they then
/// have, at the first step in which both are running and one of them is not kinematic.
/// </summary>
public abstract class Joint(Body partner) : Component
{
    private readonly List<Constraint> _constraints = [];
    private Body? _own;
    private (int Own, int Partner) _revisions;

    public Body Partner => partner;

    /// <summary>Where the two are tied, in this object's own space.</summary>
    public Vector3 Anchor { get; init; }

    internal static bool Links(Body? a, Body? b) => a is not null && b is not null && (Holds(a, b) || Holds(b, a));

    protected override void OnActivate() => World.Physics.Joints.Add(this);

    protected override void OnDeactivate()
    {
        World.Physics.Joints.Remove(this);
        LetGo();
    }

    internal void CatchUp()
    {
        var own = _own ?? Object.Get<Body>();
        if (own?.Rigid is null || partner.Rigid is null || (own.IsKinematic && partner.IsKinematic))
        {
            LetGo();
        }
        else if (_own is null || _revisions != (own.Revision, partner.Revision))
        {
            LetGo();
            (_own, _revisions) = (own, (own.Revision, partner.Revision));
            own.Joints.Add(this);
            Constrain<BallSocket>().Initialize(Transform.ToWorld(Anchor));
            LimitTurning();
        }
    }

    private protected abstract void LimitTurning();

    private protected T Constrain<T>() where T : Constraint, new()
    {
        RigidBody own = _own!.Rigid!, other = partner.Rigid!;
        var constraint = World.Physics.Solver.CreateConstraint<T>(other, own);
        _constraints.Add(constraint);
        return constraint;
    }

    private static bool Holds(Body body, Body other)
    {
        foreach (var joint in body.Joints)
        {
            if (joint.Partner == other)
            {
                return true;
            }
        }
        return false;
    }

    private void LetGo()
    {
        foreach (var constraint in _constraints)
        {
            // A constraint goes by itself when either of its bodies does.
            if (constraint.IsValid)
            {
                World.Physics.Solver.Remove(constraint);
            }
        }
        _constraints.Clear();
        _own?.Joints.Remove(this);
        _own = null;
    }
}
