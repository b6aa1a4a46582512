/*
 * Each kind of ad has its own scene object, which Show gives a random sample picture and switches
 * on, and whose picture Crop then fits. Banner and patch stay until closed; a video ends after 3
 * seconds and an interstitial at most 6 after its last showing, and both then run their callback.
 * Videos are counted, while the interstitial keeps a single unit, timer and callback.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>Shows sample pictures where a phone would show ads. Those that cover the game end by themselves.</summary>
public sealed class QRVTestAds : Component
{
    private const int SamplesInUse = 4;
    private const float VideoSeconds = 3;
    private const float LongestInterstitialSeconds = 6;

    private static readonly Vector2 BannerSize = new Vector2(1000, 150) / QRVTools.PixelsPerUnit;

    private int _interstitialParam;
    private Action? _interstitialClosed;
    private Routine? _interstitialTimer;
    private int _videosPlaying;

    public required SceneObject nativeBanner { get; init; }
    public required SceneObject nativeInterstitial { get; init; }
    public required SceneObject nativePatch { get; init; }
    public required SceneObject fullVideo { get; init; }
    public required IReadOnlyList<Picture> ads { get; init; }

    public void ShowNativeBanner()
    {
        var image = Show(nativeBanner);
        if (World.Display.Width > World.Display.Height)
        {
            image.Size = BannerSize;
            // Rests the banner on the bottom edge: a canvas 10 units high and a banner of 1.39 put
            // its centre at about -4.31.
            nativeBanner.Transform.LocalPosition = new(0, (BannerSize.Y - World.Require<QRVTools>().Size.Y) / 2, 0);
        }
        Crop(image);
    }

    public void ShowNativePatch() => Crop(Show(nativePatch));

    public void ShowFullVideo(Action? ended = null)
    {
        Crop(Show(fullVideo));
        PlayVideo();
        _videosPlaying++;
        this.AfterRealSeconds(VideoSeconds, () =>
        {
            // Overlapping videos share the object, so it stays on until the last one ends, while
            // each still runs its own callback.
            fullVideo.Active = --_videosPlaying > 0;
            ended?.Invoke();
        });
    }

    /// <summary>Its close is told to <paramref name="closed"/>, or else straight to the ad manager. That of another unit closes first.</summary>
    public void ShowNativeInterstitial(int param, Action? closed = null)
    {
        if (param != _interstitialParam)
        {
            CloseNativeInterstitial();
        }
        _interstitialParam = param;
        // The same unit shown again gets a full six seconds and the new callback.
        _interstitialTimer?.Stop();
        Crop(Show(nativeInterstitial));
        _interstitialClosed = closed ?? (() => QRVGlobal.Manager.NativeInterstitialClose(StoredNumber.Write(param)));
        _interstitialTimer = this.AfterRealSeconds(LongestInterstitialSeconds, CloseNativeInterstitial);
    }

    public void CloseNativeBanner() => nativeBanner.Active = false;

    public void CloseNativePatch() => nativePatch.Active = false;

    public void CloseNativeInterstitial()
    {
        // Taken and cleared before the call, so a callback may show the next interstitial without
        // losing it, and a second close tells nobody.
        var closed = _interstitialClosed;
        (_interstitialClosed, nativeInterstitial.Active) = (null, false);
        _interstitialTimer?.Stop();
        closed?.Invoke();
    }

    public void PlayVideo() => World.Log.Debug("播放");

    protected override void OnStart() => this.KeepIfFirst();

    /// <summary>Shows the middle of the picture without stretching it.</summary>
    private static void Crop(Sprite image)
    {
        var stretch = image.Size / new Vector2(image.Picture!.Width, image.Picture.Height);
        // A square picture in an image of 4 by 2 gives (1, 0.5): its full width and the middle
        // half of its height.
        image.PictureMapping = Matrix3x2.CreateScale(stretch / Math.Max(stretch.X, stretch.Y), new Vector2(0.5f));
    }

    private Sprite Show(SceneObject place)
    {
        // A place without a "Panel" below it must carry the sprite itself.
        var image = (place.FindBelow("Panel") ?? place).Require<Sprite>();
        image.Picture = ads[World.Random.Range(0, SamplesInUse)];
        place.Active = true;
        return image;
    }
}
