/*
 * Holds the picture of one ad, null until it is set.
 */
namespace Torvello.Gameplay.Promo;

public sealed class CrossPromotionAd
{
    public Picture? sprite { get; set; }
}
