/*
 * Shows a price with its currency's icon and runs a handler only if Yes is pressed. The caller
 * pushes the dialog and then calls SetValues; until then Yes merely closes it. Yes, No and the
 * close button lead from pressButton to Close, which takes the dialog off GuiManager's stack.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>Asks whether the player really wants to pay a price.</summary>
public sealed class GuiBuyConfirm : TouchScreen
{
    private ConfirmDelegate? _confirmed;

    public delegate void ConfirmDelegate();

    public required SceneObject BtnYes { get; init; }
    public required SceneObject BtnNo { get; init; }
    public required SceneObject BtnClose { get; init; }
    public required Text TextCoins { get; init; }
    public required SceneObject IcoCoin1 { get; init; }
    public required SceneObject IcoCoin2 { get; init; }

    protected override PressRule Rule => PressRule.OverShowroom;

    public void SetValues(int coins, eCurrency currency, ConfirmDelegate confirmed)
    {
        _confirmed = confirmed;
        TextCoins.Value = Configuration.Instance.NumberToString(coins, 0);
        IcoCoin1.Active = currency == eCurrency.coin1;
        IcoCoin2.Active = currency == eCurrency.coin2;
    }

    public void Close() => GuiManager.Instance.DestroyGui(Object.Name);

    public override void pressButton(SceneObject button)
    {
        if (button == BtnYes)
        {
            // Runs before Close, so the handler finds this dialog still on the stack.
            _confirmed?.Invoke();
        }
        if (button == BtnYes || button == BtnNo || button == BtnClose)
        {
            Close();
        }
    }
}
