namespace Torvello.Gameplay.Car;

/// <summary>Keeps the picture of the rear-view camera inside a frame on the screen, whatever the window's shape.</summary>
public sealed class MirrorFrame(Vector2 glassSize) : Component
{
    protected override void OnLateFrame()
    {
        if (World.Find<CameraRetrovisor>() is { } mirror)
        {
            mirror.Object.Require<Camera>().Viewport = (Corner(-1), Corner(1));
        }
    }

    private Vector2 Corner(int side) =>
        GuiManager.Instance.GuiCamera.WorldToScreen(Transform.ToWorld(new Vector3(glassSize / 2 * side, 0))).AsVector2() / World.Display.Size;
}
