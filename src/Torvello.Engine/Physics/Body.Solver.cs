/*
 * Changes flow both ways between transform and solver. Moves, reshaping settings and colliders
 * that come or go only mark the body and queue it with the world's physics; CatchUp later writes
 * the new pose, shapes and mass to the solver. Around a step, BeforeSolving stores the old pose,
 * Show writes a blend of old and new to the transform, and RememberShownPose records it, so that
 * CatchUp can tell the physics' own writes from a teleport. The solver's body exists only from
 * OnActivate to OnDeactivate.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Torvello.Engine;

// Keeps the solver's body, whose origin is the centre of mass, in step with the object and its colliders.
public sealed partial class Body
{
    private const float ThinnestSide = 0.1f;

    private readonly List<Collider> _colliders = [];
    /// <summary>
    /// Both are poses of the object's origin, not of the centre of mass.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) _shown, _beforeStep;
    private Vector3 _centre, _inertia = Vector3.One;
    private bool _changed, _reshaped;

    internal RigidBody? Rigid { get; private set; }

    /// <summary>Counts the times the solver's body was made anew or given another origin.</summary>
    internal int Revision { get; private set; }

    internal List<Joint> Joints { get; } = [];

    /// <summary>
    /// Takes the turned centre off again: with a centre of (0, 1, 0), no turn and the solver at (0,
    /// 5, 0), the object is at (0, 4, 0).
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) SolverPose
    {
        get
        {
            Quaternion rotation = Rigid!.Orientation;
            return ((Vector3)Rigid.Position - rotation.Apply(_centre), rotation);
        }
    }

    protected override void OnActivate()
    {
        Rigid = World.Physics.Solver.CreateRigidBody();
        Rigid.Tag = this;
        (Rigid.Velocity, Rigid.AngularVelocity) = (_startVelocity, _startAngularVelocity);
        (_startVelocity, _startAngularVelocity) = (default, default);
        ApplySettings(Rigid);
        PlaceAtTransform();
        Revision++;
        World.Physics.Bodies.Add(this);
        Transform.Moved += NoteMove;
        Reshape();
        // Must follow the creation of Rigid, since colliders only pick a body that has one.
        RehomeColliders(Object);
    }

    protected override void OnDeactivate()
    {
        Transform.Moved -= NoteMove;
        // Rehome calls back into Release, which shortens the list until the loop ends.
        while (_colliders.Count > 0)
        {
            _colliders[^1].Rehome();
        }
        World.Physics.Bodies.Remove(this);
        World.Physics.Solver.Remove(Rigid!);
        (Rigid, _changed) = (null, false);
    }

    internal void Adopt(Collider collider)
    {
        _colliders.Add(collider);
        Reshape();
    }

    internal void Release(Collider collider)
    {
        _colliders.Remove(collider);
        Reshape();
    }

    internal Collider? ColliderWith(ulong shapeId)
    {
        foreach (var collider in _colliders)
        {
            if (collider.Shape?.ShapeId == shapeId)
            {
                return collider;
            }
        }
        return null;
    }

    internal void CheckColliders()
    {
        // Runs backwards because a collider that has shifted removes itself from the list.
        for (int i = _colliders.Count - 1; i >= 0; i--)
        {
            _colliders[i].CheckPlaceOnBody();
        }
    }

    internal void CatchUp()
    {
        _changed = false;
        // Releasing colliders during deactivation can queue a body that has no Rigid by now.
        if (Rigid is null)
        {
            return;
        }
        // An untouched transform holds a smoothed pose, and writing that back would set the solver
        // behind.
        if ((Transform.Position, Transform.Rotation) != _shown)
        {
            PlaceAtTransform();
        }
        if (_reshaped)
        {
            _reshaped = false;
            Rebuild(Rigid);
        }
    }

    internal void BeforeSolving() => (_beforeStep, VelocityBeforeStep) = (SolverPose, Velocity);

    internal void Show(float blend)
    {
        if (IsKinematic)
        {
            return;
        }
        var pose = SolverPose;
        if (blend < 1 && pose != _beforeStep)
        {
            pose = (Vector3.Lerp(_beforeStep.Position, pose.Position, blend), Quaternion.Lerp(_beforeStep.Rotation, pose.Rotation, blend));
        }
        // A sleeping body is written only while its position still differs from the pose.
        if (Rigid!.IsActive || pose.Position != Transform.Position)
        {
            Transform.SetPose(pose.Position, pose.Rotation);
        }
    }

    internal void RememberShownPose()
    {
        if (!IsKinematic)
        {
            _shown = (Transform.Position, Transform.Rotation);
        }
    }

    private static void RehomeColliders(SceneObject node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Collider)?.Rehome();
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            RehomeColliders(node.Children[i]);
        }
    }

    private void NoteMove()
    {
        // Show never writes to a kinematic body, so its moves count even while bodies are being
        // shown.
        if (IsKinematic || !World.Physics.IsShowingBodies)
        {
            NoteChange();
        }
    }

    private void Reshape()
    {
        _reshaped = true;
        NoteChange();
    }

    private void NoteChange()
    {
        if (!_changed && Rigid is not null)
        {
            _changed = true;
            World.Physics.NoteChange(this);
        }
    }

    private void PlaceAtTransform()
    {
        _shown = (Transform.Position, Transform.Rotation);
        Place(_shown);
    }

    private void Place((Vector3 Position, Quaternion Rotation) pose)
    {
        Rigid!.Orientation = pose.Rotation;
        Rigid.Position = pose.Position + pose.Rotation.Apply(_centre);
        // Without this, Show would blend across a teleport.
        _beforeStep = SolverPose;
    }

    private void ApplySettings(RigidBody rigid)
    {
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // Only a real switch clears the velocities, so changing drag or friction does not stop the
        // body.
        if (rigid.MotionType != motion)
        {
            (rigid.Velocity, rigid.AngularVelocity) = (JVector.Zero, JVector.Zero);
            rigid.MotionType = motion;
            rigid.SetActivationState(true);
        }
        rigid.AffectedByGravity = HasGravity;
        rigid.Damping = (Maths.Clamp01(Drag * Clock.PhysicsStep), Maths.Clamp01(AngularDrag * Clock.PhysicsStep));
        (rigid.Friction, rigid.Restitution, rigid.EnableCcd) = (Friction, Bounciness, IsFast);
    }

    private void Rebuild(RigidBody rigid)
    {
        var solid = SolidBounds();
        var centre = CentreOfMass ?? solid.Centre;
        if (centre != _centre)
        {
            // Read with the old centre and placed with the new, so the object stays put while the
            // solver's origin shifts.
            var pose = SolverPose;
            _centre = centre;
            Place(pose);
            Revision++;
        }
        foreach (var collider in _colliders)
        {
            // Returns early for a shape already mounted around this centre.
            collider.Mount(rigid, _centre);
        }
        // Squared sides of a full box: mass 12 and size (1, 2, 3) give 1, 4, 9 and an inertia of
        // (13, 10, 5). The least side keeps a thin rod's inertia above zero.
        var squares = Vector3.Max(solid.Size, new(ThinnestSide)) * Vector3.Max(solid.Size, new(ThinnestSide));
        _inertia = Inertia ?? Mass / 12 * new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia.X, _inertia.Y, _inertia.Z), Mass);
    }

    /// <summary>
    /// Triggers add nothing; with no solid collider, a unit cube around the origin stands in.
    /// </summary>
    private Bounds SolidBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var collider in _colliders)
        {
            bounds = collider.IsTrigger ? bounds : bounds.Including(collider.BoundsOnBody);
        }
        return bounds == Bounds.Empty ? Bounds.Around(default, Vector3.One) : bounds;
    }
}
