namespace Torvello.Gameplay.Meta;

/// <summary>A pack of a server's own making within a <see cref="RemoteWeekendOffer"/>.</summary>
public sealed record CustomWeekendOffer
{
    public int Id { get; init; } = 1;
    public string Product_id { get; init; } = "";
    public int Stock { get; init; }
    public bool Disccount_graph { get; init; }
    public float Disccount_percentage { get; init; } = 60;
    public CustomWeekendOfferContent? content { get; init; }
}
