namespace Torvello.Gameplay.Car;

/// <summary>Adapts a camera that was framed for one shape of window to the real one, once, when it starts.</summary>
public sealed class FitViewport : Component
{
    public enum ScaleMode { Stretch, ScaleAndCrop, ScaleToFit }

    /// <summary>Width over height of the window that the camera was framed for.</summary>
    public required float virtualAspectRatio { get; init; }

    public required ScaleMode scaleMode { get; init; }

    protected override void OnStart()
    {
        var camera = Object.Require<Camera>();
        float widening = virtualAspectRatio * World.Display.Height / World.Display.Width;
        if (scaleMode == ScaleMode.Stretch)
        {
            camera.ForcedAspect = virtualAspectRatio;
        }
        else if (scaleMode == ScaleMode.ScaleAndCrop || widening > 1)
        {
            if (camera.IsOrthographic)
            {
                camera.HalfHeight *= widening;
            }
            else
            {
                camera.FieldOfView *= widening;
            }
        }
    }
}
