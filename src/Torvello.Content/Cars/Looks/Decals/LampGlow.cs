/*
 * Builds an additive mesh and a picture for a set of lit tail lamps. The lamps are painted with a
 * blurred halo and a bright core, using the same rear window as the car's decals, so picture and
 * bodywork line up. Bodywork facets near a lamp are then copied, lifted slightly and given texture
 * positions in that picture.
 */
namespace Torvello.Content;

/// <summary>The light of lamps on the tail: a glowing copy of the bodywork round them.</summary>
internal static class LampGlow
{
    private const int Size = 256;
    private const float Halo = 9, Standoff = 0.5f;

    public static (Mesh Mesh, Material Material) Of(Coachwork car, IReadOnlyList<Decal> lamps, Colour halo, Colour core)
    {
        var sheet = new DecalSheet(mirrored: true);
        foreach (var lamp in lamps)
        {
            sheet.Blur(lamp.Shrunk(-1), halo, Halo / 3).Fill(lamp, halo).Blur(lamp.Shrunk(2), core, 1);
        }
        var picture = new Picture(Size, Size, canvas => sheet.Paint(canvas, car.Decals.WindowOf(BodyView.Rear), new(0, 0, Size, Size)));
        // The halo is blurred by 3, a third of Halo, and has all but faded 9 out; the boxes grow
        // by that much so that the glow is not cut off.
        var bounds = lamps.Select(lamp => (Min: lamp.Min - new Vector2(Halo), Max: lamp.Max + new Vector2(Halo))).ToArray();
        var lit = car.Facets.Where(facet => car.Decals.IsOnTail(facet) && facet.Normal.Z > 0.15f
            && bounds.Any(box => Overlaps(facet, box.Min, box.Max))).ToArray();
        var parts = new PartsMesh(car.ToCarSpace);
        parts.Mirrored(() =>
        {
            foreach (var facet in lit)
            {
                // Lifting the copy along its normals keeps it from lying in the same plane as the
                // paint, where the two would flicker.
                parts.Mesh.Connect([.. facet.Corners.Select(corner =>
                    parts.Mesh.Corner(corner.Position + corner.Normal * Standoff, corner.Normal,
                        car.Decals.Fraction(BodyView.Rear, corner.Position)))]);
            }
        });
        return (parts.Mesh.Build(), new Material { Picture = picture, Shading = Shading.Unlit, Blend = Blend.Glow, Lift = 1 });
    }

    /// <summary>
    /// Compares bounding boxes only, so a slanted facet may pass without touching the lamp; the
    /// picture is simply empty there.
    /// </summary>
    private static bool Overlaps(Facet facet, Vector2 min, Vector2 max)
    {
        Vector3 a = facet.A.Position, b = facet.B.Position, c = facet.C.Position;
        Vector3 low = Vector3.Min(a, Vector3.Min(b, c)), high = Vector3.Max(a, Vector3.Max(b, c));
        return low.X < max.X && high.X > min.X && low.Y < max.Y && high.Y > min.Y;
    }
}
