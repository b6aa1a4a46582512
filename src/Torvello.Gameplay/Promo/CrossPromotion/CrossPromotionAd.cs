namespace Torvello.Gameplay.Promo;

/// <summary>One promoted game: its page in a store, and its picture once that has arrived.</summary>
public sealed class CrossPromotionAd(string url, string imageUrl)
{
    public string url { get; } = url;
    public string imageUrl { get; } = imageUrl;
    public Picture? sprite { get; private set; }

    public string imageFileName => LastPart(imageUrl);

    /// <summary>The promoted game's id, cut from the end of its link.</summary>
    public string destinationPackage => LastPart(url) switch
    {
        var part when part.LastIndexOf("id=", StringComparison.Ordinal) is >= 0 and var at => part[(at + "id=".Length)..],
        { Length: >= 2 } part => part[2..],
        _ => imageUrl,
    };

    public bool IsAvailable() => sprite is not null;

    public string OnTouched() => IsAvailable() ? url : "";

    /// <summary>Calls back whatever came of it. Only an http or https address is tried.</summary>
    public IEnumerable<Wait> DownloadImage(Action callback)
    {
        var download = WebFetch.TryReadAddress(imageUrl, out var address) ? new WebFetch(World.Current, address).AsPicture() : Task.FromResult<Picture?>(null);
        do
        {
            yield return Wait.NextFrame;
        }
        while (!download.IsCompleted);
        sprite = download.IsCompletedSuccessfully ? download.Result : null;
        callback();
    }

    private static string LastPart(string address) => address[(address.LastIndexOf('/') + 1)..];
}
