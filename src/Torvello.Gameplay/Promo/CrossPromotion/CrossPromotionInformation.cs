namespace Torvello.Gameplay.Promo;

/// <summary>A copy of the list for the menu button to go round. A game that the player has opened leaves the copy.</summary>
public sealed class CrossPromotionInformation : Component
{
    public static CrossPromotionInformation? Instance => World.Current.Find<CrossPromotionInformation>();

    public bool Initiated { get; private set; }
    public List<CrossPromotionAd> AdList { get; } = [];
    public int Index { get; set; }

    /// <summary>Fills the copy afresh with the whole list, whichever entry it is told of.</summary>
    public void onNextAdReady(CrossPromotionAd entry)
    {
        Initiated = true;
        AdList.Clear();
        AdList.AddRange(CrossPromotionManager.GetInstance()?.AdsList ?? []);
    }

    public CrossPromotionAd? changeAd()
    {
        if (AdList.Count == 0)
        {
            return null;
        }
        int turn = Index < AdList.Count ? Index : 0;
        Index = (turn + 1) % AdList.Count;
        return AdList[turn];
    }

    public List<CrossPromotionAd> removeAd(CrossPromotionAd entry)
    {
        AdList.Remove(entry);
        return AdList;
    }
}
