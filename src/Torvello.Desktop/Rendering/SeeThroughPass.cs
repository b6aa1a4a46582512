/*
 * Picks out the visible blended items of a draw list, sorts them and draws them over what the
 * framebuffer already holds. Draw has Sort fill _order with indexes into scene.SeeThrough, then
 * walks that list, sending models to the shared SurfacePass and flat things to FlatPainter.
 * Painter and pass share one QuadBatch, so it must be flushed before a model is drawn or the clip
 * changes; otherwise queued quads would land out of order or under the wrong clip.
 */
using Silk.NET.OpenGL;

namespace Torvello.Desktop;

/// <summary>Draws everything that blends, from far to near.</summary>
internal sealed class SeeThroughPass
{
    private readonly Gpu _gpu;
    private readonly SurfacePass _surfaces;
    private readonly QuadBatch _batch;
    private readonly FlatPainter _painter;
    private readonly List<(int Queue, float Depth, int Index)> _order = [];

    public SeeThroughPass(Gpu gpu, GpuAssets assets, SurfacePass surfaces)
    {
        (_gpu, _surfaces, _batch) = (gpu, surfaces, new QuadBatch(gpu));
        _painter = new FlatPainter(gpu, assets, _batch);
    }

    public void Draw(DrawList scene, View view, float near, float far)
    {
        Sort(scene, view, near, far);
        _gpu.Gl.Enable(EnableCap.Blend);
        // Blended things leave no depth behind, so a near one cannot cut a hole in another that is
        // drawn after it.
        _gpu.Gl.DepthMask(false);
        Bounds? clip = null;
        foreach (var (_, _, index) in _order)
        {
            var item = scene.SeeThrough[index];
            if (item.Clip != clip)
            {
                ClipTo(clip = item.Clip, view);
            }
            if (item.Visual is Model model)
            {
                _batch.Flush();
                _surfaces.Draw(model, item.Opacity);
            }
            else
            {
                _painter.Paint(item.Visual, view, item.Opacity);
            }
        }
        // Needed even if nothing was clipped: it flushes the last quads, and it leaves the scissor
        // off for whoever draws next.
        ClipTo(null, view);
    }

    /// <summary>The object that gives a flat thing its depth: a sign's parts lie in one plane and keep their tree order from any side.</summary>
    private static SceneObject AnchorOf(SceneObject thing) =>
        thing is { Parent: { } parent, Transform.LocalPosition.Z: 0 } ? AnchorOf(parent) : thing;

    private void Sort(DrawList scene, View view, float near, float far)
    {
        _order.Clear();
        for (int i = 0; i < scene.SeeThrough.Count; i++)
        {
            var (visual, layer, _, _) = scene.SeeThrough[i];
            if (!view.Layers.Has(layer))
            {
                continue;
            }
            float depth = view.DepthOf(visual.Transform.Position);
            switch (visual)
            {
                // Larger depths are drawn first. With far at 1000, a lift of 1 sorts at 1999 and a
                // lift of 2 at 1998, so the higher layer is painted over the lower, within one
                // queue.
                case Model model when view.Sees(model, model.WorldBounds):
                    // What is painted on the ground lies under everything else.
                    _order.Add((visual.Queue, model.Material.Lift > 0 ? far * 2 - model.Material.Lift : view.DepthOf(model.WorldBounds.Centre), i));
                    break;
                case Line or ParticleEmitter:
                    _order.Add((visual.Queue, depth, i));
                    break;
                case Sprite or Text when depth >= (view.IsOrthographic ? near : -far) && depth <= far:
                    // Rounding, or taking the anchor's depth, makes things of one plane tie
                    // exactly, so that their index decides and not float noise.
                    _order.Add((visual.Queue, view.IsOrthographic ? MathF.Round(depth, 4) : view.DepthOf(AnchorOf(visual.Object).Transform.Position), i));
                    break;
            }
        }
        // Depth is swapped between the two sides to sort it downwards, while queue and index rise.
        // List.Sort is not stable, so the index has to settle ties.
        _order.Sort(static (a, b) => (a.Queue, b.Depth, a.Index).CompareTo((b.Queue, a.Depth, b.Index)));
    }

    private void ClipTo(Bounds? clip, View view)
    {
        _batch.Flush();
        _gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } box)
        {
            // Corners are rounded, not the size: 10.4 to 20.6 becomes 10 to 21, 11 pixels wide. An
            // inverted box gets size zero, as a negative one would not survive the cast to uint.
            Vector2 corner = Vector2.Round(view.ToPixels(box.Min)), size = Vector2.Max(Vector2.Round(view.ToPixels(box.Max)) - corner, Vector2.Zero);
            _gpu.Gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        }
    }
}
