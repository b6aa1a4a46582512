/*
 * Calls ChangePreviousGui when it starts; the coin given to SetCoin has no effect.
 */
namespace Torvello.Gameplay.Meta;

public sealed class GuiStoreIAP : Component
{
    public void SetCoin(eCurrency coin) { }
    protected override void OnStart() => GuiManager.Instance.ChangePreviousGui();
}
