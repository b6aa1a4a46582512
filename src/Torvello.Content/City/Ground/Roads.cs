/*
 * Builds the road surface in three passes: the streets between their stop lines, the junctions
 * that join them, and the pavement and kerb round each block. Streets carry the road picture with
 * its lines, while junctions are plain asphalt on a lower-ranking layer with zebra crossings, stop
 * lines and arrows painted on top. The two meet at the stop lines, so a change to one end has to
 * be made to the other as well.
 */
namespace Torvello.Content;

/// <summary>Carriageways, crossings, kerbs and pavements. All are level with the ground, and the kerbstones are not solid.</summary>
internal static class Roads
{
    /// <summary>Metres that the asphalt reaches under the pavement, so that no crack shows.</summary>
    private const float Tuck = 0.3f;

    private const float KerbWidth = 0.5f, KerbHeight = 0.12f;

    public static void Lay(CitySite site)
    {
        foreach (var street in CityPlan.Streets)
        {
            float reach = street.Kind.HalfWidth + Tuck;
            // Each stop line is measured from its own end of the street. With a length of 200 and
            // stop lines at 14 and 12, the carriageway runs from 14 to 188.
            var between = street.Centre.Slice(street.Forward.StopLine, street.Centre.Length - street.Backward.StopLine);
            // Across gets the same reach as the band, which keeps the painted lines at their true
            // width. White leaves the picture's own colours as they are.
            site.Band(CityLayer.Road, between.Smoothed(), -reach, reach, Colour.White, RoadPicture.Across(street.Kind, reach), RoadPicture.Period);
            foreach (var (point, direction) in between.Every(55))
            {
                // The lane offset always goes to the plot's right, so a random half turn is what
                // brings marks to both sides of the street.
                Weather(site.At(point, direction.Heading() + site.Dice.Range(0, 2) * 180)
                    .Part(StreetKind.LaneOffset(site.Dice.Range(0, street.Kind.Lanes)), 0));
            }
        }
        foreach (var junction in CityPlan.Junctions)
        {
            LayJunction(site, junction);
        }
        foreach (var block in CityPlan.Blocks)
        {
            var colour = PavementOf(block.IsOutskirts ? eZone.port : block.Zone);
            // UnitY serves as the range of u, from 0 at the kerb to 1 at the back: one picture
            // spans the pavement, however wide, and repeats only along it.
            site.Band(CityLayer.Paving, block.Kerb.Smoothed(), 0, StreetKind.PavementWidth, colour, Vector2.UnitY, GroundPictures.SlabsSize);
            LayKerb(site, block.Kerb.Smoothed().Divided(30));
        }
    }

    public static Colour PavementOf(eZone zone) => Colour.Hex(zone switch
    {
        eZone.urbanSouth => 0xCDB79Cu,
        eZone.urbanNorth => 0xBFBFC0u,
        eZone.park => 0xD2C4A4u,
        _ => 0xC2BEB4u,
    });

    /// <summary>A manhole or a mended patch in the middle of a lane.</summary>
    private static void Weather(Plot lane)
    {
        if (lane.Dice.Chance(0.5f))
        {
            lane.Markings.Paint(0x45474Du).Level(CityShapes.Polygon(0, 0, 0.55f, 8));
        }
        else
        {
            lane.Markings.Paint(RoadPicture.Asphalt.Shade(0.88f)).Patch(0, 0, lane.Dice.Range(1.4f, 2.6f), lane.Dice.Range(3f, 7f));
        }
    }

    private static void LayJunction(CitySite site, Junction junction)
    {
        List<Vector2> middle = [];
        // Sorting by heading makes the mouths' corners go round the junction in turn. In any other
        // order the outline of the middle would cross itself.
        foreach (var arm in junction.Arms.OrderBy(arm => arm.Direction.Heading()))
        {
            Vector2 side = arm.Direction.Right() * (arm.Kind.HalfWidth + Tuck), mouth = arm.Centre.PointAt(arm.Mouth),
                line = arm.Centre.PointAt(arm.StopLine);
            middle.AddRange([mouth - side, mouth + side]);
            site.Tarmac([mouth - side, line - side, line + side, mouth + side]);
            MarkApproach(site.At(junction.Position, arm.Direction.Heading()), arm);
        }
        site.Tarmac([.. middle]);
    }

    /// <summary>The plot looks out along the arm, so traffic comes towards it on the left.</summary>
    private static void MarkApproach(Plot plot, StreetArm arm)
    {
        const float BarPitch = 1.5f;
        var paint = plot.Markings.Paint(RoadPicture.WhitePaint);
        // Only whole bars count, and they are centred. A half width of 7 m gives 14 / 1.5 = 9.3,
        // so 9 bars from x = -6 to 6.
        int bars = (int)(2 * arm.Kind.HalfWidth / BarPitch);
        for (int bar = 0; bar < bars; bar++)
        {
            paint.Patch((bar - (bars - 1) / 2f) * BarPitch, arm.Mouth + StreetArm.ZebraWidth / 2, 0.75f, StreetArm.ZebraWidth);
        }
        float lanesWidth = arm.Kind.Lanes * StreetKind.LaneWidth;
        paint.Patch(-lanesWidth / 2, arm.StopLine, lanesWidth, 0.6f);
        // The arrows point straight on, so they need an arm on the opposite side. The test is the
        // same for each lane: all get an arrow or none does.
        for (int lane = 0; lane < arm.Kind.Lanes && arm.From.ArmTowards(-arm.Direction) is not null; lane++)
        {
            float x = -StreetKind.LaneOffset(lane), tip = arm.StopLine + 3;
            // The head takes the first 2.2 m from the tip, and the shaft, 3 m long about tip +
            // 3.7, begins just there.
            paint.Patch(x, tip + 3.7f, 0.3f, 3).Level([new(x, tip), new(x - 0.6f, tip + 2.2f), new(x + 0.6f, tip + 2.2f)]);
        }
        Weather(plot.Part(2.6f, arm.Mouth - 6));
    }

    private static void LayKerb(CitySite site, MapLine kerb)
    {
        // X is metres to the right of the kerb line and Y is height: a steep front, then a top
        // that falls to 1 cm where it meets the pavement. Each colour paints the face between two
        // neighbouring points, so there must be one point more than colours.
        ReadOnlySpan<Vector2> profile = [new(-0.04f, 0), new(0, KerbHeight), new(KerbWidth, 0.01f)];
        ReadOnlySpan<uint> colours = [0x9C9A96, 0xDAD7CF];
        for (int i = 1; i < kerb.Points.Count; i++)
        {
            var mesh = site.Mesh(CityLayer.Markings, kerb.Points[i]);
            for (int face = 0; face < colours.Length; face++)
            {
                mesh.Paint(colours[face])
                    .Face(At(i - 1, profile[face]), At(i, profile[face]), At(i, profile[face + 1]), At(i - 1, profile[face + 1]));
            }
        }

        Vector3 At(int index, Vector2 point) => (kerb.Points[index] + kerb.RightAt(index) * point.X).AtHeight(point.Y);
    }
}
