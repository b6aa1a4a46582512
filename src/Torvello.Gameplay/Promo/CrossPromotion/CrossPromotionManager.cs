using System.Globalization;

namespace Torvello.Gameplay.Promo;

/// <summary>The scene's list of promoted games. It fetches their pictures one by one, drops those that fail, and hands the rest out in order.</summary>
public sealed class CrossPromotionManager : Component
{
    private int _downloadIndex;
    private int _currentIndex;
    private bool _imagesDownloadStarted;
    private Action<CrossPromotionAd>? _pendingRequest;

    /// <summary>A list was read to its end.</summary>
    public bool IsInitialized { get; set; }

    public List<CrossPromotionAd> AdsList { get; private set; } = [];

    /// <summary>One more than the number of pictures that have arrived.</summary>
    public int AdsDownloaded => _downloadIndex + 1;

    public bool isInBubbleMode { get; set; }

    public static CrossPromotionManager? GetInstance() => World.Current.Find<CrossPromotionManager>();

    public void Initialize() => (IsInitialized, AdsList, isInBubbleMode) = (false, [], false);

    /// <summary>Appends a list: a count, then pairs of link and picture address, all parted by "#". What precedes a fault is kept.</summary>
    public void SetAds(string text)
    {
        try
        {
            string[] tokens = text.Split('#');
            for (int i = 0, count = int.Parse(tokens[0], CultureInfo.InvariantCulture); i < count; i++)
            {
                AdsList.Add(2 * i + 2 < tokens.Length ? new(tokens[2 * i + 1], tokens[2 * i + 2]) : throw new FormatException("The list is cut short."));
            }
            IsInitialized = true;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            World.Log.Warning("TqAds - Error parsing cross promotion ads: " + failure.Message);
        }
    }

    /// <summary>Calls back with the next entry as soon as its picture is there. It replaces a request that is still waiting.</summary>
    public void GetNextAd(Action<CrossPromotionAd> callback)
    {
        if (!_imagesDownloadStarted)
        {
            _imagesDownloadStarted = true;
            DownloadNextAdImage();
        }
        _pendingRequest = callback;
        HandOut();
    }

    public void RestartAdSequence() => _currentIndex = 0;

    public void ExitBubbleMode()
    {
        foreach (var screen in World.All<CrossPromotionController>())
        {
            screen.OnBackgroundTouch();
            screen.OnBackgroundRelease();
        }
    }

    public IEnumerable<Wait> SendBubbleClickedRoutine(string request) => World.SendAndForget(request);

    protected override void OnCreate()
    {
        if (GetInstance() != this)
        {
            Object.Destroy();
        }
    }

    private void HandOut()
    {
        if (_pendingRequest is { } request && AdsList.ElementAtOrDefault(_currentIndex) is { } next && next.IsAvailable())
        {
            _currentIndex++;
            request(next);
            _pendingRequest = null;
        }
    }

    private void DownloadNextAdImage()
    {
        if (AdsList.ElementAtOrDefault(_downloadIndex) is { } entry)
        {
            Run(entry.DownloadImage(() => ImageDownloadedCallback(entry)));
        }
    }

    private void ImageDownloadedCallback(CrossPromotionAd entry)
    {
        if (entry.IsAvailable())
        {
            _downloadIndex++;
        }
        else
        {
            AdsList.Remove(entry);
        }
        HandOut();
        DownloadNextAdImage();
    }
}
