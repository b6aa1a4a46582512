namespace Torvello.Desktop;

/// <summary>One look at the scene: a camera's, or that of a <see cref="Portrait"/>.</summary>
internal sealed class View
{
    // A model that would cover fewer pixels than this across is not worth a draw call.
    private const float SmallestPixels = 3;

    /// <summary>GL wants depth from -1 to 1.</summary>
    public static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private Frustum _frustum;

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public bool IsOrthographic => Projection.M34 == 0;

    /// <summary>The part of the current framebuffer that is drawn to, in pixels.</summary>
    public (Vector2 Corner, Vector2 Size) Area { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;
    public float DetailRange { get; set; } = 1;

    /// <summary>From a point of the picture, at z = 1, to the direction in which it lies.</summary>
    public Matrix4x4 PictureToDirection
    {
        get
        {
            Vector3 across = Right / Projection.M11, up = Up / Projection.M22;
            return Matrix4x4.Create(new(across, 0), new(up, 0), new(Forward - across * Projection.M31 - up * Projection.M32, 0), Vector4.UnitW);
        }
    }

    public void Aim(Vector3 eye, Quaternion rotation, Matrix4x4 projection)
    {
        (Eye, Projection) = (eye, projection);
        (Right, Up, Forward) = (rotation.Apply(Vector3.UnitX), rotation.Apply(Vector3.UnitY), rotation.Apply(Vector3.UnitZ));
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection;
        _frustum = new Frustum(ViewProjection);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>How many world units a pixel spans at a point.</summary>
    public float PixelAt(Vector3 point) => 2 / (Projection.M22 * Area.Size.Y) * (IsOrthographic ? 1 : Math.Max(DepthOf(point), 0.01f));

    public Vector2 ToPixels(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return Area.Corner + (clip.AsVector2() / clip.W + Vector2.One) / 2 * Area.Size;
    }

    public bool Sees(Model model, in Bounds worldBounds) => _frustum.Touches(worldBounds) && Wants(model);

    /// <summary>Whether the model is in its distance range and large enough to matter, wherever the view is turned.</summary>
    public bool Wants(Model model)
    {
        var bounds = model.WorldBounds;
        float distance = (model.RangeBox?.Moved(model.Transform.Matrix) ?? bounds).DistanceTo(Eye);
        return model.Mesh.IndexCount > 0 && model.Range.Contains(distance / DetailRange)
            && bounds.Size.Length() > SmallestPixels * PixelAt(Eye + Forward * distance);
    }
}
