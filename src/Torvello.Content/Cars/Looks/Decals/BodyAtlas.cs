using SkiaSharp;

namespace Torvello.Content;

/// <summary>
/// The one picture of a body: a chart for each <see cref="BodyView"/>, of which a facet uses the one that it faces most.
/// Each drawing is also projected into the other charts, so a lamp can wrap round a corner without a seam.
/// </summary>
internal static class BodyAtlas
{
    public static readonly Vector2 PaintUv = new(0.94f, 0.75f), BareUv = new(0.94f, 0.93f);

    /// <summary>Holds a wheel, for cars that draw theirs with the body's material.</summary>
    public static readonly SKRect RimChart = new(0.875f, 0.54f, 1, 0.665f);

    private const int Units = 1024;

    /// <summary>A drawing fades out on facets that turn away from it between these cosines.</summary>
    private const float FadedOut = 0.1f, FadedIn = 0.22f;

    /// <summary>A chart takes projections onto all facets that face it this much, which is a margin round those that use it.</summary>
    private const float ChartReach = 0.3f;

    /// <summary>Centimetres that the top chart is painted beyond the centre line.</summary>
    private const float Gutter = 5;

    private static readonly Dictionary<BodyView, SKRect> Charts = new()
    {
        [BodyView.Side] = new(0, 0, Units, 320),
        [BodyView.Top] = new(0, 320, Units, 548),
        [BodyView.Front] = new(0, 548, 416, Units),
        [BodyView.Rear] = new(416, 548, 896, Units),
    };

    /// <summary>The atlas of parts that carry no drawings.</summary>
    public static Picture Blank { get; } = new(64, 64, canvas => PaintBareSpot(canvas, 64));

    public static Material MaterialOf(Picture atlas) => new() { Picture = atlas, Shading = Shading.Coachwork, Gloss = 1 };

    public static Picture Of(Coachwork car, int size) => new(size, size, canvas =>
    {
        canvas.Scale((float)size / Units);
        PaintCabinColour(canvas, car);
        foreach (var (sheet, view, marks) in car.Decals.Layers.Where(layer => !layer.Sheet.IsEmpty))
        {
            Project(canvas, car.Decals, sheet, view, [.. car.Facets.Where(marks)], (float)size / Units);
        }
        RimPainter.Paint(canvas, car.Look.StockRim, SKMatrix.CreateScale(Units, Units).MapRect(RimChart));
        PaintBareSpot(canvas, Units);
    });

    /// <summary>Adds both halves of the car's shells.</summary>
    public static void AddShells(MeshBuilder mesh, Coachwork car)
    {
        var shared = new Dictionary<(ShellPoint, BodyView?), int>();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            shared.Clear();
            using var half = mesh.Placed(Vector3.Zero, scale: new(side, 1, 1));
            foreach (var facet in car.Facets)
            {
                var view = BodyView.All.MaxBy(facet.Exposure);

                // The back of a lorry's cab lies behind its tail lamps in the chart, and is left plain.
                view = view == BodyView.Rear && !facet.OnCabin && facet.Centre.Z < car.RearAxle ? null : view;
                mesh.Connect(CornerOf(facet.A, view, side), CornerOf(facet.B, view, side), CornerOf(facet.C, view, side));
            }
        }

