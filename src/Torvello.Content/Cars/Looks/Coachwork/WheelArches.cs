/*
 * Finds a car's wheel openings and gives each a dark disc in the side drawing and, except on far
 * cars, a modelled lip and well. Line first measures how low the bodywork reaches on either side
 * of the opening. Edge then walks the outline between those feet, and Section turns each of its
 * points into four corners, which are skinned once for each side of the car.
 */
namespace Torvello.Content;

/// <summary>The style of a body's wheel arches, in centimetres.</summary>
/// <param name="Gap">Between the tyre and the arch.</param>
/// <param name="Flare">How far the lip stands out.</param>
internal sealed record WheelArches(float Gap = 4.5f, float Flare = 1.8f, float LipWidth = 6.5f)
{
    public const float WellDepth = 44;

    /// <summary>
    /// A gap of NaN marks a body without arches, and Openings tests for it before any radius is
    /// worked out.
    /// </summary>
    public static WheelArches None { get; } = new(Gap: float.NaN);

    public bool IsPlastic { get; init; }

    /// <summary>
    /// An axle at or behind the hull's rear gets no opening. A wheel radius of 33 with the default
    /// gap gives an opening of 37.5.
    /// </summary>
    public WheelOpening[] Openings(Coachwork car) => float.IsNaN(Gap)
        ? []
        : [.. new[] { car.FrontAxle, car.RearAxle }.Where(axle => axle < car.Hull.Rear)
        .Select(axle => new WheelOpening(new(axle, car.WheelRadius), car.WheelRadius + Gap))];

    /// <summary>Gives an opening its lip and its dark well.</summary>
    public void Line(Coachwork car, WheelOpening opening, IReadOnlyList<Facet> surface)
    {
        car.Side.Fill(Decal.Disc(opening.Centre.X, opening.Centre.Y, opening.Radius - 1), Trim.Cavity);
        if (car.Detail == BodyDetail.Far)
        {
            return;
        }
        var feet = (FootOf(car, opening, -1, surface), FootOf(car, opening, 1, surface));
        var sections = Edge(opening, feet, car.Detail == BodyDetail.Full ? 14 : 6)
            .Select(edge => Section(edge.Point, edge.Outward, surface, car.Hull.HalfWidth)).ToArray();
        car.Parts.Mirrored(() =>
        {
            (IsPlastic ? car.Parts.Bare(Trim.Plastic) : car.Parts.Painted(0.94f))
                .Skin([.. sections.Select(section => car.Detail == BodyDetail.Full ? section[..3] : [section[0], section[2]])]);
            // Both skins contain the lip, at index 2, so they meet there; the innermost corners
            // then close the back of the well.
            car.Parts.Bare(Trim.Cavity).Skin([.. sections.Select(section => section[2..])])
                .Face([.. sections.Reverse().Select(section => section[^1])]);
        });
    }

    /// <summary>The height of the body's lower edge ahead of an opening (side -1) or behind it (side 1).</summary>
    private float FootOf(Coachwork car, WheelOpening opening, float side, IReadOnlyList<Facet> surface)
    {
        float back = opening.Centre.X + side * (opening.Radius + LipWidth), height = car.Hull.Floor.At(back) - 1;
        // A probe that misses compares as false, so the climb also goes on where there is no
        // surface, until half a radius above the centre.
        while (height < opening.Centre.Y + opening.Radius / 2 && !(BodyView.Side.Probe(surface, new(back, height))?.X > car.Hull.HalfWidth - 25))
        {
            height++;
        }
        return height;
    }

    private static IEnumerable<(Vector2 Point, Vector2 Outward)> Edge(WheelOpening opening, (float Front, float Rear) feet, int steps)
    {
        // A foot at or below the centre gives 0, and one half a radius above it gives 30 degrees.
        // Angles run from the rear over the top to the front.
        float AngleOf(float foot) => MathF.Asin(Maths.Clamp01((foot - opening.Centre.Y) / opening.Radius));
        for (int step = 0; step <= steps; step++)
        {
            float floor = step == 0 ? feet.Rear : feet.Front;
            var (sin, cos) = MathF.SinCos(float.Lerp(AngleOf(feet.Rear), MathF.PI - AngleOf(feet.Front), (float)step / steps));
            var point = opening.Centre + new Vector2(cos, sin) * opening.Radius;
            bool isFoot = step == 0 || step == steps;
            // A foot more than 1 below the end of the arc adds a straight piece down to it.
            if (isFoot && step == 0 && floor < point.Y - 1)
            {
                yield return (point with { Y = floor }, new(cos, 0));
            }
            yield return (point, new(cos, isFoot ? 0 : sin));
            if (isFoot && step > 0 && floor < point.Y - 1)
            {
                yield return (point with { Y = floor }, new(cos, 0));
            }
        }
    }

    /// <summary>From the bodywork over the lip into the well.</summary>
    private Vector3[] Section(Vector2 point, Vector2 outward, IReadOnlyList<Facet> surface, float halfWidth)
    {
        var edge = BodyView.Side.Probe(surface, point + outward * 2) ?? new(halfWidth - 8, 0, 0);
        var lip = new Vector3(edge.X + Flare, point.Y, point.X);
        var crest = lip + new Vector3(0, outward.Y, outward.X) * LipWidth * 0.3f;
        var root = BodyView.Side.Probe(surface, point + outward * LipWidth) ?? crest with { X = crest.X - 10 };
        // Line slices these by position, so their order matters. The root may lie at most 12
        // further in than the lip: with the lip at 90, a root at 70 becomes 78.
        return [root with { X = Math.Max(root.X, lip.X - 12) }, crest, lip, lip with { X = halfWidth - WellDepth }];
    }
}
