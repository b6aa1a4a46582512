using System.Globalization;

namespace Torvello.Gameplay.Promo;

/// <summary>Fills the scene's list from the default text, and tells the menu button's copy and the billboards once the pictures are in.</summary>
public sealed class CrossPromotionFeed(Uri storeHost, Uri pictureHost) : Component
{
    protected override void OnStart() => Run(Feed(World.Require<CrossPromotionManager>()));

    private IEnumerable<Wait> Feed(CrossPromotionManager list)
    {
        string text = TextTables.For(eLanguague.En)["crossPromotion"];
        list.SetAds(string.Format(CultureInfo.InvariantCulture, text, storeHost.GetLeftPart(UriPartial.Authority), pictureHost.GetLeftPart(UriPartial.Authority)));

        // The first request sets the fetching going. It takes no entry, for the turn is given back.
        list.GetNextAd(_ => list.RestartAdSequence());
        while (list.AdsDownloaded <= list.AdsList.Count)
        {
            yield return Wait.NextFrame;
        }
        if (list.AdsList is [var first, ..])
        {
            CrossPromotionInformation.Instance?.onNextAdReady(first);
            World.Find<CartelerasManager>()?.onNextAdReady(first);
        }
    }
}
