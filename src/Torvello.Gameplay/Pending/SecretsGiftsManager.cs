/*
 * Accepts the request to show a gift and does nothing.
 */
namespace Torvello.Gameplay.Meta;

public sealed class SecretsGiftsManager : Component
{
    public void ShowGift() { }
}