        int CornerOf(ShellPoint point, BodyView? view, float side)
        {
            if (!shared.TryGetValue((point, view), out int index))
            {
                mesh.Paint(ShadeAt(car, point.Position.Y));
                var uv = view is null ? PaintUv : UvOf(car.Decals, view, point.Position, side);
                shared[(point, view)] = index = mesh.Corner(point.Position, point.Normal, uv);
            }
            return index;
        }
    }

    private static Vector2 UvOf(BodyDecals decals, BodyView view, Vector3 point, float side)
    {
        // The front chart is seen from ahead, where the car's right is on the left.
        float mirror = !view.ShowsAnEnd ? 1 : view == BodyView.Front ? -side : side;
        var spot = InChart(decals, view, point with { X = point.X * mirror });
        return new Vector2(spot.X, spot.Y) / Units;
    }

    /// <summary>Little light reaches the bodywork just above the road.</summary>
    private static Colour ShadeAt(Coachwork car, float height) =>
        Colour.White.Shade(Maths.Lerp(0.78f, 1, Maths.Fraction(car.Clearance, car.Clearance + 40, height))).WithAlpha(PartsMesh.Lacquer);

    private static void PaintBareSpot(SKCanvas canvas, int size)
    {
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(size * 0.89f, size * 0.86f, size, size, white);
    }

    private static SKPoint InChart(BodyDecals decals, BodyView view, Vector3 point)
    {
        var (chart, fraction) = (Charts[view], decals.Fraction(view, point));
        return new(chart.Left + fraction.X * chart.Width, chart.Top + fraction.Y * chart.Height);
    }

    private static void PaintCabinColour(SKCanvas canvas, Coachwork car)
    {
        if (car.Decals.CabinColour is not { } colour)
        {
            return;
        }
        using var paint = new SKPaint { Color = colour };
        foreach (var chart in BodyView.All)
        {
            // The foot of the cabin is sunk into the body and must not mark it.
            var corners = CornersIn(chart, car.Facets.Where(facet => facet.OnCabin))
                .Select(corner => corner.Position with { Y = Math.Max(corner.Position.Y, car.Hull.Top.At(corner.Position.Z) - 1) });
            canvas.DrawVertices(SKVertexMode.Triangles, [.. corners.Select(corner => InChart(car.Decals, chart, corner))], null, paint);
        }
    }

    private static void Project(SKCanvas canvas, BodyDecals decals, DecalSheet sheet, BodyView view, Facet[] facets, float scale)
    {
        var home = Charts[view];
        using var bitmap = new SKBitmap((int)(home.Width * scale), (int)(home.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var drawing = new SKCanvas(bitmap))
        {
            drawing.Clear();
            sheet.Paint(drawing, decals.WindowOf(view), bitmap.Info.Rect);
        }
        canvas.DrawBitmap(bitmap, home, SKSamplingOptions.Default);

        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };

        // Windows have outlines taken from the shell, and stay whole however flat they lie.
        float steepening = sheet == decals.Windscreen || sheet == decals.RearWindow ? 5 : 1;
        var marked = facets.Where(facet => facet.Corners.Any(corner => Vector3.Dot(corner.Normal, view.Facing) * steepening > FadedOut)).ToArray();
        foreach (var chart in BodyView.All.Where(chart => chart != view && CornersIn(chart, marked).Any()))
        {
            var corners = CornersIn(chart, marked).ToArray();
            SKPoint[] places = [.. corners.Select(corner => InChart(decals, chart, corner.Position))];
            SKPoint[] sources = [.. corners.Select(corner => decals.Fraction(view, corner.Position))
                .Select(at => new SKPoint(at.X * bitmap.Width, at.Y * bitmap.Height))];
            SKColor[] fades = [.. corners.Select(corner =>
                (SKColor)Colour.White.WithAlpha(Maths.Fraction(FadedOut, FadedIn, Vector3.Dot(corner.Normal, view.Facing) * steepening)))];
            canvas.DrawVertices(SKVertexMode.Triangles, places, sources, fades, SKBlendMode.Modulate, null, paint);
        }
    }

    /// <summary>
    /// The corners of the facets that show in a chart; an end's chart shows both halves of the car, the top's a sliver of the left.
    /// </summary>
    private static IEnumerable<ShellPoint> CornersIn(BodyView chart, IEnumerable<Facet> facets)
    {
        var right = facets
            .Where(facet => facet.Exposure(chart) > ChartReach && facet.Corners.Any(corner => Vector3.Dot(corner.Normal, chart.Facing) > ChartReach))
            .SelectMany(facet => facet.Corners).ToArray();
        var left = right.Select(corner => corner with
        {
            Position = corner.Position with { X = Math.Max(-corner.Position.X, chart.ShowsAnEnd ? float.MinValue : -Gutter) },
        });
        return chart == BodyView.Side ? right : right.Concat(left);
    }
}
