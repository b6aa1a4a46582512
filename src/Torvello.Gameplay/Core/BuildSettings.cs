namespace Torvello.Gameplay.Core;

/// <summary>
/// What differs from one build to the next. The values here are those of the game as shipped: no store channel and no
/// host, so it shows no ad and opens no connection by itself. Put another instance into <see cref="WorldSetup.Services"/> to override them.
/// </summary>
public sealed record BuildSettings
{
    private static readonly BuildSettings Shipped = new();

    public static BuildSettings Current => World.Current.Service<BuildSettings>() ?? Shipped;

    /// <summary>The store channel and the other switches of the ad kit.</summary>
    public QRVStageAdEditor AdKit { get; init; } = new() { channel = QRVType.Channel.NONE, isRefresh = true, setBannerIntervalTime = 30 };

    /// <summary>The address that is opened to see whether the device is online.</summary>
    public Uri? ConnectionProbe { get; init; }

    public Uri? TimeServiceHost { get; init; }
    public Uri? RemoteSettingsHost { get; init; }
    public Uri? SwitchSettingsHost { get; init; }

    /// <summary>Serves the pictures of the promoted games. Without it nothing is promoted.</summary>
    public Uri? CrossPromotionHost { get; init; }

    /// <summary>Has the promoted games' pages; by default the same as <see cref="CrossPromotionHost"/>.</summary>
    public Uri? StoreHost { get; init; }

    public Uri? ClickEventHost { get; init; }
}
