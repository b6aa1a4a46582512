namespace Torvello.Gameplay.Promo;

/// <summary>One ad unit of one store channel. A record whose <see cref="AdRules.param"/> is 0 is given a free number.</summary>
public sealed record AdData : AdRules
{
    public QRVType.Channel channel { get; init; }
    public QRVType.InitAdType adType { get; init; } = QRVType.InitAdType.initNativeBanner;

    /// <summary>The placement that shows the unit; empty for none.</summary>
    public string showKey { get; init; } = "";

    /// <summary>The placement that closes it; empty for none.</summary>
    public string closeKey { get; init; } = "";

    /// <summary>The unit's id at the ad network.</summary>
    public string adId { get; init; } = "";

    public string openId { get; init; } = "";
    public int limit { get; init; } = -1;

    /// <summary>The look of a native unit.</summary>
    public string style { get; init; } = "";
}
