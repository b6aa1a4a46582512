/*
 * Turns outlines and sizes into textured faces added to a MeshBuilder, which is handed back for
 * chaining. Walls goes through Wall for each side, GabledToFront goes through Gabled, and both
 * Gabled and Hipped leave the placing of roof tiles to Slope. Corners are given as lower left,
 * upper left, upper right, lower right, seen from the side that shows. Wall and Awning fit whole
 * bays of a tile and stretch them, so no pattern is cut in the middle.
 */
namespace Torvello.Content;

/// <summary>Walls and roofs that show a tile of the atlas.</summary>
internal static class BuildingShapes
{
    /// <summary>A wall between two points, left and right as seen from outside, with as many whole bays and storeys as fit best.</summary>
    public static MeshBuilder Wall(this MeshBuilder mesh, Vector2 left, Vector2 right, float floor, float top, AtlasTile tile)
    {
        // A wall of 23 m with bays of 3.3 m gives 6.97, thus 7 bays of 3.29 m. Even a very short
        // wall gets one bay, which keeps the divisions below valid.
        int bays = Math.Max(1, (int)MathF.Round(Vector2.Distance(left, right) / tile.BayWidth));
        int storeys = Math.Max(1, (int)MathF.Round((top - floor) / tile.StoreyHeight));
        for (int bay = 0; bay < bays; bay += tile.Bays)
        {
            for (int storey = 0; storey < storeys; storey += tile.Storeys)
            {
                // Seven bays of a tile that holds five become pieces of five and two, the second
                // starting again from the tile's lower left. A piece never asks for more than the
                // tile has.
                var piece = tile.Cut(Math.Min(tile.Bays, bays - bay), Math.Min(tile.Storeys, storeys - storey));
                Vector2 from = Vector2.Lerp(left, right, (float)bay / bays), to = Vector2.Lerp(left, right, (float)(bay + piece.Bays) / bays);
                float low = float.Lerp(floor, top, (float)storey / storeys), high = float.Lerp(floor, top, (float)(storey + piece.Storeys) / storeys);
                mesh.Shaded(from.AtHeight(low), from.AtHeight(high), to.AtHeight(high), to.AtHeight(low), DaylightAt(low), DaylightAt(high), piece);
            }
        }
        return mesh;
    }

