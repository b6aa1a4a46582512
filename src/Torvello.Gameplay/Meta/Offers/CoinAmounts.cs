namespace Torvello.Gameplay.Meta;

/// <summary>The two texts that say how many coins come with a pack.</summary>
public sealed record CoinAmounts(Text Silver, Text Gold)
{
    public void Show(int silver, int gold)
    {
        Silver.Set(silver, "+ ");
        Gold.Set(gold, "+ ");
    }
}
