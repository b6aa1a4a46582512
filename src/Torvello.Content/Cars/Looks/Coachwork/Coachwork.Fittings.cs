namespace Torvello.Content;

internal sealed partial class Coachwork
{
    /// <summary>Bars round both ends, at levels of the body's wall.</summary>
    public void Bumpers(Colour colour, float frontLevel, float rearLevel, float height = 5)
    {
        Band(colour, frontLevel, 0, FrontAxle - WheelRadius - 9, 4.5f, height);
        Band(colour, rearLevel, RearAxle + WheelRadius + 14, Length, 4.5f, height);
    }

    /// <summary>A splitter under the nose and skirts under the doors.</summary>
    public void Skirts()
    {
        if (Detail == BodyDetail.Full)
        {
            Band(Trim.Carbon, 0, 0, FrontAxle - WheelRadius - 6, 4, 1.8f);
            Band(Trim.Carbon, 0.01f, FrontAxle + WheelRadius + 5, RearAxle - WheelRadius - 5, 3.5f, 2.4f);
        }
    }

    /// <summary>The fins of a diffuser under the tail.</summary>
    public void Diffuser(float height)
    {
        Tail.Fill(Decal.Of(5, (-HalfWidth + 12, 0), (-HalfWidth + 22, height), (HalfWidth - 22, height), (HalfWidth - 12, 0)), Trim.Plastic);
        float floor = Hull.Floor.At(Length);
        Parts.Details(() =>
        {
            foreach (float x in (ReadOnlySpan<float>)[9, 28])
            {
                Parts.Bare(Trim.Plastic).Plate(x, x + 2, (Length - 30, floor), (Length - Hull.Tail.At(0.1f), floor), (Length - 2, height - 4),
                    (Length - 30, height - 4));
            }
        });
    }

    /// <summary>A raised air intake on the bonnet or the roof, open to the front.</summary>
    public void Scoop(float from, float to, float halfWidth, float height)
    {
        float front = HeightAt(0, from), rear = HeightAt(0, to);
        Parts.Details(() =>
        {
            Vector3[] mouth = [new(halfWidth + 5, front - 3, from), new(halfWidth, front + height, from - 2),
                new(halfWidth - 4, front + height + 1, from - 2), new(0, front + height + 1.5f, from - 3)];
            Parts.Painted().Skin([mouth, [.. mouth.Select(point => new Vector3(point.X * 0.9f, rear - 2 + (point.Y - front) * 0.25f, to))]]);
            Parts.Bare(Trim.Cavity).Face([new(0, front - 3, from + 1), .. Enumerable.Reverse(mouth).Select(point => point + Vector3.UnitZ)]);
        });
    }

    /// <summary>A lamp in a bowl of its own, shining forward.</summary>
    public void LampPod(Vector3 centre, float radius) => Parts.Details(() => LampPod(Parts, centre, radius));

    public static void LampPod(PartsMesh parts, Vector3 centre, float radius)
    {
        parts.Bare(Trim.Chrome).Turned(centre, -Vector3.UnitZ, 10, (0, -radius * 1.2f), (radius * 0.8f, -radius * 0.7f), (radius, 0),
            (radius * 0.82f, 0.5f));
        parts.Bare(Colour.Hex(0xFFF6D6)).Turned(centre, -Vector3.UnitZ, 10, (radius * 0.82f, 0.5f), (0, radius * 0.25f));
    }

    /// <summary>A free-standing wing over a wheel, between two angles in degrees from straight ahead.</summary>
    public void Mudguard(float axle, Colour? colour, float from = 10, float to = 170, float width = 46)
    {
        const int Steps = 8;
        float radius = WheelRadius + 11, outer = HalfWidth + 2;
        var rows = Enumerable.Range(0, Steps + 1).Select(step => MathF.SinCos(float.Lerp(from, to, (float)step / Steps) * Maths.ToRadians))
            .Select(turn =>
            new (float X, float Radius)[] { (outer, radius - 7), (outer - 2, radius - 1), (outer - 10, radius + 2), (outer - width, radius + 2) }
                .Select(point => new Vector3(point.X, WheelRadius + turn.Sin * point.Radius, axle - turn.Cos * point.Radius)).ToArray()).ToArray();
        Parts.Mirrored(() =>
        {
            (colour is { } bare ? Parts.Bare(bare) : Parts.Painted()).Skin(rows);
            Parts.Bare(Trim.Cavity).Skin([.. rows.Reverse().Select(row => new[] { row[0], row[^1] - Vector3.UnitY * 3 })]);
        });
    }

    /// <summary>Stripes over the whole car, between two distances from the centre line.</summary>
    public void Stripes(Colour colour, float inner, float outer)
    {
        Top.Fill(Decal.Box(-10, inner, Length + 10, outer), colour);
        Nose.Fill(Decal.Box(inner, Clearance + 22, outer, Height), colour);
        Tail.Fill(Decal.Box(inner, Clearance + 32, outer, Height), colour);
    }

    /// <summary>The seams of the doors between the given places along the car, their handles, and the seams of the bonnet.</summary>
    public void Doors(params float[] seams)
    {
        float sill = Hull.Floor.At(seams[0]) + 9;
        foreach (var (from, to) in seams.Zip(seams.Skip(1)))
        {
            float belt = Hull.Top.At(to), foot = Math.Min(to, RearAxle - WheelRadius - 14), archTop = WheelRadius * 2 + 6;
            Side.Line(Trim.Seam, 0.9f, (from + 4, Hull.Top.At(from) + 1), (from - 2, belt - 25), (from, sill), (foot - 5, sill),
                (foot, Math.Min(archTop - 18, belt - 25)), (to + 2, belt - 14), (to, belt + 1));
            Side.Fill(Decal.Disc(to - 19, belt - 17, 6, 4), Colour.Black.WithAlpha(0.3f));
            Side.Fill(Decal.Box(to - 28, belt - 17.5f, to - 10, belt - 14.5f, 1.5f), Trim.Chrome, Trim.Steel);
        }
        Side.Edge(Decal.Disc(RearAxle + WheelRadius + 6, Hull.Top.At(RearAxle + WheelRadius) - 17, 6), Trim.Seam, 0.7f);
    }

    /// <summary>The seam round a bonnet or a boot lid.</summary>
    public void Lid(float from, float to, float fromHalfWidth, float toHalfWidth) =>
        Top.Edge(Decal.Of(9, (from, -fromHalfWidth), (from, fromHalfWidth), (to, toHalfWidth), (to, -toHalfWidth)), Trim.Seam, 0.8f);

    /// <summary>A bar that hugs the body's wall at one level, between two places along the car.</summary>
    private void Band(Colour colour, float level, float from, float to, float depth, float height)
    {
        Vector3[] path = [.. _loft!.Ring(level).Where(point => point.Z >= from && point.Z <= to)];
        if (Detail == BodyDetail.Far || path.Length < 2)
        {
            return;
        }
        Parts.Bare(colour);
        if (path[0].X > 0 && path[^1].X > 0)
        {
            Parts.Mirrored(() => Parts.Mesh.Tube([path[0] with { Z = from }, path[path.Length / 2], path[^1] with { Z = to }], depth, height, 4));
            return;
        }
        path = path[0].X == 0 ? path : [.. path.Reverse()];
        Parts.Mesh.Tube([.. path.Skip(1).Reverse().Select(point => point with { X = -point.X }), .. path], depth, height, height > 3
            && Detail == BodyDetail.Full ? 6 : 4);
    }
}
