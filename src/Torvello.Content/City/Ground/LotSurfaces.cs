/*
 * Lays asphalt or slabs on every lot and paints the markings that its kind calls for. Lay goes
 * through the lots, has Pave cover the ground, and then hands a Plot to the painter for that kind.
 * The painters work in metres from the plot's middle, with x across and z along, and leave it to
 * the plot to turn this into world space. Football pitches are the exception in paving: their
 * painter lays the grass itself.
 */
namespace Torvello.Content;

/// <summary>The surfaces and painted lines of the open places.</summary>
internal static class LotSurfaces
{
    public static void Lay(CitySite site)
    {
        foreach (var lot in CityPlaces.Lots)
        {
            var plot = new Plot(site, Footprint.Of(lot));
            Pave(site, lot);
            switch (lot.Kind)
            {
                case LotKind.CarPark or LotKind.LorryYard or LotKind.Paddock:
                    MarkParking(plot, lot.Kind == LotKind.LorryYard);
                    break;
                case LotKind.DriftPad:
                    MarkDriftPad(plot);
                    break;
                case LotKind.RampStrip or LotKind.StuntField:
                    Border(plot, RoadPicture.YellowPaint);
                    break;
                case LotKind.Runway:
                    // Width and depth change places along with the quarter turn, so the runway's z
                    // axis follows the lot's width and MarkRunway can count its stretches along z.
                    MarkRunway(plot.Part(0, 0, lot.Depth, lot.Width, turn: 90));
                    break;
                case LotKind.CliffJump:
                    MarkRunUp(plot);
                    break;
                case LotKind.FootballPitch:
                    MarkPitch(plot);
                    break;
            }
        }
    }

    /// <summary>
    /// The circle is a loop of 28 straight pieces, about 2 m each at a radius of 9. Its corners are
    /// found in the plot's own coordinates and then moved into the world.
    /// </summary>
    public static void Ring(Plot plot, float x, float z, float radius, float width, Colour colour) =>
        plot.Site.Stripe(MapLine.Loop([.. CityShapes.Polygon(x, z, radius, 28).Select(point => plot.Footprint.At(point.X, point.Y))]), width, colour);

    private static void Pave(CitySite site, Lot lot)
    {
        // Tarmac would share the Turf layer with the grass that MarkPitch lays. Leaving here also
        // means that a pitch gets no drive.
        if (lot.Kind == LotKind.FootballPitch)
        {
            return;
        }
        site.Tarmac(Footprint.DriveOf(lot).Corners);
        if (lot.Kind is LotKind.StuntField or LotKind.LorryYard or LotKind.RampStrip)
        {
            // One picture of four by four slabs is stretched over 25 m, which makes concrete
            // plates of 6.25 m.
            site.Cover(CityLayer.Paving, Footprint.Of(lot).Corners, _ => Colour.Hex(0x9A9A98), 5 * GroundPictures.SlabsSize);
        }
        else
        {
            site.Tarmac(Footprint.Of(lot).Corners);
        }
    }

    /// <summary>
    /// The stripe is centred on a line drawn in by 0.8 m, so all of its 0.3 m lies within the lot.
    /// </summary>
    private static void Border(Plot plot, Colour colour) => plot.Site.Stripe(MapLine.Loop(plot.Footprint.Grown(-0.8f).Corners), 0.3f, colour);

    /// <summary>A double row of bays in the middle; the missions mark their own along the edges.</summary>
    private static void MarkParking(Plot plot, bool forLorries)
    {
        var (bayWidth, bayLength) = forLorries ? (4.5f, 13f) : (3f, 5.5f);
        float edge = forLorries ? 8 : 5;
        var colour = forLorries ? RoadPicture.YellowPaint : RoadPicture.WhitePaint;
        var paint = plot.Markings.Paint(colour);
        // Both edges and another 18 m stay free, and a part of a bay is dropped. A car park 80 m
        // wide has (80 - 10 - 18) / 3 = 17.3, so 17 bays between 18 lines, from x = -25.5 to 25.5.
        int bays = (int)((plot.Width - 2 * edge - 18) / bayWidth);
        for (int line = 0; line <= bays; line++)
        {
            paint.Patch((line - bays / 2f) * bayWidth, -2, 0.24f, 2 * bayLength);
        }
        // This line crosses the dividers at half their length and so makes two rows of bays, back
        // to back.
        paint.Patch(0, -2, bays * bayWidth, 0.24f);
    }