    /// <summary>Walls all round a clockwise outline.</summary>
    public static MeshBuilder Walls(this MeshBuilder mesh, Vector2[] outline, float floor, float top, AtlasTile tile)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            // Going clockwise, the next corner is on the left for someone outside. The remainder
            // joins the last corner to the first.
            mesh.Wall(outline[(i + 1) % outline.Length], outline[i], floor, top, tile);
        }
        return mesh;
    }

    /// <summary>A tiled roof whose ridge runs along x, on gables in the current colour.</summary>
    public static MeshBuilder Gabled(this MeshBuilder mesh, Vector3 foot, Vector2 size, float rise, Colour tiles, float overhang = 0.5f)
    {
        // Paint changes the mesh's colour, so the walls' colour is kept here and set again before
        // returning.
        var walls = mesh.Colour;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The eaves hang lower by the slope's own pitch: with a depth of 8 m, a rise of 2 and
            // an overhang of 0.5, drop is -0.25. The depth must be above zero. Changing the sign
            // of x and z together is a half turn, so both halves keep the same winding.
            float x = side * size.X / 2, z = side * size.Y / 2, verge = x + side * overhang, drop = -rise * overhang / (size.Y / 2),
                eaves = z + side * overhang;
            mesh.Paint(walls).Face(foot + new Vector3(x, 0, -z), foot + new Vector3(x, rise, 0), foot + new Vector3(x, 0, z));
            Vector3[] slope = [foot + new Vector3(verge, drop, eaves), foot + new Vector3(verge, rise, 0), foot + new Vector3(-verge, rise, 0),
                foot + new Vector3(-verge, drop, eaves)];
            mesh.Paint(tiles).Slope(slope);
            if (overhang > 0)
            {
                // The same corners in reverse order face downwards and show the underside, which
                // can be seen only where the roof overhangs.
                mesh.Paint(walls.Shade(0.75f)).Face(slope[3], slope[2], slope[1], slope[0]);
            }
        }
        return mesh.Paint(walls);
    }

    /// <summary>The same roof with its gable towards the front.</summary>
    public static MeshBuilder GabledToFront(this MeshBuilder mesh, Vector3 foot, Vector2 size, float rise, Colour tiles, float overhang = 0.5f)
    {
        // The quarter turn swaps width and depth, hence the swapped size, and the foot is already
        // in the placement. That placement ends before the caller gets the mesh back.
        using (mesh.Placed(foot, Turn.Yaw(90)))
        {
            return mesh.Gabled(Vector3.Zero, new(size.Y, size.X), rise, tiles, overhang);
        }
    }

    /// <summary>A tiled roof that slopes in from all four sides, to a ridge or to a flat top.</summary>
    public static MeshBuilder Hipped(this MeshBuilder mesh, Vector3 foot, Vector2 size, float rise, float inset)
    {
        // A size of 10 by 6 m with an inset of 3 leaves 4 by 0, a ridge; an inset of 2 leaves 6 by
        // 2, a flat top that is closed at the end.
        var topSize = Vector2.Max(size - new Vector2(2 * inset), Vector2.Zero);
        Vector2[] low = CityShapes.Rectangle(foot.X, foot.Z, size.X, size.Y), high = CityShapes.Rectangle(foot.X, foot.Z, topSize.X, topSize.Y);
        for (int i = 0; i < 4; i++)
        {
            int left = (i + 1) % 4;
            mesh.Slope([low[left].AtHeight(foot.Y), high[left].AtHeight(foot.Y + rise), high[i].AtHeight(foot.Y + rise), low[i].AtHeight(foot.Y)]);
        }
        return topSize.X * topSize.Y > 0 ? mesh.Level(high, foot.Y + rise) : mesh;
    }

    /// <summary>A striped awning that slopes out from a wall which faces the front.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, float x, float y, float wall, float width, float reach = 1.7f)
    {
        const float Fall = 0.6f, Valance = 0.28f;
        float left = x - width / 2, right = x + width / 2, edge = wall - reach, low = y - Fall;
        // A width of 2.5 m holds two whole stripes of 0.9 m, each stretched to 1.25. The upper
        // limit keeps Cut inside the tile.
        var stripes = SurfaceTiles.Canvas.Cut(Math.Clamp((int)(width / SurfaceTiles.Canvas.BayWidth), 1, SurfaceTiles.Canvas.Bays), 1);
        return mesh.Shaded(new(left, low, edge), new(left, y, wall), new(right, y, wall), new(right, low, edge), 1, 1, stripes)
            .Shaded(new(right, low, edge), new(right, y, wall), new(left, y, wall), new(left, low, edge), 1, 0.8f, stripes)
            .Shaded(new(left, low - Valance, edge), new(left, low, edge), new(right, low, edge), new(right, low - Valance, edge), 1, 1, stripes)
            .Sheet(new(left, low - Valance, edge), new(left, low, wall), new(left, y, wall), new(left, low, edge))
            .Sheet(new(right, low - Valance, edge), new(right, low, wall), new(right, y, wall), new(right, low, edge));
    }

    /// <summary>
    /// Expects eaves of some length between the first and last corners, and equal slants at both
    /// ends.
    /// </summary>
    private static MeshBuilder Slope(this MeshBuilder mesh, Vector3[] corners)
    {
        var tile = SurfaceTiles.RoofTiles;
        var eaves = corners[3] - corners[0];
        // Eaves of 5.5 m use half of the 11 m tile. A roof larger than the tile stretches it,
        // rather than running into its neighbours on the atlas.
        float across = Math.Min(1, eaves.Length() / tile.Metres.X), up = Math.Min(1, Vector3.Distance(corners[0], corners[1]) / tile.Metres.Y);
        // The share of the eaves by which the upper left corner lies inwards: 3 m on eaves of 10 m
        // gives 0.3, so the picture narrows with the face and its courses are not skewed. On a
        // gabled roof it is 0.
        float inset = Vector3.Dot(corners[1] - corners[0], eaves) / eaves.LengthSquared();
        return mesh.Face(corners, [tile.Uv(0, 0), tile.Uv(inset * across, up), tile.Uv((1 - inset) * across, up), tile.Uv(across, 0)]);
    }

    /// <summary>
    /// Takes the height itself, not that above the wall's floor, so pieces agree in shade where
    /// they meet.
    /// </summary>
    private static float DaylightAt(float height) => 0.88f + 0.12f * Maths.Fraction(0, 9, height);
}
