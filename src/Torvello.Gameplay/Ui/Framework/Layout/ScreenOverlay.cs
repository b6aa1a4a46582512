namespace Torvello.Gameplay.Ui;

/// <summary>Holds its object before the screen camera, in front of the whole stack, wherever its parent is.</summary>
public sealed class ScreenOverlay : Component
{
    /// <summary>From the camera; the front screen is 5 away and the fade 0.5.</summary>
    public float Distance { get; init; } = 2;

    protected override void OnLateFrame() => Transform.Position = GuiManager.CameraPosition + Vector3.UnitZ * Distance;
}
