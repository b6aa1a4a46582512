namespace Torvello.Gameplay.Ui;

/// <summary>Keeps what was laid out for 16:9 at its distance from an edge of the window, whatever the window's shape.</summary>
public sealed class EdgeAnchor : Component
{
    private Camera? _camera;

    /// <summary>What a 16:9 window shows to the right of and above its centre. Every window shows at least this.</summary>
    public static Vector2 DesignHalfSize => new(5 * 16f / 9, 5);

    /// <summary>Each part is -1, 0 or 1.</summary>
    public required Vector2 Towards { get; set; }

    protected override void OnActivate() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        _camera = _camera.IsAlive() ? _camera : GuiManager.FindScreenCamera(World);
        if (_camera is not null)
        {
            Transform.LocalPosition = new Vector3((_camera.VisibleHalfSize - DesignHalfSize) * Towards, Transform.LocalPosition.Z);
        }
    }
}
