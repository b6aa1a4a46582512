namespace Torvello.Gameplay.Promo;

// The rotating banner, which stays from scene to scene and is requested anew at fixed times.
public sealed partial class QRVStageAdManager
{
    private QRVShowAD? _banner;
    private float _bannerAge;

    /// <summary>The banner that is wanted, and whether it is wanted on the screen. It passes only the cool-down of its gates.</summary>
    public (string Key, bool Show) ShowBannerAble
    {
        get;
        set
        {
            field = value;
            if (!settings.isRefresh || EntryOf(value.Key) is not { } entry)
            {
                return;
            }
            CloseCurrentBanner();
            if (value.Show)
            {
                _bannerAge = 0;
                _banner = entry with { };
                RequestAd(_banner, null);
            }
        }
    } = ("", false);

    private void CloseCurrentBanner()
    {
        if (_banner is null)
        {
            return;
        }
        Action<int> close = _banner.showAdType switch
        {
            QRVType.ShowAdType.showNativeBanner => qrvBridge.CloseNativeBanner,
            QRVType.ShowAdType.showFallsBanner => qrvBridge.CloseFallsBanner,
            _ => qrvBridge.CloseBanner,
        };
        close(_banner.param);
        World.Find<QRVTestAds>()?.CloseNativeBanner();
    }

    private void RotateBanner()
    {
        _bannerAge += Clock.RealDelta;
        if (!settings.isRefresh || _bannerAge < settings.setBannerIntervalTime)
        {
            return;
        }
        _bannerAge = 0;
        if (ShowBannerAble.Show && _banner is not null)
        {
            RequestAd(_banner, null);
        }
    }

    private void StartSceneBanners(Scene scene)
    {
        foreach (var entry in _entries)
        {
            if (settings.isRefresh && entry is { isBannerRefreshForScene: true, isClose: false } && entry.sceneName == scene.Name)
            {
                ShowBannerAble = (entry.key, true);
            }
        }
    }
}
