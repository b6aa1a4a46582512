/*
 * Keeps a scene object's local pose and derives its world pose from it on demand. Writes go to the
 * local values and mark this transform and its descendants stale, while reading a world value
 * rebuilds the cached matrix and rotation, refreshing stale ancestors on the way. A transform that
 * is up to date therefore has ancestors that are up to date, and both halves of the cache rely on
 * that.
 */
namespace Torvello.Engine;

/// <summary>Where an object is. Left-handed, in metres: x right (east), y up, z forward (north).</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    /// <summary>
    /// Starts true, so writes made before the first world read raise no event.
    /// </summary>
    private bool _stale = true;
    private int _revision;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised by the first write, here or to an ancestor, after the world pose was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Invalidate(); }
    }

    /// <summary>
    /// Expects a unit quaternion: it is stored as given, and its conjugate later serves as its
    /// inverse.
    /// </summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; Invalidate(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Invalidate(); }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _rotation; }
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value);
    }

    /// <summary>Pitch, yaw and roll in degrees, read back in 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Turn.Angles(value);
    }

    public Vector3 LocalAngles
    {
        get => _localRotation.ToAngles();
        set => LocalRotation = Turn.Angles(value);
    }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get { Refresh(); return ref _matrix; }
    }

    /// <summary>Differs from its last reading whenever this transform or an ancestor was written since.</summary>
    public int Revision
    {
        get { Refresh(); return _revision; }
    }

    private Transform? Parent => Object.Parent?.Transform;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// Undoes each ancestor's move, turn and scale from the root down, using the local fields
    /// alone, so it neither needs nor refreshes the cached matrix.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        var scaled = Quaternion.Conjugate(_localRotation).Apply(inParent - _localPosition);
        // An axis with zero scale yields 0 instead of a division by zero: (4, 3, 5) at scale (2,
        // 0, 1) becomes (2, 0, 5).
        return Vector3.ConditionalSelect(Vector3.Equals(_localScale, Vector3.Zero), Vector3.Zero, scaled / _localScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Apply(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Apply(world);

    public void Face(Vector3 point) => Rotation = Turn.Facing(point - Position);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Spin(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Turn.Angles(pitch, yaw, roll));

    internal void Invalidate()
    {
        // If this one is stale, its descendants are too, since refreshing any of them would have
        // refreshed this one; the walk can stop here.
        if (_stale)
        {
            return;
        }
        // Set before the event, so that a handler reading the pose gets the new one.
        _stale = true;
        Moved?.Invoke();
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Refresh()
    {
        if (!_stale)
        {
            return;
        }
        _stale = false;
        // Counts rebuilds, not writes: three writes between two readings raise it by one.
        _revision++;
        _rotation = _localRotation;
        _matrix = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _matrix.Translation = _localPosition;
        if (Parent is { } parent)
        {
            // Must come before the next line: reading the parent's matrix refreshes its rotation
            // field, which is then read directly.
            _matrix *= parent.Matrix;
            _rotation = parent._rotation * _localRotation;
        }
    }
}
