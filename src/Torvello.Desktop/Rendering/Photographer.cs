using SkiaSharp;

namespace Torvello.Desktop;

/// <summary>Takes <see cref="Portrait"/>s, at twice their size so that their edges are smooth.</summary>
internal sealed class Photographer(Gpu gpu, GpuAssets assets, ViewPainter painter)
{
    private const float DistanceInSizes = 2.4f;
    private const float Fill = 0.96f;

    private readonly DrawList _subject = new();
    private readonly View _view = new();
    private readonly List<Picture> _onlyWorn = [];

    /// <param name="inView">The pictures that the world draws, which stay on the card.</param>
    public void Take(Portrait portrait, HashSet<Picture> inView)
    {
        _subject.Clear();
        _subject.Add(portrait.BuildSubject());
        _onlyWorn.Clear();
        _onlyWorn.AddRange(_subject.Pictures.Where(picture => !assets.Has(picture) && !inView.Contains(picture)));
        assets.Upload(_subject.Pictures);

        using var large = new RenderTarget(gpu, portrait.Width * 2, portrait.Height * 2);
        _view.Area = (Vector2.Zero, new(large.Width, large.Height));
        var (near, far) = Frame(portrait);
        var air = new Atmosphere { ToSun = (_view.Up * 1.1f - _view.Forward * 0.7f - _view.Right * 0.45f).Unit() };
        painter.Shadows.SwitchOff();
        large.Begin();
        painter.Paint(_subject, _view, air, Backdrop.Plain, Colour.Clear, near, far);

        using var taken = gpu.ReadPicture(large.Width, large.Height, SKColorType.Rgba8888);
        assets.Upload(portrait, MipChain.Of(taken)[1..]);

        // A car's atlas alone is four times its portrait: what only the subject wore is not kept for it.
        assets.Drop(_onlyWorn);
    }

    /// <summary>Aims at the subject, then zooms and shifts until its outline fills the picture.</summary>
    private (float Near, float Far) Frame(Portrait portrait)
    {
        Vector3[] points = [.. _subject.Solid.SelectMany(solid => solid.Model.Mesh.Vertices.Select(vertex => solid.Model.Transform.ToWorld(vertex.Position)))];
        var bounds = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
        float size = points.Length == 0 ? 1 : bounds.Size.Length(), near = size, far = size * (DistanceInSizes + 2);
        var eye = bounds.Centre + portrait.ToViewer.Unit() * size * DistanceInSizes;
        var rotation = Turn.Facing(-portrait.ToViewer);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.5f, (float)portrait.Width / portrait.Height, near, far);
        _view.Aim(eye, rotation, projection);

        var outline = points.Aggregate(Bounds.Empty, (box, point) => box.Including(new Vector3(_view.ToPixels(point) / _view.Area.Size * 2 - Vector2.One, 0)));
        float zoom = 2 * Fill / Math.Max(outline.Size.X, outline.Size.Y);
        _view.Aim(eye, rotation, projection * Matrix4x4.CreateTranslation(-outline.Centre) * Matrix4x4.CreateScale(zoom, zoom, 1));
        return (near, far);
    }
}
