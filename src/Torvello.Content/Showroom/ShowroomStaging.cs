namespace Torvello.Content;

/// <summary>Fits the platform and the camera's crop to the car on show, and hangs the car's mirror image under the floor.</summary>
public sealed class ShowroomStaging(GuiCarPosition spot, Transform platform) : Component
{
    // How much of a 16:9 picture a car may fill, by its length and by its height.
    private const float ShareOfWidth = 0.55f;
    private const float ShareOfHeight = 0.46f;
    private const float DesignAspect = Theme.HalfWidth / Theme.HalfHeight;

    /// <summary>Shorter cars are framed as if they had this length, so that they look small.</summary>
    private const float ShortestFramed = 4;

    // How far above the picture's centre the camera aims, in half-heights.
    private const float DealerLift = 0.1f;
    private const float GarageLift = 0.22f;
    private const float GarageShrink = 0.9f;
    private const float CrowdingRate = 4;

    private static readonly Vector3 Flip = new(1, -1, 1);

    private readonly List<(Model Real, Model Image)> _images = [];
    private CarController? _car;
    private float _crowding;

    protected override void OnLateFrame()
    {
        if (spot.Car != _car)
        {
            _car = spot.Car;
            MakeImages();
        }
        if (_car.IsAlive())
        {
            Frame(CarLooks.Of(_car.CarType));
            _images.ForEach(static pair => Mirror(pair.Real, pair.Image));
        }
    }

    private void Frame(CarLook look)
    {
        var camera = spot.Camera;
        float seenHeight = 2 * spot.Orbit.distanceMax * MathF.Tan(camera.FieldOfView * Maths.ToRadians / 2), length = Math.Max(look.Length, ShortestFramed);
        float narrowing = Math.Min(camera.Aspect / DesignAspect, 1);

        // The garage's tray and tabs leave less room than the dealer does.
        _crowding = Maths.Lerp(_crowding, World.Find<GuiGarage>() is null ? 0 : 1, CrowdingRate * Clock.Delta);
        camera.Magnification = float.Lerp(1, GarageShrink, _crowding) * narrowing * seenHeight
            * Math.Min(ShareOfWidth * DesignAspect / length, ShareOfHeight / look.Height);

        // A car that towers over the camera's aim is brought down from under the top bar.
        float towering = Math.Max(look.Height / 2 - spot.Orbit.OffsetY, 0) * camera.Magnification / (seenHeight / 2);
        camera.LensShift = new(0, float.Lerp(DealerLift, GarageLift, _crowding) * narrowing - towering);
        platform.LocalScale = new(length * 0.66f);
    }

    private void MakeImages()
    {
        _images.ForEach(pair => pair.Image.Object.Destroy());
        _images.Clear();
        foreach (var real in _car?.Object.AllBelow<Model>().Where(model => model.Material.Blend == Blend.Opaque) ?? [])
        {
            _images.Add((real, Object.AddChild("Mirror image").Add(new Model(real.Mesh, real.Material) { CastsShadow = false, Range = real.Range })));
        }
    }

    private static void Mirror(Model real, Model image)
    {
        image.Enabled = real.IsRunning;
        (image.Material, image.Colour) = (real.Material, real.Colour);
        if (Matrix4x4.Decompose(real.Transform.Matrix * Matrix4x4.CreateScale(Flip), out var scale, out var rotation, out var position))
        {
            image.Transform.SetPose(position, rotation);
            image.Transform.LocalScale = scale;
        }
    }
}
