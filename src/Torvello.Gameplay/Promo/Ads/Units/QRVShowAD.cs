namespace Torvello.Gameplay.Promo;

/// <summary>What one placement key does: it shows or closes a unit, under that unit's rules.</summary>
public sealed record QRVShowAD : AdRules
{
    public QRVShowAD(AdData unit, bool closes) : base(unit)
    {
        isClose = closes;
        key = closes ? unit.closeKey : unit.showKey;
        showAdType = QRVEditorTools.GetTyep(unit.adType, closes ? 0 : 1);
        if (closes && unit.isRefresh)
        {
            isRemoveKey = true;
            removeKey = unit.showKey;
        }
    }

    public string key { get; }
    public QRVType.ShowAdType showAdType { get; }

    /// <summary>An entry that closes its unit passes every gate.</summary>
    public bool isClose { get; }
}
