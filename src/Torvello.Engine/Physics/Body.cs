using Jitter2.Dynamics;

namespace Torvello.Engine;

/// <summary>
/// Makes its object move by the laws of motion, in the shape of the colliders on and below it. In frame callbacks the
/// transform is smoothed between steps; writing to it teleports the body, which keeps its velocity. A disabled body
/// leaves its colliders static.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _startVelocity, _startAngularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, value, reshapes: true); } = 1;

    /// <summary>In the object's own space. When unset, the middle of its solid colliders.</summary>
    public Vector3? CentreOfMass { get; set => Change(ref field, value, reshapes: true); }

    /// <summary>About the object's own axes, in kg·m². When unset, that of a full box around its solid colliders.</summary>
    public Vector3? Inertia { get; set => Change(ref field, value, reshapes: true); }

    /// <summary>A kinematic body goes only where its transform is put, and nothing can push it.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public bool HasGravity { get; set => Change(ref field, value); } = true;

    /// <summary>The share of its velocity that the body loses each second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>Of two touching bodies the higher friction and the higher bounciness count; static colliders have neither.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>Sweeps the body along its way, so that it passes through no wall at any speed.</summary>
    public bool IsFast { get; set => Change(ref field, value); }

    /// <summary>Of the centre of mass, in metres a second.</summary>
    public Vector3 Velocity
    {
        get => Rigid?.Velocity ?? _startVelocity;
        set
        {
            if (Rigid is null)
            {
                _startVelocity = value;
            }
            else if (Movable is { } rigid)
            {
                rigid.Velocity = value;
            }
        }
    }

    /// <summary>About the world's axes, in radians a second. A positive y turns to the right.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid?.AngularVelocity ?? _startAngularVelocity;
        set
        {
            if (Rigid is null)
            {
                _startAngularVelocity = value;
            }
            else if (Movable is { } rigid)
            {
                rigid.AngularVelocity = value;
            }
        }
    }

    public Vector3 WorldCentreOfMass => Current?.Position ?? Transform.Position;

    /// <summary>The velocity with which the body went into the last step, before any collision slowed it.</summary>
    public Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>The solver's body, brought up to date; none while this one is not running.</summary>
    private RigidBody? Current
    {
        get
        {
            World.Physics.CatchUp();
            return Rigid;
        }
    }

    private RigidBody? Movable => IsKinematic ? null : Current;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    public void Stop() => (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);

    /// <summary>In newton seconds.</summary>
    public void AddImpulse(Vector3 impulse) => Movable?.ApplyImpulse(impulse);

    public void AddImpulse(Vector3 impulse, Vector3 point) => Movable?.ApplyImpulse(impulse, point);

    /// <summary>Pushes with so many newtons for the length of one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.PhysicsStep);

    public void AddForce(Vector3 force, Vector3 point) => AddImpulse(force * Clock.PhysicsStep, point);

    /// <summary>Twists with so many newton metres for the length of one physics step.</summary>
    public void AddTorque(Vector3 torque) => AngularVelocity += SpinFrom(torque * Clock.PhysicsStep);

    /// <summary>
    /// Pushes the centre of mass away from a blast for one step. The force fades to nothing at the radius;
    /// <paramref name="lift"/> aims it as if the blast were so many metres lower.
    /// </summary>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0)
    {
        var away = WorldCentreOfMass - centre;
        float strength = radius <= 0 ? 1 : Maths.Clamp01(1 - away.Length() / radius);
        AddForce((away + Vector3.UnitY * lift).Unit() * force * strength);
    }

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        Quaternion rotation = Current?.Orientation ?? Quaternion.Identity;
        return rotation.Apply(Quaternion.Conjugate(rotation).Apply(angularImpulse) / _inertia);
    }

    private void Change<T>(ref T setting, T value, bool reshapes = false)
    {
        setting = value;
        if (reshapes)
        {
            Reshape();
        }
        else if (Rigid is not null)
        {
            ApplySettings(Rigid);
        }
    }
}
