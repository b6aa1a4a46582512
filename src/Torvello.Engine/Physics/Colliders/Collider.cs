using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>
/// A shape that things bump into and queries find. It belongs to the nearest running <see cref="Engine.Body"/> on or
/// above its object. Without one it is static: it goes where its transform is put, and nothing can push it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>How many metres a creeping trigger, such as a walker's, may lag behind its object.</summary>
    private const float TriggerSlack = 0.15f;

    private RigidBody? _anchor;
    private Matrix4x4 _onBody;
    private Vector3 _anchorScale, _mountedAround;
    private bool _changed, _isMover;

    /// <summary>
    /// A trigger stops nothing: it tells <see cref="ITriggerListener"/>s of the solid colliders in it. It does not
    /// notice other triggers, nor static colliders that have never moved.
    /// </summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape in its object's own space.</summary>
    public Vector3 Centre { get; set => Change(ref field, value); }

    /// <summary>The body that the collider is part of.</summary>
    public Body? Body => FindBody();

    internal Body? Owner { get; private set; }

    /// <summary>The solver's shape; none for a triangle mesh, which has many.</summary>
    internal RigidBodyShape? Shape { get; private set; }

    internal Bounds BoundsOnBody => LocalBounds.Moved(_onBody);

    /// <summary>The same whichever way it is turned, so that a spinning one need not tell the solver.</summary>
    private protected virtual bool IsRound => false;

    /// <summary>Unscaled, and relative to <see cref="Centre"/>.</summary>
    private protected abstract Bounds LocalBounds { get; }

    internal static Collider Of(IDynamicTreeProxy proxy)
    {
        var shape = (RigidBodyShape)proxy;
        return shape.RigidBody.Tag as Collider ?? ((Body)shape.RigidBody.Tag!).ColliderWith(shape.ShapeId)!;
    }

    protected override void OnActivate()
    {
        Transform.Moved += NoteMove;
        NoteChange();
    }

    protected override void OnDeactivate()
    {
        Transform.Moved -= NoteMove;
        Leave();
    }

    /// <summary>Takes the collider out of the solver, to be put back in as it is by then.</summary>
    internal void Rehome()
    {
        Leave();
        NoteChange();
    }

    internal void CatchUp()
    {
        _changed = false;
        if (!IsRunning || Owner is not null)
        {
            return;
        }
        if (FindBody() is { } body)
        {
            Leave();
            (Owner, _onBody) = (body, PlaceOn(body));
            body.Adopt(this);
            BecomeMover();
            NoteTrigger();
        }
        else
        {
            PlaceStatic();
        }
    }

    internal void CheckPlaceOnBody()
    {
        if (FindBody() != Owner || PlaceOn(Owner!) != _onBody)
        {
            Rehome();
        }
    }

    /// <summary>Puts the shape on its body, whose origin in the solver is the centre of mass.</summary>
    internal void Mount(RigidBody rigid, Vector3 centreOfMass)
    {
        if (Shape is not null)
        {
            if (centreOfMass == _mountedAround)
            {
                return;
            }
            rigid.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        }
        Matrix4x4.Decompose(_onBody, out var scale, out var rotation, out var position);
        _mountedAround = centreOfMass;
        Shape = new TransformedShape(MakeConvex(Vector3.Abs(scale)), position - centreOfMass, JMatrix.CreateFromQuaternion(rotation));
        rigid.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private protected abstract RigidBodyShape MakeConvex(Vector3 scale);

    private protected virtual void AddStaticShapes(RigidBody anchor, Vector3 scale)
    {
        Shape = MakeConvex(scale);
        anchor.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
        {
            Rehome();
        }
    }

    private void PlaceStatic()
    {
        ref readonly var matrix = ref Transform.Matrix;
        var scale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        bool moved = _anchor is not null;
        if (moved && Vector3.DistanceSquared(scale, _anchorScale) > 1e-6f)
        {
            Leave();
        }
        bool isNew = _anchor is null;
        if (_anchor is null)
        {
            _anchor = World.Physics.Solver.CreateRigidBody();
            (_anchor.MotionType, _anchor.Friction, _anchor.Tag, _anchorScale) = (MotionType.Static, 0, this, scale);
        }

        // Each write of a pose re-sorts the shape in the solver's tree, which is most of what a moving collider costs. A car
        // that both turns and moves is re-sorted once: the turn is stored quietly and the move then files both.
        var position = Transform.ToWorld(Centre);
        bool turns = !IsRound && (Quaternion)_anchor.Orientation != Transform.Rotation;
        bool shifts = isNew || Vector3.Distance(_anchor.Position, position) > (IsTrigger ? TriggerSlack : 0);
        if (turns && shifts)
        {
            _anchor.Data.Orientation = Transform.Rotation;
        }
        else if (turns)
        {
            _anchor.Orientation = Transform.Rotation;
        }
        if (shifts)
        {
            _anchor.Position = position;
        }
        if (isNew)
        {
            AddStaticShapes(_anchor, scale);
        }
        if (moved)
        {
            BecomeMover();
        }
        NoteTrigger();
    }

    private void Leave()
    {
        if (_anchor is not null)
        {
            World.Physics.Solver.Remove(_anchor);
        }
        else if (Shape is not null)
        {
            Shape.RigidBody.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        }
        Owner?.Release(this);
        World.Physics.Triggers.Forget(this);
        if (_isMover)
        {
            World.Physics.Movers.Remove(this);
        }
        (_anchor, Shape, Owner, _isMover) = (null, null, null, false);
    }

    private void BecomeMover()
    {
        if (!_isMover && !IsTrigger)
        {
            _isMover = true;
            World.Physics.Movers.Add(this);
        }
    }

    private void NoteTrigger()
    {
        if (IsTrigger)
        {
            World.Physics.Triggers.Note(this);
        }
    }

    private Body? FindBody()
    {
        for (var node = Object; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Body { Rigid: not null, IsRunning: true } body)
                {
                    return body;
                }
            }
        }
        return null;
    }

    // Built from local poses alone, so that it is the same to the last bit wherever the body is.
    private Matrix4x4 PlaceOn(Body body)
    {
        var place = Matrix4x4.CreateTranslation(Centre);
        for (var node = Object; node != body.Object; node = node.Parent!)
        {
            var local = node.Transform;
            place *= Matrix4x4.CreateScale(local.LocalScale) * Matrix4x4.CreateFromQuaternion(local.LocalRotation);
            place.Translation += local.LocalPosition;
        }
        for (var node = body.Object; node is not null; node = node.Parent)
        {
            place *= node.Transform.LocalScale == Vector3.One ? Matrix4x4.Identity : Matrix4x4.CreateScale(node.Transform.LocalScale);
        }
        return place;
    }

    private void NoteMove()
    {
        if (Owner is null)
        {
            NoteChange();
        }
    }

    private void NoteChange()
    {
        if (!_changed && IsRunning)
        {
            _changed = true;
            World.Physics.NoteChange(this);
        }
    }
}
