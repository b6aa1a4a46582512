namespace Torvello.Engine;

/// <summary>Draws some layers into a part of the window, looking along its object's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Crops a perspective view: 2 fills the picture with the middle half of what the lens sees.</summary>
    public float Magnification { get; set; } = 1;

    /// <summary>Above 0 the camera is orthographic, and sees this many units above and below its centre.</summary>
    public float HalfHeight { get; set; }

    /// <summary>In a window too narrow to show this much to either side, an orthographic camera backs off until it does.</summary>
    public float MinHalfWidth { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 2200;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras draw in rising order, each over the one before.</summary>
    public int Order { get; set; }

    /// <summary>The lower left and upper right corner of the picture, as fractions of the window.</summary>
    public (Vector2 Min, Vector2 Max) Viewport { get; set; } = (Vector2.Zero, Vector2.One);

    public Backdrop Backdrop { get; set; } = Backdrop.Sky;

    /// <summary>For <see cref="Backdrop.Plain"/>.</summary>
    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>Swaps left and right, as a mirror does.</summary>
    public bool Mirrored { get; set; }

    /// <summary>From 0 (full colour) to 1; for cameras that have a backdrop.</summary>
    public float Grayscale { get; set; }

    /// <summary>Shifts the centre of perspective, in half-widths and half-heights, to put the subject off centre.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>Scales the distance ranges of models. A small second view saves work with less than 1.</summary>
    public float DetailRange { get; set; } = 1;

    public bool IsOrthographic => HalfHeight > 0;

    public Vector2 PixelSize => (Viewport.Max - Viewport.Min) * World.Display.Size;

    /// <summary>Width over height of what the camera sees, when that is to be stretched over its viewport.</summary>
    public float? ForcedAspect { get; set; }

    public float Aspect => ForcedAspect ?? PixelSize.X / PixelSize.Y;

    /// <summary>What an orthographic camera really shows to the right of and above its centre.</summary>
    public Vector2 VisibleHalfSize => new Vector2(Aspect, 1) * Math.Max(HalfHeight, MinHalfWidth / Aspect);

    /// <summary>Projects depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        (IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(VisibleHalfSize.X * 2, VisibleHalfSize.Y * 2, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far) * Matrix4x4.CreateScale(Magnification, Magnification, 1))
        * Matrix4x4.CreateTranslation(LensShift.X, LensShift.Y, 0);

    /// <summary>The world point under a screen point, <paramref name="depth"/> units in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var fromCentre = (point - Viewport.Min * World.Display.Size) / PixelSize * 2 - Vector2.One - LensShift;
        return Transform.Position + Transform.DirectionToWorld(new Vector3(fromCentre * HalfSizeAt(depth), depth));
    }

    /// <summary>The screen point of a world point; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        var fromCentre = local.AsVector2() / HalfSizeAt(local.Z) + LensShift;
        return new Vector3((fromCentre + Vector2.One) / 2 * PixelSize + Viewport.Min * World.Display.Size, local.Z);
    }

    /// <summary>The ray through a screen point, starting on the near plane or, for an orthographic camera, on its own.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var origin = ScreenToWorld(point, IsOrthographic ? 0 : Near);
        return new Ray(origin, IsOrthographic ? Transform.Forward : (origin - Transform.Position).Unit());
    }

    private Vector2 HalfSizeAt(float depth) =>
        IsOrthographic ? VisibleHalfSize : new Vector2(Aspect, 1) * depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2) / Magnification;
}
