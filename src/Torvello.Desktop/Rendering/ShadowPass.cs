using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>
/// Draws the scene as the sun sees it, twice into one texture: a wide map of the stretch in front of the main camera,
/// and beside it a near one of the first few metres, where the player's car is.
/// </summary>
internal sealed class ShadowPass
{
    // How far towards the sun a tower can stand and still shade the street.
    private const float CasterReach = 260;
    private const float NearRadius = 15;

    // Software GL keeps the wide map, of still things only, until it is this old or the view has drifted by this share of its radius.
    private const int MostFramesKept = 20;
    private const float MostDrift = 0.1f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    // These send every point outside a map.
    private static readonly Matrix4x4 Nowhere = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 0);
    private static readonly Vector4 NowhereNear = new(2, 2, 0, 0);

    private readonly Gpu _gpu;
    private readonly GpuAssets _assets;
    private readonly int _wideSize;
    private readonly int _nearSize;
    private readonly uint _framebuffer;
    private Matrix4x4 _sunView;
    private Vector3 _wide;
    private int _wideAge;

    public ShadowPass(Gpu gpu, GpuAssets assets)
    {
        (_gpu, _assets, _wideSize) = (gpu, assets, gpu.IsSoftware ? 1280 : 2560);
        _nearSize = _wideSize * 3 / 5;
        var gl = gpu.Gl;
        uint depths = gpu.NewTexture(_wideSize + _nearSize, _wideSize, gpu.IsSoftware ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24);
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.Bind(TextureSlot.Picture, 0);
        gpu.Bind(TextureSlot.Shadow, depths);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToShadow { get; private set; } = Nowhere;

    /// <summary>From a point of the wide map to the same point of the near one: an offset in x and y, and a scale in z.</summary>
    public Vector4 WideToNear { get; private set; } = NowhereNear;

    /// <summary>Of the wide map, in metres.</summary>
    public float TexelSize { get; private set; }

    public void SwitchOff() => (WorldToShadow, WideToNear) = (Nowhere, NowhereNear);

    /// <summary>The kept wide map is of another scene.</summary>
    public void Forget() => _wideAge = MostFramesKept;

    public void Draw(DrawList scene, View view, Atmosphere air)
    {
        var gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);

        float radius = air.ShadowReach * 0.56f;
        TexelSize = radius * 2 / _wideSize;
        bool hasNear = radius > NearRadius * 2, keepsWide = hasNear && _gpu.IsSoftware;
        if (!keepsWide || ++_wideAge >= MostFramesKept || Vector3.Distance(Centre(view, radius, _wideSize), _wide) > radius * MostDrift)
        {
            _wideAge = 0;
            _sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -air.ToSun, Vector3.UnitZ);
            _wide = Centre(view, radius, _wideSize);
            DrawMap(scene, view, Projection(_wide, radius, radius), 0, _wideSize, withMovers: !keepsWide);
        }
        WorldToShadow = Projection(_wide, radius, radius) * ClipToTexture;

        if (hasNear)
        {
            var near = Centre(view, NearRadius, _nearSize) with { Z = _wide.Z };
            float scale = radius / NearRadius;
            WideToNear = new Vector4((_wide - near).AsVector2() / (NearRadius * 2) + new Vector2(0.5f - 0.5f * scale), scale, 0);
            DrawMap(scene, view, Projection(near, NearRadius, radius), _wideSize, _nearSize, withMovers: true);
        }
    }

    private static bool Casts(Model model) =>
        model is { CastsShadow: true, Material: { Blend: Blend.Opaque, Lift: 0, Shading: not Shading.Water }, WorldBounds.Max.Y: > 0.25f };

    /// <summary>The middle of a map in the sun's space. It moves by whole texels only; otherwise the edges of shadows would crawl.</summary>
    private Vector3 Centre(View view, float radius, int size)
    {
        float texel = radius * 2 / size;
        return Vector3.Round(Vector3.Transform(view.Eye + view.Forward * radius * 0.75f, _sunView) / texel) * texel;
    }

    /// <summary>Both maps span the same depths, so that a point needs only one.</summary>
    private Matrix4x4 Projection(Vector3 centre, float radius, float wideRadius) =>
        _sunView * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, -CasterReach, wideRadius * 3);

    private void DrawMap(DrawList scene, View view, Matrix4x4 toClip, int left, int size, bool withMovers)
    {
        var frustum = new Frustum(toClip);
        var toGlClip = toClip * View.ToGlDepth;
        var gl = _gpu.Gl;
        gl.Viewport(left, 0, (uint)size, (uint)size);
        gl.Scissor(left, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
        var program = _gpu.Use("depth");
        foreach (var (model, layer, bounds) in scene.Solid)
        {
            if (frustum.Touches(bounds) && view.Layers.Has(layer) && Casts(model) && (withMovers || !model.HasMoved) && view.Wants(model))
            {
                SurfacePass.SetSides(_gpu, model);
                program.SetModel(model.Transform.Matrix * toGlClip);
                _assets.Draw(model.Mesh, model.Transform.Matrix * toClip);
            }
        }
    }
}
