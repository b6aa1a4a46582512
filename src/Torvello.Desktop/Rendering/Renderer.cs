/*
 * Draws the cameras of a world into the window or a picture. A frame is Gather, which lists the
 * visuals, then Draw, which uploads what they need, draws shadows and paints each camera; Capture
 * runs both itself. A camera with a backdrop is painted into a target of its own size and copied
 * from there, while one without paints over what the framebuffer already holds. The lists, the
 * view and the targets are kept from frame to frame.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>Draws a world's cameras, in their order.</summary>
public sealed class Renderer
{
    private const uint SamplesOnRealCards = 4;
    /// <summary>
    /// At 60 frames a second this is every 30 seconds.
    /// </summary>
    private const int FramesBetweenTidying = 1800;

    private readonly Gpu _gpu;
    private readonly GpuAssets _assets;
    private readonly ViewPainter _painter;
    private readonly Photographer _photographer;
    private readonly DrawList _scene = new();
    private readonly View _view = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<RenderTarget> _targets = [];
    /// <summary>
    /// The targets that no camera has claimed yet in the current frame. It is empty between frames.
    /// </summary>
    private readonly List<RenderTarget> _idleTargets = [];
    private Scene? _sceneLastDrawn;

    internal Renderer(GL gl, SKBitmap skyNoise)
    {
        _gpu = new Gpu(gl);
        _assets = new GpuAssets(_gpu);
        _painter = new ViewPainter(_gpu, _assets, skyNoise);
        _photographer = new Photographer(_gpu, _assets, _painter);
    }

    /// <summary>Sent to the card in the last frame, shadows included.</summary>
    public int Triangles => _gpu.Triangles;

    public bool IsSoftware => _gpu.IsSoftware;

    public int DrawCalls => _gpu.DrawCalls;

    /// <summary>How many meshes, pictures and render targets the card holds.</summary>
    public int ObjectsHeld => _assets.Count + _targets.Count;

    /// <summary>Collects what the world shows. It needs nothing of the card, which may still be busy with the last frame.</summary>
    public void Gather(World world)
    {
        world.MakeCurrent();
        _scene.Clear();
        var roots = world.Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            _scene.Add(roots[i]);
        }
    }

    /// <summary>Draws what was gathered into the window.</summary>
    public void Draw(World world)
    {
        Draw(world, framebuffer: 0);
        _gpu.HandOver();
    }

    /// <summary>Draws at the size of the world's display, whatever the window's is, and reads the picture back.</summary>
    public SKBitmap Capture(World world)
    {
        int width = world.Display.Width, height = world.Display.Height;
        using var target = new RenderTarget(_gpu, width, height);
        Gather(world);
        // This comes before Draw, which may draw the shadows for this picture.
        _painter.Shadows.Forget();
        Draw(world, target.Framebuffer);
        // ReadPicture is given no framebuffer: it relies on Draw having left this target bound.
        return _gpu.ReadPicture(width, height, SKColorType.Rgb888x);
    }

    private void Draw(World world, uint framebuffer)
    {
        Prepare(world);
        // The counters restart after Prepare, so the portraits taken there are not counted in the
        // frame.
        _gpu.Triangles = _gpu.DrawCalls = 0;
        _painter.Seconds = (float)world.Clock.Time;
        _painter.Shadows.SwitchOff();
        // Clearing is needed unless the first camera has a backdrop and fills the whole window,
        // for then it overwrites every pixel. Without cameras the picture turns black.
        if (_cameras is not [{ Backdrop: not Backdrop.None } first, ..] || first.Viewport != (Vector2.Zero, Vector2.One))
        {
            _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            _gpu.Gl.ClearColor(0, 0, 0, 1);
            _gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // Every target starts out as idle and TargetOfSize takes back those in use. What is left,
        // such as the old size after the window has changed, is disposed of below.
        _idleTargets.AddRange(_targets);
        bool shadowsWanted = world.Scene.Atmosphere.ShadowReach > 0;
        foreach (var camera in _cameras)
        {
            Draw(camera, framebuffer, castShadows: shadowsWanted && !camera.IsOrthographic);
            // Turns false after the first perspective camera, so at most one camera per frame has
            // shadows drawn for it. Orthographic ones before it leave the wish standing.
            shadowsWanted &= camera.IsOrthographic;
        }
        foreach (var target in _idleTargets)
        {
            _targets.Remove(target);
            target.Dispose();
        }
        _idleTargets.Clear();
    }

    private void Prepare(World world)
    {
        if (world.Scene != _sceneLastDrawn)
        {
            _sceneLastDrawn = world.Scene;
            if (_assets.Sweep(world))
            {
                // The corners of the scenery are on the card now. Their copies go at once, behind the loading screen.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
            _painter.Shadows.Forget();
            // Trimming comes after the sweep and the collection, so that what they free can go
            // back to the system too.
            NativeHeap.Trim();
        }
        if (world.Clock.Frame % FramesBetweenTidying == 0)
        {
            _assets.DropIdleMeshes();
        }
        foreach (var picture in _scene.Pictures)
        {
            // A portrait is a picture that has to be rendered before it can be used. This happens
            // ahead of the cameras, as it paints with the same painter and binds a target of its
            // own.
            if (picture is Portrait portrait && !_assets.Has(portrait))
            {
                _photographer.Take(portrait, _scene.Pictures);
            }
        }
        _assets.Upload(_scene.Pictures);

        _cameras.Clear();
        foreach (var camera in world.All<Camera>())
        {
            if (camera is { Enabled: true, PixelSize: { X: >= 1, Y: >= 1 } })
            {
                int place = _cameras.Count;
                // Inserts in ascending order. With 0, 5, 5 in place, a 3 goes second and another 5
                // goes last, so cameras of equal order stay in the world's order.
                while (place > 0 && _cameras[place - 1].Order > camera.Order)
                {
                    place--;
                }
                _cameras.Insert(place, camera);
            }
        }
    }

    private void Draw(Camera camera, uint framebuffer, bool castShadows)
    {
        var air = camera.World.Scene.Atmosphere;
        // The viewport is a fraction of the display: 0.5 of 1920 starts at pixel 960. Rounding
        // gives whole pixels for the target and the copy.
        Vector2 corner = Vector2.Round(camera.Viewport.Min * camera.World.Display.Size), size = Vector2.Round(camera.PixelSize);
        _view.Aim(camera.Transform.Position, camera.Transform.Rotation, camera.Projection);
        (_view.Layers, _view.DetailRange, _view.Area) = (camera.Layers, camera.DetailRange, (corner, size));
        if (castShadows)
        {
            // The view must be aimed by now, since the shadows are drawn for it.
            _painter.Shadows.Draw(_scene, _view, air);
        }

        // A camera with a backdrop draws aside first; its picture is smoothed on its way into the window.
        var aside = camera.Backdrop == Backdrop.None ? null : TargetOfSize((int)size.X, (int)size.Y);
        if (aside is not null)
        {
            aside.Begin();
            // The target holds this camera alone, so its area starts at zero. The corner counts
            // only when copying into the framebuffer.
            _view.Area = (Vector2.Zero, size);
            _painter.Paint(_scene, _view, air, camera.Backdrop, camera.BackdropColour, camera.Near, camera.Far);
            aside.Resolve();
        }
        _gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gpu.Gl.Viewport((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        if (aside is null)
        {
            _painter.Paint(_scene, _view, air, Backdrop.None, default, camera.Near, camera.Far);
            return;
        }
        // The copy has to cover its viewport whatever depth is stored there.
        _gpu.Gl.Disable(EnableCap.DepthTest);
        // A first value of -1 mirrors the picture. The last two are the size of one texel.
        _gpu.Use("finish").SetFinish(new Vector4(camera.Mirrored ? -1 : 1, camera.Grayscale, 1 / size.X, 1 / size.Y));
        _gpu.Bind(TextureSlot.Picture, aside.Texture);
        _gpu.FillViewport();
    }

    private RenderTarget TargetOfSize(int width, int height)
    {
        foreach (var target in _targets)
        {
            if (target.Width == width && target.Height == height)
            {
                // Cameras of equal size can share a target, because each picture is copied out
                // before the next camera is drawn.
                _idleTargets.Remove(target);
                return target;
            }
        }
        // Software rendering goes without multisampling, whose extra samples the processor would
        // have to work out itself.
        _targets.Add(new RenderTarget(_gpu, width, height, _gpu.IsSoftware ? 0 : SamplesOnRealCards));
        return _targets[^1];
    }
}
