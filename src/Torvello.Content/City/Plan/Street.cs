namespace Torvello.Content;

/// <summary>The two-way stretch of road between two junctions. Its centre line runs from the middle of one to the middle of the other.</summary>
public sealed class Street
{
    internal Street(StreetKind kind, Junction from, Junction to, MapLine centre)
    {
        Kind = kind;
        Forward = new StreetArm(this, from, to, centre);
        Backward = new StreetArm(this, to, from, centre.Reversed());
        from.Attach(Forward);
        to.Attach(Backward);
    }

    public StreetKind Kind { get; }
    public StreetArm Forward { get; }
    public StreetArm Backward { get; }

    public MapLine Centre => Forward.Centre;
}
