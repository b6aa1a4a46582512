namespace Torvello.Gameplay.Car;

/// <summary>Stretches its sprite over all that the screen camera sees.</summary>
public sealed class WindowCover : Component
{
    protected override void OnLateFrame()
    {
        if (World.Find<GuiManager>() is { } screens)
        {
            Object.Require<Sprite>().Size = screens.GuiCamera.VisibleHalfSize * 2;
        }
    }
}
