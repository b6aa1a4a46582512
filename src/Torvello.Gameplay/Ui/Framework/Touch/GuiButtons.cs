namespace Torvello.Gameplay.Ui;

/// <summary>Buttons outside the stack, just in front of the screen camera, that remember the last one pressed.</summary>
public sealed class GuiButtons : TouchScreen
{
    private Camera? _camera;

    public SceneObject? ButtonPressed { get; private set; }

    protected override Camera GuiCamera => _camera ??= GuiManager.FindScreenCamera(World) ?? base.GuiCamera;

    public override void pressButton(SceneObject button) => ButtonPressed = button;

    protected override void OnStart() => Transform.Position = GuiCamera.Transform.Position + Vector3.UnitZ;

    /// <summary>Unlike a screen, it keeps the held button after the finger is lifted.</summary>
    protected override void OnPointerUp(Vector2 point)
    {
        if (Pick(point) is { } up && up.Object == HeldButton)
        {
            pressButton(up.Object);
        }
    }
}
