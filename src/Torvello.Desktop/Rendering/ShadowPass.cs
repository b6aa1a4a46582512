using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>Draws the scene as the sun sees it, for the stretch in front of the main camera.</summary>
internal sealed class ShadowPass
{
    // How far towards the sun a tower can stand and still shade the street.
    private const float CasterReach = 260;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    /// <summary>Sends every point outside the map, where the sun always shines.</summary>
    private static readonly Matrix4x4 Nowhere = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(2, 2, 0);

    private readonly Gpu _gpu;
    private readonly GpuAssets _assets;
    private readonly int _size;
    private readonly uint _framebuffer;

    public ShadowPass(Gpu gpu, GpuAssets assets)
    {
        (_gpu, _assets, _size) = (gpu, assets, gpu.IsSoftware ? 1536 : 4096);
        var gl = gpu.Gl;
        uint depths = gpu.NewTexture(_size, _size, [], format: gpu.IsSoftware ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24);
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.Bind(TextureSlot.Picture, 0);
        gpu.Bind(TextureSlot.Shadow, depths);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToShadow { get; private set; } = Nowhere;

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    public void SwitchOff() => WorldToShadow = Nowhere;

    public void Draw(DrawList scene, View view, Atmosphere air)
    {
        var toClip = Fit(view, air);
        WorldToShadow = toClip * ClipToTexture;
        var frustum = new Frustum(toClip);
        toClip *= View.ToGlDepth;

        var gl = _gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)_size, (uint)_size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        var program = _gpu.Use("depth");
        foreach (var (model, layer) in scene.Solid)
        {
            if (Casts(model) && view.Layers.Has(layer) && frustum.Touches(model.WorldBounds) && view.Wants(model))
            {
                SurfacePass.SetSides(_gpu, model);
                program.SetModel(model.Transform.Matrix * toClip);
                _assets.Draw(model.Mesh);
            }
        }
    }

    private static bool Casts(Model model) =>
        model is { CastsShadow: true, Material: { Blend: Blend.Opaque, Lift: 0, Shading: not Shading.Water }, WorldBounds.Max.Y: > 0.25f };

    private Matrix4x4 Fit(View view, Atmosphere air)
    {
        float radius = air.ShadowReach * 0.56f;
        TexelSize = radius * 2 / _size;
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -air.ToSun, Vector3.UnitZ);
        var centre = Vector3.Transform(view.Eye + view.Forward * radius * 0.75f, sunView);

        // The map moves by whole texels only; otherwise the edges of shadows would crawl.
        centre = Vector3.Round(centre / TexelSize) * TexelSize;
        return sunView * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateOrthographicLeftHanded(radius * 2, radius * 2, -CasterReach, radius * 3);
    }
}
