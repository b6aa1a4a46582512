/*
 * SetPrice switches back on what SetInactive switched off, so one label can serve car after car;
 * each coin shows for its own currency alone, and another currency would leave both dark.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>An amount with its silver or gold coin.</summary>
public sealed class ButtonPrice : Component
{
    public required Text Text { get; init; }
    public required SceneObject Coin1 { get; init; }
    public required SceneObject Coin2 { get; init; }

    public void SetPrice(int amount, eCurrency currency)
    {
        Text.Value = Configuration.Instance.NumberToString(amount, 0);
        Text.Object.Active = true;
        Coin1.Active = currency == eCurrency.coin1;
        Coin2.Active = currency == eCurrency.coin2;
    }

    public void SetInactive() => Text.Object.Active = Coin1.Active = Coin2.Active = false;
}