    private static void MarkDriftPad(Plot plot)
    {
        Border(plot, RoadPicture.WhitePaint);
        float radius = Math.Min(plot.Width, plot.Depth) / 5;
        foreach (float z in (float[])[-plot.Depth / 4, plot.Depth / 4])
        {
            Ring(plot, 0, z, radius / 2, 0.6f, RoadPicture.YellowPaint);
            for (int track = 0; track < 5; track++)
            {
                var rubber = RoadPicture.Asphalt.Shade(0.78f);
                // Tyre marks are rings of darker asphalt, each with its own centre and radius. The
                // three draws happen from left to right, so another order would change the
                // pattern.
                Ring(plot, plot.Dice.Range(-3f, 3f), z + plot.Dice.Range(-3f, 3f), radius * plot.Dice.Range(0.8f, 1.3f), 0.35f, rubber);
            }
        }
    }

    private static void MarkRunway(Plot runway)
    {
        // Front is negative. Each stretch is 60 m long and starts 30 m before its middle, so the
        // edge lines join up: from -150 the middles are -120, -60, 0, 60 and 120.
        for (float z = runway.Front + 30; z < -runway.Front; z += 60)
        {
            var stretch = runway.Part(0, z);
            var paint = stretch.Markings.Paint(RoadPicture.WhitePaint).Patch(1 - runway.Width / 2, 0, 0.7f, 60)
                .Patch(runway.Width / 2 - 1, 0, 0.7f, 60);
            bool isThreshold = Math.Abs(z) > runway.Depth / 2 - 60;
            // Threshold bars go outwards from the centre in mirrored pairs, with gaps as wide as
            // the bars. A runway 30 m wide gets them at 3, 6.6 and 10.2 m.
            for (float x = 3; isThreshold && x < runway.Width / 2 - 3; x += 3.6f)
            {
                paint.Patch(x, 0, 1.8f, 36).Patch(-x, 0, 1.8f, 36);
            }
            if (!isThreshold)
            {
                paint.Patch(0, 0, 1, 30);
            }
        }
    }

    private static void MarkRunUp(Plot plot)
    {
        Border(plot, RoadPicture.WhitePaint);
        for (float z = plot.Front + 10; z < -plot.Front - 10; z += 22)
        {
            // Two mirrored slanting pieces meet at x = 0 and form an arrowhead that points along
            // +z. Both list their corners clockwise.
            plot.Part(0, z).Markings.Paint(RoadPicture.YellowPaint)
                .Level([new(-5, 0), new(-5, 3), new(0, 8), new(0, 5)]).Level([new(0, 5), new(0, 8), new(5, 3), new(5, 0)]);
        }
    }

    private static void MarkPitch(Plot plot)
    {
        const int Swathes = 14;
        var field = CityPlaces.PitchField;
        for (int i = 0; i < Swathes; i++)
        {
            var swathe = plot.Part(((i + 0.5f) / Swathes - 0.5f) * field.X, 0, field.X / Swathes, field.Y).Footprint;
            // Cover asks for the colours before it returns, so the captured i still belongs to
            // this swathe.
            plot.Site.Cover(CityLayer.Turf, swathe.Corners, _ => Colour.Hex(i % 2 == 0 ? 0x4C9E40u : 0x62B24Au), GroundPictures.SoilSize);
        }
        Outline(0, field.X, field.Y);
        foreach (int end in (int[])[-1, 1])
        {
            // A box's middle lies half its width inside the goal line, 8 of 16 m here and 2.75 of
            // 5.5 m below, so its outer side falls on that line.
            Outline(end * (field.X / 2 - 8), 16, 38);
            Outline(end * (field.X / 2 - 2.75f), 5.5f, 18);
        }
        plot.Markings.Paint(Colour.White).Patch(0, 0, 0.3f, field.Y);
        Ring(plot, 0, 0, 9, 0.3f, Colour.White);

        void Outline(float x, float width, float depth) =>
            plot.Site.Stripe(MapLine.Loop(plot.Part(x, 0, width, depth).Footprint.Corners), 0.3f, Colour.White);
    }
}
