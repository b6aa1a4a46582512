namespace Torvello.Gameplay.Meta;

/// <summary>What a <see cref="CustomWeekendOffer"/> holds.</summary>
public sealed record CustomWeekendOfferContent(string? Upgrades, bool SingleCar, float Silver, float Gold, string? Cars);
