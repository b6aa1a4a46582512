/*
 * Builds wheels as profiles turned about the x axis, each profile point being a radius and an
 * offset along the axle. MeshOf makes the detailed wheel and AxleOf a plain pair for one mesh.
 * Both end in Skinned, which lays the picture painted by RimPainter over the wheel from the side,
 * so the painter and this code must agree on TyreShare.
 */
using SkiaSharp;

namespace Torvello.Content;

/// <summary>Wheel meshes. A wheel's outer face is on +x and shows a whole <see cref="RimStyle.Skin"/>.</summary>
internal static class CarWheels
{
    private const int Sides = 24, Lugs = 16;

    /// <summary>Tyres at least this wide, in metres, have a tread of lugs.</summary>
    private const float LuggedWidth = 0.6f;

    private static readonly Colour Rubber = Colour.White.WithAlpha(0.05f);

    public static Material MaterialFor(RimStyle style) => new() { Picture = style.Skin, Gloss = 0.45f };

    public static Mesh MeshOf(CarLook look) => MeshOf(look.WheelRadius, look.WheelWidth);

    public static Mesh MeshOf(float radius, float width)
    {
        // The shoulder is limited by both measures, so a wide but small tyre isn't rounded away. A
        // radius of 0.35 and width of 0.25 give the smaller of 0.04 and 0.042. Lugged tyres get a
        // lower tread to leave room for the lugs.
        float half = width / 2, shoulder = Math.Min(width * 0.16f, radius * 0.12f), tread = width < LuggedWidth ? radius : radius * 0.96f;
        var mesh = new MeshBuilder();
        mesh.Paint(Rubber.Shade(0.12f)).Turned(default, Vector3.UnitX, Sides / 2, (0, -half), (radius * 0.95f, -half));
        mesh.Paint(Rubber).Turned(
            default, Vector3.UnitX, Sides, (radius * 0.92f, -half), (tread, shoulder - half), (tread, half - shoulder), (radius * 0.92f, half),
                (radius * 0.8f, half));
        // The rim is dished: with a half width of 0.125 and a shoulder of 0.04, its face goes from
        // 0.125 in to 0.101 and back out to 0.117 at the centre.
        mesh.Paint(Colour.White).Turned(default, Vector3.UnitX, Sides, (radius * 0.8f, half), (radius * 0.66f, half - shoulder * 0.6f),
            (0, half - shoulder * 0.2f));
        // Lugs counts those on one side. The 32 steps of 11.25 degrees alternate between the
        // sides, so each side has one every 22.5 degrees. A narrow tyre fails the condition at
        // once and gets none.
        for (int lug = 0; width >= LuggedWidth && lug < 2 * Lugs; lug++)
        {
            float side = lug % 2 == 0 ? 1 : -1;
            // The frame ends with each pass, so the turns don't add up from lug to lug.
            using var frame = mesh.Paint(Rubber).Placed(default, Turn.Angles(180f * lug / Lugs, 0, 0) * Turn.Yaw(side * 18));
            // The top of a lug is at 0.95 + 0.045 of the radius, so lugs don't make the wheel
            // larger than its stated radius.
            mesh.Box(new(side * half * 0.5f, radius * 0.95f, 0), new(half, radius * 0.09f, radius * 0.15f), bottom: false);
        }
        return Skinned(mesh.Build(), radius, new(0, 0, 1, 1));
    }

    /// <summary>Two plain wheels about the middle of their axle, mapped onto the body's atlas.</summary>
    public static Mesh AxleOf(CarLook look, int sides)
    {
        float half = look.WheelWidth / 2;
        // There is no inner face here, only the tread and the outer side.
        var wheel = new MeshBuilder().Paint(Rubber).Turned(default, Vector3.UnitX, sides, (look.WheelRadius, -half), (look.WheelRadius, half),
            (0, half)).Build();
        var axle = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // A scale of -1 in x mirrors the second wheel, so that both outer faces point away
            // from the car.
            using var hub = axle.Placed(new(side * (look.Track / 2 + 0.005f), 0, 0), scale: new(side, 1, 1));
            axle.Append(Skinned(wheel, look.WheelRadius, BodyAtlas.RimChart));
        }
        return axle.Build();
    }

    private static Mesh Skinned(Mesh wheel, float radius, SKRect chart)
    {
        // The tyre's diameter takes up TyreShare of the chart. With a whole picture, a point at
        // the full radius lies 0.47 from the middle, so the tyre's top is at 0.03. The height is
        // negative because v grows downwards.
        Vector2 centre = new(chart.MidX, chart.MidY), scale = new Vector2(chart.Width, -chart.Height) * RimPainter.TyreShare / (2 * radius);
        return new([.. wheel.Vertices.Select(vertex => vertex with { Uv = centre + new Vector2(vertex.Position.Z, vertex.Position.Y) * scale })],
            wheel.Indices);
    }
}
