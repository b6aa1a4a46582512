namespace Torvello.Gameplay.Promo;

/// <summary>The gates of one placement key, and what they remember for the run.</summary>
internal sealed class Placement(QRVShowAD entry, Action<string> say)
{
    private const string SkippedLine = "lock!!! , number of intervals - 1.";

    // Each is absent until its gate is first used.
    private int? _skipsLeft;
    private float? _coolDown;
    private float? _refreshIn;

    /// <summary>A copy of the key's entry, on which the gates switch themselves off.</summary>
    public QRVShowAD Entry { get; } = entry with { };

    /// <summary>Counts a request at the gates for the first request and the interval.</summary>
    public bool Admit()
    {
        if (Entry.isRefresh)
        {
            _refreshIn ??= Entry.refreshTime;
        }
        if (!Entry.isFirst)
        {
            SwallowFirstRequest();
            return false;
        }
        return !Entry.isInterval || PassInterval();
    }

    /// <summary>True when an ad may be shown now, which starts the next cool-down.</summary>
    public bool PassCoolDown(QRVShowAD shown)
    {
        if (!shown.isCD)
        {
            return true;
        }
        if (_coolDown is float left and > 0)
        {
            say($"存在间隔剩余间隔{StoredNumber.Write(left)}秒");
            return false;
        }
        say("无间隔 ，弹出 ，开始计时");
        shown.isCD = !(shown.stopCDTime && _coolDown is not null);
        _coolDown = shown.CDTime;
        return true;
    }

    public void StopRefresh() => _refreshIn = null;

    /// <summary>Lets real time pass; true when the key is due to request itself.</summary>
    public bool Advance(float seconds)
    {
        _coolDown -= seconds;
        _refreshIn -= seconds;
        if (_refreshIn <= 0)
        {
            _refreshIn = Entry.refreshTime;
            return true;
        }
        return false;
    }

    private void SwallowFirstRequest()
    {
        say("lock for first");
        Entry.isFirst = true;
        if (Entry.isInterval)
        {
            _skipsLeft ??= Entry.interval - 1;
            say(SkippedLine);
        }
        if (Entry.isCD)
        {
            _coolDown = Entry.CDTime;
            say("lock!!!，open timekeeper");
        }
    }

    private bool PassInterval()
    {
        if (_skipsLeft > 0)
        {
            _skipsLeft--;
            say(SkippedLine);
            return false;
        }
        if (_skipsLeft == 0)
        {
            say("unlock!!! , show advertisement.");
            Entry.isInterval = !Entry.stopInterval;
        }
        _skipsLeft = Entry.interval;
        return true;
    }
}
