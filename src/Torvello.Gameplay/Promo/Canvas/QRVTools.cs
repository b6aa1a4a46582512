namespace Torvello.Gameplay.Promo;

/// <summary>The ad kit's own layer over every scene: toasts, the two notices and keyed timers.</summary>
public sealed class QRVTools : Component
{
    /// <summary>The canvas is laid out in the pixels of a 1920 by 1080 window; so many make one screen unit.</summary>
    public const float PixelsPerUnit = 108;

    private static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly Dictionary<string, QRVEventPool> _eventPool = [];
    private SceneObject? _privacyPolicy;
    private SceneObject? _ageAppropriateTips;

    public required Func<SceneObject> PrivacyPolicy { get; init; }
    public required Func<SceneObject> AgeAppropriateTips { get; init; }
    public required Func<SceneObject> Toast { get; init; }

    /// <summary>Whether the canvas follows the window's width (0 and below) or its height (1).</summary>
    public float Match { get; private set; }

    /// <summary>The window in the canvas's own screen units.</summary>
    public Vector2 Size => World.Display.Size / WindowPixelsPerPixel / PixelsPerUnit;

    private float WindowPixelsPerPixel
    {
        get
        {
            var ratio = World.Display.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Maths.Clamp01(Match)) * MathF.Pow(ratio.Y, Maths.Clamp01(Match));
        }
    }

    public void ShowToast(string message, int fontSize)
    {
        var text = Object.AddChild(Toast()).GetBelow<Text>()!;
        (text.Value, text.Size) = (message, fontSize / PixelsPerUnit);
    }

    public void ShowPrivacyPolicy() => (_privacyPolicy ??= Object.AddChild(PrivacyPolicy())).Active = true;

    public void ShowAgeAppropriateTips() => (_ageAppropriateTips ??= Object.AddChild(AgeAppropriateTips())).Active = true;

    /// <summary>After a delay in scaled seconds, starts a timer in real ones, unless the key has one by then.</summary>
    public void Execute(Action action, float intervalTime, string key, bool isOnce, float dealyTime) =>
        After(dealyTime, () => _eventPool.TryAdd(key, new QRVEventPool(0, intervalTime, isOnce, action)));

    public void RemoveKey(string key) => _eventPool.Remove(key);

    /// <summary>Asks the publisher for an app's switches, and holds up the caller until the answer is there.</summary>
    /// <exception cref="IOException">There is no answer, or it is not the expected JSON.</exception>
    public HttpRes Request(string openId)
    {
        var host = BuildSettings.Current.SwitchSettingsHost ?? throw new IOException("No host for the switch settings is set.");
        var fetch = new WebFetch(World, WebQuery.Address(host, "/index.php/getNewSwitch", ("id", openId), ("value", "3")));
        return HttpRes.Read(fetch.Text ?? throw new IOException(fetch.Error));
    }

    protected override void OnCreate()
    {
        if (this.KeepIfFirst())
        {
            Object.Name = nameof(QRVTools);
            Match = 1 - ReferenceSize.X / Math.Max(World.Display.Width, World.Display.Height);
        }
    }

    protected override void OnFrame()
    {
        if (_eventPool.Count > 0)
        {
            Array.ForEach([.. _eventPool.Keys], Advance);
        }
    }

    protected override void OnLateFrame()
    {
        if (GuiManager.FindScreenCamera(World) is { } camera)
        {
            Transform.LocalScale = new(camera.VisibleHalfSize.Y * 2 / Size.Y);
        }
    }

    private void Advance(string key)
    {
        if (!_eventPool.TryGetValue(key, out var timer))
        {
            return;
        }
        float time = timer.time + Clock.RealDelta;
        bool isDue = time >= timer.intervalTime;
        _eventPool[key] = timer with { time = isDue ? 0 : time };
        if (isDue && timer.isOnce)
        {
            RemoveKey(key);
        }
        if (isDue)
        {
            timer.action();
        }
    }

    private readonly record struct QRVEventPool(float time, float intervalTime, bool isOnce, Action action);
}
