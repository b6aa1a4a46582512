namespace Torvello.Gameplay.City;

/// <summary>Shows a walker in the pose that fits the ground it has covered, so the feet never slide. Disabled, it shows nothing.</summary>
public sealed class Stride : Component
{
    private const float MetresPerCycle = 1.3f;

    private Vector3 _lastPosition;
    private float _cycles;

    public required Model Model { get; init; }

    /// <summary>Two steps, evenly divided.</summary>
    public required IReadOnlyList<Mesh> Poses { get; init; }

    protected override void OnActivate()
    {
        _lastPosition = Transform.Position;
        Model.Enabled = true;
    }

    protected override void OnDeactivate() => Model.Enabled = false;

    protected override void OnLateFrame()
    {
        _cycles = (_cycles + Vector3.Distance(Transform.Position, _lastPosition) / MetresPerCycle) % 1;
        _lastPosition = Transform.Position;
        Model.Mesh = Poses[(int)(_cycles * Poses.Count) % Poses.Count];
    }
}
