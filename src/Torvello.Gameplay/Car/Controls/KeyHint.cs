namespace Torvello.Gameplay.Car;

/// <summary>Shows what names a control's key or, while a gamepad is plugged in, what names its button.</summary>
public sealed class KeyHint(SceneObject key, SceneObject padButton) : Component
{
    protected override void OnActivate() => OnFrame();

    protected override void OnFrame()
    {
        padButton.Active = World.Input.Gamepad.IsConnected;
        key.Active = !padButton.Active;
    }
}
