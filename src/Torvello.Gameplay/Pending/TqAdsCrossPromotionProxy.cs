/*
 * Accepts the request for a banner and shows nothing.
 */
namespace Torvello.Gameplay.Promo;

public sealed class TqAdsCrossPromotionProxy : Component
{
    public void ShowBanner() { }
}
