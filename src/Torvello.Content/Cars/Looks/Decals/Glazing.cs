/*
 * Traces window outlines by sampling points on the cabin's shell and paints them on the
 * windscreen, rear window and side sheets. Paint drives the work: PaintEnd serves both ends of the
 * cabin, and PaintSide does the flanks and pillars. SillLevel finds where glass may begin above
 * the body, while TopLevel and RailHeight set where it stops. The car's roof shell is read on
 * construction, so it must exist by then.
 */
namespace Torvello.Content;

/// <summary>Draws a cabin's windows, with outlines taken from its own shell.</summary>
internal sealed class Glazing(Coachwork car, CabinShape shape)
{
    /// <summary>
    /// Steps yields one value more than this, both ends included, so index Samples / 2 in PaintSide
    /// is the middle of the post.
    /// </summary>
    private const int Samples = 6;

    /// <summary>On glass that runs further than this for each centimetre it rises, painted seats would look stretched.</summary>
    private const float SeatsShowUpTo = 1.9f;

    private static readonly Colour[] Glass = [Colour.Hex(0x0B121C), Colour.Hex(0x162434), Colour.Hex(0x284056)];
    private static readonly Colour Interior = Colour.Hex(0x080D16, 0.3f);

    private readonly BodyShell _shell = car.Roof;

    private float TopLevel => 1.02f - shape.Header;

    public void Paint()
    {
        car.Decals.CabinColour = shape.Colour;
        PaintEnd(car.Decals.Windscreen, _shell.Front, 0, 1);
        // A share of zero means a cabin without a rear window, as on the mixer.
        if (shape.RearWindow.Share > 0)
        {
            PaintEnd(car.Decals.RearWindow, _shell.Rear, shape.RearWindow.From, shape.RearWindow.Share);
        }
        PaintSide();
    }

    private static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, Samples + 1).Select(step => float.Lerp(from, to, (float)step / Samples));

    private void PaintEnd(DecalSheet sheet, float back, float lowest, float share)
    {
        // Glass stops short of the rounded corner: with a share of 1, a corner of 20 and a half
        // width of 80, the edge is 0.9125.
        float edge = share * (1 - 0.35f * _shell.Corner / _shell.HalfWidth);
        // The sill runs from the middle outwards and the header comes back to the middle, so the
        // joined points go round the pane without crossing.
        var sill = Steps(0, edge).Select(across => _shell.WallAt(across, back, Math.Max(lowest, SillLevel(across, back))));
        var header = Steps(edge, 0).Select(across => _shell.WallAt(across, back, TopLevel));
        var pane = Decal.Across(7, [.. sill.Concat(header).Select(point => (point.X, point.Y))]);
        sheet.Fill(pane, Glass);
        Vector3 foot = sill.First(), head = header.Last();
        // Both points lie on the centre line. Glass rising 40 may run just under 76 before the
        // seats are left out.
        if (Math.Abs(head.Z - foot.Z) < SeatsShowUpTo * (head.Y - foot.Y))
        {
            PaintSeats(sheet, pane.Max.X * 0.45f, foot.Y, head.Y - foot.Y);
        }
        // The wider dark edge goes first and still shows 0.6 on either side of the frame.
        sheet.Edge(pane, Trim.Carbon, 2.6f).Edge(pane, shape.Frame, 1.4f);
    }

    private static void PaintSeats(DecalSheet sheet, float seat, float low, float span)
    {
        sheet.Fill(Decal.Box(seat - 9, low + span * 0.3f, seat + 9, low + span * 0.62f, 6), Interior);
        sheet.Fill(Decal.Of(5, (seat - 21, low), (seat - 17, low + span * 0.26f), (seat + 17, low + span * 0.26f), (seat + 21, low)), Interior);
    }

    /// <summary>The level at which the cabin's wall has come clear of the body.</summary>
    private float SillLevel(float across, float back)
    {
        float level = 0;
        // Climbs in steps of 0.01 until the wall stands 2.5 above the body. The limit of about 0.6
        // ends the search where the wall never clears it.
        while (level < 0.6f && _shell.WallAt(across, back, level) is var point && point.Y < car.Hull.HeightAt(point.X, point.Z) + 2.5f)
        {
            level += 0.01f;
        }
        return level;
    }

    private void PaintSide()
    {
        float pillar = _shell.Front + _shell.Corner + 3;
        var post = Steps(SillLevel(1, pillar), TopLevel - 0.03f).Select(level => _shell.WallAt(1, pillar, level)).ToArray();
        // Skip(1) here and SkipLast(1) on the sill drop the points where they meet the post, which
        // would otherwise appear twice in the outline.
        var rail = Steps(0, 1).Skip(1).Select(step => float.Lerp(post[^1].Z, shape.GlassEnd.High, step)).Select(back => (back, RailHeight(back)));
        var sill = Steps(shape.GlassEnd.Low, post[0].Z).SkipLast(1).Select(back => (back, car.Hull.Top.At(back) + 2.5f));
        var pane = Decal.Of(9, [(post[0].Z, post[0].Y), (post[Samples / 2].Z, post[Samples / 2].Y), (post[^1].Z, post[^1].Y), .. rail, .. sill]);
        car.Side.Fill(pane, Glass);
        foreach (float back in shape.Pillars)
        {
            var strip = Decal.Of(0, (back - 5, car.Hull.Top.At(back) + 2), (back, RailHeight(back)), (back + 7, RailHeight(back + 7)),
                (back + 4, car.Hull.Top.At(back) + 2));
            // Unpainted pillars are carbon. Painted ones take the cabin's colour, or, if it has
            // none, are erased from the glass so that no decal covers the bodywork there.
            _ = !shape.PaintedPillars ? car.Side.Fill(strip, Trim.Carbon) : shape.Colour is { } colour ? car.Side.Fill(strip, colour)
                : car.Side.Erase(strip);
        }
        car.Side.Edge(pane, shape.Frame, 1.8f);
    }

    private float RailHeight(float back)
    {
        float edge = _shell.Top.At(back) - _shell.Roll.Height;
        return float.Lerp(_shell.Floor.At(back), edge, TopLevel - 0.03f);
    }
}
