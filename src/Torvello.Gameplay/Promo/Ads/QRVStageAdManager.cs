namespace Torvello.Gameplay.Promo;

/// <summary>Takes every request for an ad through the gates of its placement to the ad layer. It lives for the whole run.</summary>
public sealed partial class QRVStageAdManager(QRVStageAdEditor settings) : Component
{
    private const int ToastFontSize = 70;

    private readonly List<QRVShowAD> _entries = [];
    private readonly OrderedDictionary<string, Placement> _placements = [];

    /// <summary>The records of all channels; those of this build's channel are used.</summary>
    public IReadOnlyList<AdData> Units { get; init; } = [];

    /// <summary>Builds the kit's canvas, which shows the toasts.</summary>
    public Func<SceneObject>? CanvasTemplate { get; init; }

    public QRVType.Channel channel => settings.channel;
    public QRVBridge qrvBridge { get; } = new();
    public SceneObject? qrvToolsObj { get; private set; }

    /// <summary>Every entry that the records gave, in their order.</summary>
    public IReadOnlyList<QRVShowAD> showAdList => _entries;

    /// <summary>The completion runs when a video pays out or an interstitial ends, and never when a gate stops the request.</summary>
    public void ShowAD(string key, Action? completion)
    {
        if (channel == QRVType.Channel.NONE)
        {
            completion?.Invoke();
            return;
        }
        if (PlacementOf(key) is not { } placement)
        {
            Say("error!!!!! the key is null");
        }
        else if (placement.Entry.isClose || placement.Admit())
        {
            Run(DelayTimeAd(placement.Entry, completion));
        }
    }

    public bool CanComplete(string key) => channel == QRVType.Channel.NONE || EntryOf(key) is not null;

    public void ShowToast(string message) => qrvToolsObj?.Require<QRVTools>().ShowToast(message, ToastFontSize);

    protected override void OnCreate()
    {
        if (!this.KeepIfFirst())
        {
            return;
        }
        Say($"current version {QRVConfig.Version}");
        World.Spawn(new SceneObject("QRVAdBridge").With(qrvBridge));
        qrvToolsObj = CanvasTemplate is null ? null : World.Spawn(CanvasTemplate());
        ListenToBridge();
        InitAdParam();
        World.Scenes.Loaded += StartSceneBanners;
    }

    protected override void OnFrame()
    {
        foreach (var placement in _placements.Values)
        {
            if (placement.Advance(Clock.RealDelta))
            {
                ShowAD(placement.Entry.key, null);
            }
        }
        HoldPause();
        if (World.Input.WasPressed(Key.Backspace) || World.Input.WasPressed(Key.Escape))
        {
            qrvBridge.OnQuitGame();
        }
        RotateBanner();
    }

    private QRVShowAD? EntryOf(string key) => _entries.Find(entry => entry.key == key);

    private Placement? PlacementOf(string key)
    {
        if (!_placements.TryGetValue(key, out var placement) && EntryOf(key) is { } entry)
        {
            _placements[key] = placement = new Placement(entry, Say);
        }
        return placement;
    }

    private IEnumerable<Wait> DelayTimeAd(QRVShowAD entry, Action? completion)
    {
        yield return entry is { isDealyTime: true, isClose: false } ? Wait.Seconds(entry.delayTime) : Wait.NextFrame;
        RequestAd(entry, completion);
    }

    private void RequestAd(QRVShowAD entry, Action? completion)
    {
        if (!entry.isClose && !PlacementOf(entry.key)!.PassCoolDown(entry))
        {
            return;
        }
        if (entry.isRemoveKey)
        {
            _placements.GetValueOrDefault(entry.removeKey)?.StopRefresh();
        }
        Dispatch(entry, completion);
    }

    private void Say(string line)
    {
        if (settings.isLog)
        {
            World.Log.Info("qrv:::" + line);
        }
    }
}
