namespace Torvello.Gameplay.Promo;

/// <summary>The addresses that the promotion code asks for and opens.</summary>
internal static class WebQuery
{
    /// <summary>The values are escaped, so that none can add a parameter of its own.</summary>
    public static Uri Address(Uri host, string path, params (string Key, string Value)[] query) =>
        new(host, $"{path}?{string.Join('&', query.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}");

    /// <summary>Opens a link from outside in the browser, but only if it is http or https.</summary>
    public static void OpenLink(this World world, string link)
    {
        if (WebFetch.TryReadAddress(link, out var address))
        {
            world.Setup.OpenUrl(address);
        }
    }

    /// <summary>One GET whose answer, or failure, nobody wants.</summary>
    public static IEnumerable<Wait> SendAndForget(this World world, string request)
    {
        if (!WebFetch.TryReadAddress(request, out var address))
        {
            yield break;
        }
        for (var fetch = new WebFetch(world, address); !fetch.IsDone;)
        {
            yield return Wait.NextFrame;
        }
    }
}
