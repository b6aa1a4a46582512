namespace Torvello.Gameplay.Flow;

/// <summary>
/// Fades a sign that marks a place from afar as the driving camera comes near, where the sign would hang at the top of the
/// window behind the mission's display. Needs a <see cref="Group"/> on its object.
/// </summary>
public sealed class FadesNearCamera : Component
{
    /// <summary>Metres from the camera within which the sign is gone.</summary>
    public required float Gone { get; init; }

    /// <summary>Metres over which it comes back beyond <see cref="Gone"/>.</summary>
    public required float Fade { get; init; }

    /// <summary>
    /// Measures only along the object's forward axis, for a wall of light across a road: its side is as far as its middle
    /// from a camera that is about to pass through it.
    /// </summary>
    public bool Across { get; init; }

    private Group _group = null!;
    private Transform? _camera;

    protected override void OnStart() => _group = Object.Require<Group>();

    protected override void OnFrame()
    {
        if (!_camera.IsAlive())
        {
            _camera = World.Find<Game>()?.MainCamera?.Transform;
        }
        if (_camera is not null)
        {
            var apart = _camera.Position - Transform.Position;
            float distance = Across ? Math.Abs(Vector3.Dot(apart, Transform.Forward)) : apart.Length();
            _group.Opacity = Maths.Clamp01((distance - Gone) / Fade);
        }
    }
}
