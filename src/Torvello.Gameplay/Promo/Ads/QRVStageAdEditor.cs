namespace Torvello.Gameplay.Promo;

/// <summary>The ad kit's settings for one build.</summary>
public sealed record QRVStageAdEditor
{
    /// <summary>In <see cref="QRVType.Channel.NONE"/> no ad is shown and every completion runs at once.</summary>
    public QRVType.Channel channel { get; init; }

    /// <summary>Banners rotate, and scenes may start their own.</summary>
    public bool isRefresh { get; init; }

    /// <summary>Real seconds between two requests of the rotating banner.</summary>
    public float setBannerIntervalTime { get; init; }

    public bool isLog { get; init; }
    public bool isTest { get; init; }
    public bool testAds { get; init; }
}
