/*
 * Spaces lamp posts along both sides of the streets and draws them in merged cells, so that a
 * whole neighbourhood of posts costs one model. The spots, grouped by map position, and their
 * merged meshes are made once in static fields. Build then adds a collider and a controller per
 * post, whose callback takes a felled post out of its cell's mesh and gives it a model of its own.
 */
using static Torvello.Content.FurnitureMeshes;

namespace Torvello.Content;

/// <summary>The lamp posts along every street: tall steel ones on the avenues and among the towers, lanterns elsewhere.</summary>
public static class LampPosts
{
    private const float Spacing = 44;
    private const float VisibleWithin = 160;

    /// <summary>Metres kept from stop lines, speed cameras and billboards.</summary>
    private const float Clearance = 7;

    /// <summary>
    /// Must stay above Cells, whose initializer already merges these meshes.
    /// </summary>
    private static readonly Mesh Arched = ArchedMesh(), Lantern = LanternMesh();

    /// <summary>
    /// Rounding makes squares centred on multiples of CellSize: a post at x = 130 gives 0.65, so it
    /// belongs to the cell around 200, which reaches from 100 to 300.
    /// </summary>
    private static readonly (KerbSpot[] Spots, Mesh Merged)[] Cells =
    [
        .. CityPlan.Junctions.SelectMany(junction => junction.Arms).SelectMany(SpotsAlong)
            .GroupBy(spot => Vector2.Round(spot.Position.OnMap() / CellSize))
            .Select(cell => (cell.ToArray(), Merge(cell))),
    ];

    public static SceneObject Build() =>
        new SceneObject(ActivableObjects.LampPostsName) { Layer = Layers.Prop }.With([.. Cells.Select(cell => BuildCell(cell.Spots, cell.Merged))]);

    private static IEnumerable<KerbSpot> SpotsAlong(StreetArm arm)
    {
        float from = arm.StopLine + Clearance, room = arm.Centre.Length - arm.Opposite.StopLine - Clearance - from;
        // On a street of 200 m with stop lines at 12, from is 19 and room 162, which makes 4 posts
        // 40.5 m apart, the first at 29.1. Starting a quarter of a step in puts the posts of the
        // opposite arm, counted from the other end, halfway between these.
        int count = (int)MathF.Round(room / Spacing);
        return Enumerable.Range(0, count)
            .Select(i => new KerbSpot(arm, from + room * (i + 0.25f) / count))
            .Where(spot => !spot.IsInTheWay && !SpeedCameras.Spots.Concat(Billboards.Spots).Any(other => IsBeside(spot, other)));
    }

    /// <summary>
    /// Along counts from the start of an arm, so a spot on the opposite arm is turned round first:
    /// 120 on a street of 200 m is 80 here, and a post at 76 is too close.
    /// </summary>
    private static bool IsBeside(KerbSpot spot, KerbSpot other) =>
        spot.Arm.Street == other.Arm.Street
        && Math.Abs((spot.Arm == other.Arm ? other.Along : spot.Arm.Centre.Length - other.Along) - spot.Along) < Clearance;

    private static Mesh MeshFor(KerbSpot spot) =>
        spot.Arm.Kind == StreetKind.SideStreet
        && CityZones.At(spot.Position.OnMap()) is eZone.urbanSouth or eZone.park or eZone.residentialNorth or eZone.residentialSouth or eZone.cliff
            ? Lantern
            : Arched;

    private static Mesh Merge(IEnumerable<KerbSpot> spots)
    {
        var merged = new MeshBuilder();
        foreach (var spot in spots)
        {
            using var frame = merged.Placed(spot.Position, spot.Rotation);
            merged.Append(MeshFor(spot));
        }

        return merged.Build();
    }

    /// <summary>The standing posts of a cell are one model. A post that is felled leaves it and gets a model of its own.</summary>
    private static SceneObject BuildCell(KerbSpot[] spots, Mesh merged)
    {
        var cell = new SceneObject("LampPosts");
        var model = cell.Add(new Model(merged, Material.Matte) { Range = DistanceRange.Within(VisibleWithin) });
        var standing = spots.ToList();
        foreach (var spot in spots)
        {
            var post = cell.AddChild(spot.Place("LampPost"));
            post.Add(KerbSpot.Post(0.3f, MeshFor(spot).Bounds.Max.Y)).IsTrigger = true;
            post.Add(new LampPostController
            {
                Felled = () =>
                {
                    // The spot must go before the merge, or the post would be drawn twice. The
                    // merged mesh is in map coordinates, while the new model is in the post's own
                    // frame and follows it.
                    standing.Remove(spot);
                    model.Mesh = Merge(standing);
                    post.Add(new Model(MeshFor(spot), Material.Matte));
                },
            });
        }

        return cell;
    }

    private static Mesh ArchedMesh()
    {
        Vector3 shoulder = new(0, 7.3f, 0), elbow = new(-0.7f, 8.3f, 0), neck = new(-2.2f, 8.6f, 0);
        var mesh = new MeshBuilder();
        mesh.Paint(Colour.Hex(0x46505E)).Tube(default, new(0, 1.1f, 0), 0.2f, 0.14f);
        mesh.Paint(Steel).Tube(new(0, 1.1f, 0), shoulder, 0.14f, 0.09f).Tube(shoulder, elbow, 0.09f, sides: 3).Tube(elbow, neck, 0.08f, sides: 3);
        mesh.Paint(Colour.Hex(0x46505E)).Box(neck + new Vector3(-0.45f, 0.03f, 0), new(1.1f, 0.16f, 0.42f), bottom: false);
        // A four-sided lathe of radius 0.297 is a square of 0.42; stretched by 2.6 it fits under
        // the housing of 1.1 by 0.42.
        using (mesh.Placed(neck + new Vector3(-0.45f, -0.05f, 0), scale: new(2.6f, 1, 1)))
        {
            mesh.Paint(Colour.Hex(0xFFF6D8)).Lathe([new(0, -0.12f), new(0.297f, 0)], 4, smooth: false);
        }

        return mesh.Build();
    }

    private static Mesh LanternMesh()
    {
        var iron = Colour.Hex(0x22362F);
        return new MeshBuilder()
            .Paint(iron).Lathe([new(0.22f, 0), new(0.1f, 1.1f), new(0.07f, 4.1f)], 4)
            .Paint(Colour.Hex(0xFFEDB8)).Lathe([new(0, 4.05f), new(0.19f, 4.1f), new(0.34f, 4.7f)], 4, smooth: false)
            .Paint(iron).Lathe([new(0, 4.7f), new(0.46f, 4.7f), new(0, 5.1f)], 4, smooth: false)
            .Build();
    }
}
