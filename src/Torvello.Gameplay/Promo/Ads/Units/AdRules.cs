namespace Torvello.Gameplay.Promo;

/// <summary>When the requests of a placement are let through to its unit.</summary>
public abstract record AdRules
{
    /// <summary>The unit's number in every call to the ad layer and in its reports.</summary>
    public int param { get; init; }

    /// <summary>False swallows the first request.</summary>
    public bool isFirst { get; set; } = true;

    /// <summary>After each request that is shown, <see cref="interval"/> requests are skipped.</summary>
    public bool isInterval { get; set; }
    public int interval { get; init; }

    /// <summary>Requests are skipped for one interval only.</summary>
    public bool stopInterval { get; init; }

    /// <summary>The game stands still while an interstitial is shown.</summary>
    public bool isPause { get; init; }

    /// <summary>After each request that is shown, those of the next <see cref="CDTime"/> real seconds are dropped.</summary>
    public bool isCD { get; set; }
    public int CDTime { get; init; }

    /// <summary>There is one cool-down only.</summary>
    public bool stopCDTime { get; init; }

    /// <summary>The ad comes <see cref="delayTime"/> scaled seconds after its request.</summary>
    public bool isDealyTime { get; init; }
    public int delayTime { get; init; }

    /// <summary>Once requested, the placement requests itself every <see cref="refreshTime"/> real seconds.</summary>
    public bool isRefresh { get; init; }
    public int refreshTime { get; init; }

    /// <summary>Showing this stops the refresh of the placement <see cref="removeKey"/>.</summary>
    public bool isRemoveKey { get; init; }
    public string removeKey { get; init; } = "";

    /// <summary>This becomes the rotating banner when the scene <see cref="sceneName"/> is loaded.</summary>
    public bool isBannerRefreshForScene { get; init; }
    public string sceneName { get; init; } = "";
}
