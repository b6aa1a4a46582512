namespace Torvello.Content;

/// <summary>The land that a ring of streets encloses. Both outlines are loops with the land on their right.</summary>
public sealed class Block
{
    private const float CornerStepDegrees = 22.5f;

    private Block(IReadOnlyList<StreetArm> sides)
    {
        Sides = sides;
        Kerb = MapLine.Loop([.. sides.SelectMany(KerbAlong)]);
        Outline = Kerb.Offset(StreetKind.PavementWidth);
        IsOutskirts = sides.Sum(side => Vector2.Dot(side.From.Position.Right(), side.To.Position)) < 0;
        Zone = CityZones.At(sides.Aggregate(Vector2.Zero, (sum, side) => sum + side.Centre.PointAt(side.Centre.Length / 2)) / sides.Count);
    }

    /// <summary>The streets around it, each with the block on its right.</summary>
    public IReadOnlyList<StreetArm> Sides { get; }

    public MapLine Kerb { get; }

    /// <summary>The back of the pavement.</summary>
    public MapLine Outline { get; }

    /// <summary>The one block that lies outside all streets and reaches to the coast. It spans many zones.</summary>
    public bool IsOutskirts { get; }

    public eZone Zone { get; }

    /// <summary>Finds every block by keeping right at each junction until the walk is back where it began.</summary>
    internal static List<Block> Between(IEnumerable<Junction> junctions)
    {
        List<Block> blocks = [];
        HashSet<StreetArm> walked = [];
        foreach (var first in junctions.SelectMany(junction => junction.Arms))
        {
            List<StreetArm> sides = [];
            for (var side = first; walked.Add(side); side = After(side))
            {
                sides.Add(side);
            }
            if (sides.Count > 0)
            {
                blocks.Add(new Block(sides));
            }
        }
        return blocks;
    }

    private static StreetArm After(StreetArm side)
    {
        var ahead = -side.Opposite.Direction;
        return side.To.ArmTowards(ahead.Right()) ?? side.To.ArmTowards(ahead)!;
    }

    private static IEnumerable<Vector2> KerbAlong(StreetArm side)
    {
        var bends = side.Centre.Offset(side.Kind.HalfWidth).Points.Skip(1).SkipLast(1);
        var next = After(side);
        var ahead = -side.Opposite.Direction;
        if (next.Direction == ahead)
        {
            return bends;
        }
        var corner = side.To.Position + ahead.Right() * side.Kind.HalfWidth - ahead * next.Kind.HalfWidth;
        return bends.Concat(MapGeometry.Bend(corner - ahead, corner, corner + next.Direction, Junction.KerbRadius, float.MaxValue,
            CornerStepDegrees));
    }
}
