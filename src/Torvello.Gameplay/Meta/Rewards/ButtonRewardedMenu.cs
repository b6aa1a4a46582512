namespace Torvello.Gameplay.Meta;

/// <summary>Writes on a button what its video pays.</summary>
public sealed class ButtonRewardedMenu : Component
{
    public required Text TextCoins { get; init; }
    public required int CoinsToReward { get; init; }

    protected override void OnStart() => TextCoins.Set(CoinsToReward, "+");
}
