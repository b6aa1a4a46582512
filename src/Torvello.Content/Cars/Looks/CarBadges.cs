/*
 * Paints a maker's badge by stacking the same shield at shrinking radii and laying the emblem on
 * top. ShieldOf is also usable alone for the outline at any place and size.
 */
namespace Torvello.Content;

/// <summary>The makers' emblems: an enamel shield with a silver figure, in a chrome rim.</summary>
internal static class CarBadges
{
    private const int Size = 256;

    /// <summary>
    /// Cornered shields reach 1.05 times the radius, so the largest in Paint, 46, comes to 48.3 and
    /// still fits the sheet's 50.
    /// </summary>
    public static Decal ShieldOf(CarMaker maker, float x, float y, float radius) =>
        maker.BadgeCorners == 0 ? Decal.Disc(x, y, radius)
            : Decal.Star(x, y, maker.BadgeCorners, radius * 1.05f, height: -radius * 1.05f) with { Rounding = radius * 0.15f };

    /// <summary>
    /// Later layers cover earlier ones: metal shows from 46 to 40, a dark line from 40 to 38, and
    /// enamel inside. The blurred emblem must come before the sharp one to lie under it as a
    /// shadow. The 100-unit sheet fills 256 pixels, 2.56 to a unit.
    /// </summary>
    public static Picture Paint(CarMaker maker) => new(Size, Size, canvas => new DecalSheet()
        .Fill(ShieldOf(maker, 0, 0, 46), Colour.White, Trim.Steel, Trim.Chrome)
        .Fill(ShieldOf(maker, 0, 0, 40), Trim.Carbon)
        .Fill(ShieldOf(maker, 0, 0, 38), maker.Colour.Shade(1.3f), maker.Colour.Shade(0.6f))
        .Edge(ShieldOf(maker, 0, 0, 33), Colour.White.WithAlpha(0.45f), 1)
        .Blur(maker.Emblem, Colour.Black.WithAlpha(0.7f), 1.5f)
        .Fill(maker.Emblem, Colour.White, Trim.Chrome)
        .Paint(canvas, new(-50, -50, 50, 50), new(0, 0, Size, Size)));
}
