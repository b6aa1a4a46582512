/*
 * Keeps a list of ads, empty at first, on the instance that the world shares.
 */
namespace Torvello.Gameplay.Promo;

public sealed class CrossPromotionManager
{
    public static CrossPromotionManager Instance => World.Current.Shared<CrossPromotionManager>();
    public List<CrossPromotionAd> AdsList { get; } = [];
}
