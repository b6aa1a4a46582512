namespace Torvello.Gameplay.Car;

/// <summary>Names a control's key on a key cap, or its button while a gamepad is plugged in.</summary>
public sealed class KeyHint(Text cap, string key, string padButton) : Component
{
    protected override void OnActivate() => OnFrame();

    protected override void OnFrame() => cap.Value = World.Input.Gamepad.IsConnected ? padButton : key;
}
