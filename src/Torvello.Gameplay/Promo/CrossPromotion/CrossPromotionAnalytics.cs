/*
 * Reports a click as a single GET with its details in the query; SendRequest does nothing when
 * ClickEventHost is null, and otherwise starts a routine that ignores the answer.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>Tells the event server, if the build has one, which promoted game was pressed.</summary>
public sealed class CrossPromotionAnalytics : Component
{
    public void SendRequest(
        string fromPackage, string toPackage, string fileName, string crossPromotionMode, string language, string expId, string country, string adType)
    {
        if (BuildSettings.Current.ClickEventHost is { } host)
        {
            var request = WebQuery.Address(host, "/WebCheckIcon/CrossPromoIconEvent.aspx",
                ("originpkg", fromPackage), ("destpkg", toPackage), ("icon", fileName), ("crossmode", crossPromotionMode),
                ("lang", language), ("exp", expId), ("country", country), ("type", adType));
            // AbsoluteUri keeps the values escaped in the text that SendAndForget reads back into
            // an address.
            Run(SendBubbleClickedRoutine(request.AbsoluteUri));
        }
    }

    public IEnumerable<Wait> SendBubbleClickedRoutine(string request) => World.SendAndForget(request);
}
