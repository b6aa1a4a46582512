/*
 * Completes an ad call at once: completion runs before CallAds returns, failure is not used, and
 * both methods return the same object for chaining.
 */
namespace Torvello.Gameplay.Promo;

public sealed class QRVResolve
{
    public QRVResolve CallAds(string key, Action? completion = null, Action? failure = null)
    {
        completion?.Invoke();
        return this;
    }

    public QRVResolve CallRefreshBanner(string key, bool show) => this;
}
