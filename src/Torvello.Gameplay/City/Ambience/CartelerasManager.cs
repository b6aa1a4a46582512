namespace Torvello.Gameplay.City;

/// <summary>Owns the picture of the billboards that can promote other games. They share one material, and so change together.</summary>
public sealed class CartelerasManager : Component
{
    private const float SecondsPerAd = 10;

    private int _index;
    private bool _initiated;

    public required Material Material { get; init; }
    public required Picture DefaultImage { get; init; }

    /// <summary>Shows the next picture, and does so again every ten seconds.</summary>
    public void SetNextAd()
    {
        After(SecondsPerAd, SetNextAd);
        if (_initiated && CrossPromotionManager.GetInstance()?.AdsList is { Count: > 0 } ads)
        {
            _index %= ads.Count;
            Material.Picture = ads[_index++].sprite ?? Material.Picture;
        }
    }

    /// <summary>Until this is called the billboards keep the default picture.</summary>
    public void onNextAdReady(CrossPromotionAd ad) => _initiated = true;

    protected override void OnStart()
    {
        Material.Picture = DefaultImage;
        SetNextAd();
    }
}
