namespace Torvello.Content;

/// <summary>A street as it is driven one way, out of a junction. It leaves and arrives exactly along the compass.</summary>
public sealed class StreetArm
{
    public const float ZebraWidth = 4;

    internal StreetArm(Street street, Junction from, Junction to, MapLine centre) => (Street, From, To, Centre) = (street, from, to, centre);

    public Street Street { get; }
    public Junction From { get; }
    public Junction To { get; }

    /// <summary>From the middle of <see cref="From"/> to the middle of <see cref="To"/>.</summary>
    public MapLine Centre { get; }

    public StreetKind Kind => Street.Kind;

    public StreetArm Opposite => Street.Forward == this ? Street.Backward : Street.Forward;

    /// <summary>The way it leaves <see cref="From"/>.</summary>
    public Vector2 Direction => Vector2.Round(Centre.DirectionAt(0));

    /// <summary>Metres from the middle of <see cref="From"/> to where the rounded kerbs end and the zebra crossing begins.</summary>
    public float Mouth => Junction.KerbRadius + Math.Max(HalfWidthTowards(Direction.Right()), HalfWidthTowards(-Direction.Right()));

    /// <summary>Metres from the middle of <see cref="From"/> to the line at which oncoming traffic stops.</summary>
    public float StopLine => Mouth + ZebraWidth + 1.5f;

    /// <summary>The middle of a lane from mouth to mouth; lane 0 is the innermost.</summary>
    public MapLine Lane(int lane) => Centre.Slice(Mouth, Centre.Length - Opposite.Mouth).Offset(StreetKind.LaneOffset(lane));

    private float HalfWidthTowards(Vector2 direction) => From.ArmTowards(direction)?.Kind.HalfWidth ?? 0;
}
