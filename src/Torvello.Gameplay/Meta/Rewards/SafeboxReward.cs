namespace Torvello.Gameplay.Meta;

/// <summary>What one claim from the safe box pays.</summary>
public sealed record SafeboxReward(eCurrency CurrencyType = eCurrency.coin1, int CurrencyCant = 0);
