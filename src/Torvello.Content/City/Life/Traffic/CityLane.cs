namespace Torvello.Content;

/// <summary>One lane of a street, from the mouth of one junction to the mouth of the next.</summary>
public sealed class CityLane(StreetArm arm, int index)
{
    private const float TurnStep = 4;

    public StreetArm Arm { get; } = arm;

    /// <summary>0 is the innermost.</summary>
    public int Index { get; } = index;

    public MapLine Line { get; } = arm.Lane(index);

    /// <summary>The lanes that traffic may take at the junction ahead.</summary>
    public IReadOnlyList<CityLane> Exits { get; internal set; } = [];

    /// <summary>The compass direction in which it reaches that junction.</summary>
    public Vector2 Arrival => -Arm.Opposite.Direction;

    /// <summary>Metres along <see cref="Line"/>.</summary>
    public float StopLine => Line.Length - (Arm.Opposite.StopLine - Arm.Opposite.Mouth);

    /// <summary>The points that lead across the junction to another lane, without the end of this one or the start of that.</summary>
    public IEnumerable<Vector2> WayTo(CityLane next)
    {
        Vector2 from = Line.Points[^1], to = next.Line.Points[0];
        if (next.Arm.Direction == Arrival)
        {
            return [];
        }

        var corner = from + Arrival * Vector2.Dot(to - from, Arrival);
        int steps = (int)(Vector2.Distance(from, to) / TurnStep) + 1;
        return Enumerable.Range(1, steps - 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }
}
