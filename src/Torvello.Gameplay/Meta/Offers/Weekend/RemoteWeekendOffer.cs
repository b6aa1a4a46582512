namespace Torvello.Gameplay.Meta;

/// <summary>The weekend offer as a server would describe it. The names here and in its parts are those of the JSON members.</summary>
public sealed record RemoteWeekendOffer
{
    public bool Weekend_offer_enabled { get; init; } = true;
    public string Weekend_offer_order { get; init; } = "1;2;3;4";
    public bool Weekend_offer_custom { get; init; }
    public CustomWeekendOffer? CustomPack { get; init; }
    public string? Comentarios { get; init; }
}
