namespace Torvello.Gameplay.Promo;

/// <summary>A handle on which requests for ads are placed.</summary>
public readonly struct QRVResolve
{
    /// <summary>
    /// Asks for a placement and returns at once. Never wait for the completion: a request that is dropped or fails gives no
    /// sign, not even through <paramref name="failure"/>. In a build without ads the completion runs before this returns.
    /// </summary>
    public QRVResolve CallAds(string key, Action? completion = null, Action? failure = null)
    {
        QRVGlobal.Manager.ShowAD(key, completion);
        return this;
    }

    /// <summary>Whether this build has anything that could answer the placement.</summary>
    public bool CanComplete(string key) => QRVGlobal.Manager.CanComplete(key);

    /// <summary>Starts or stops the rotating banner.</summary>
    public QRVResolve CallRefreshBanner(string key, bool show)
    {
        QRVGlobal.Manager.ShowBannerAble = (key, show);
        return this;
    }
}
