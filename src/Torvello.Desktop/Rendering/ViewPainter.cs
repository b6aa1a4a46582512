/*
 * Runs the passes of one view in a fixed order over state they share through Gpu. Paint uploads
 * the view's uniforms, culls, clears, and then draws solids, sky and blended items, the last
 * needing a finished picture to blend with. It only reads the matrices of Shadows, so the caller
 * has to draw or switch off the shadows beforehand.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>Paints one <see cref="View"/> of a draw list into the bound framebuffer: solids, sky, then all that blends.</summary>
internal sealed class ViewPainter
{
    private readonly Gpu _gpu;
    private readonly SurfacePass _surfaces;
    private readonly SeeThroughPass _seeThrough;

    public ViewPainter(Gpu gpu, GpuAssets assets, SKBitmap skyNoise)
    {
        _gpu = gpu;
        _surfaces = new SurfacePass(gpu, assets);
        _seeThrough = new SeeThroughPass(gpu, assets, _surfaces);
        Shadows = new ShadowPass(gpu, assets);
        gpu.Bind(TextureSlot.Noise, gpu.NewTexture(MipChain.Of(skyNoise), repeats: true));
    }

    public ShadowPass Shadows { get; }

    /// <summary>Drives the clouds and the ripples.</summary>
    public float Seconds { get; set; }

    public void Paint(DrawList scene, View view, Atmosphere air, Backdrop backdrop, Colour plain, float near, float far)
    {
        var gl = _gpu.Gl;
        _gpu.SetView(new ViewUniforms(
            view.ViewProjection * View.ToGlDepth, Shadows.WorldToShadow, Shadows.WideToNear,
            new(view.Eye, Seconds), new(air.ToSun, Shadows.TexelSize),
            air.Sunlight.WithAlpha(air.HazeStart), air.SkyLight.WithAlpha(1 / (air.HazeEnd - air.HazeStart)),
            air.GroundLight.WithAlpha(Math.Max(air.ShadowReach, 1)), air.Zenith, air.Horizon));

        // With no solids in view there is nothing to hide behind, so depth is neither tested nor
        // cleared.
        bool needsDepth = _surfaces.Cull(scene, view);
        _gpu.Switch(EnableCap.DepthTest, needsDepth);
        // A clear obeys the depth mask, which the previous view's blended pass left off.
        gl.DepthMask(true);
        gl.ClearColor(plain.R, plain.G, plain.B, plain.A);
        gl.Clear((needsDepth ? ClearBufferMask.DepthBufferBit : 0) | (backdrop == Backdrop.Plain ? ClearBufferMask.ColorBufferBit : 0));
        _surfaces.DrawSolids();
        if (backdrop == Backdrop.Sky)
        {
            // The last solid may have left its polygon offset switched on.
            gl.Disable(EnableCap.PolygonOffsetFill);
            gl.DepthMask(false);
            _gpu.Use("sky").SetModel(view.PictureToDirection);
            _gpu.FillViewport();
        }
        _seeThrough.Draw(scene, view, near, far);
    }
}
