/*
 * Ties a store tile to its pack ID and keeps the amount and currency that the store falls back on
 * when PackGrants lists no coins for that pack. OnStart writes the granted amount; setPrice writes
 * the price and refreshes amount and currency along with it. The timers write to the same Coins
 * text, which setPrice leaves alone for packs that have neither a listed amount nor the bundle's
 * caption.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Says which pack a tile of the store holds, and writes its amount, price and time left. Its object, a child of the tile, has the price's text.</summary>
public sealed class IdentificatorTextStore : Component
{
    /// <summary>
    /// Its keys decide which tiles setPrice gives an amount; the values are used only when
    /// PackGrants.CoinsOf returns null.
    /// </summary>
    private static readonly Dictionary<eStorePack, int> ListedAmounts = new()
    {
        [eStorePack.SilverPack1] = Common.PackOneCoins,
        [eStorePack.SilverPack2] = Common.PackTwoCoins,
        [eStorePack.SilverPack3] = Common.PackThreeCoins,
        [eStorePack.SilverPack4] = Common.PackFourCoins,
        [eStorePack.SilverPack5] = Common.PackFiveCoins,
        [eStorePack.SilverPack6] = Common.PackSixCoins,
        [eStorePack.GoldPack1] = Common.PackOneIngots,
        [eStorePack.GoldPack2] = Common.PackTwoIngots,
        [eStorePack.GoldPack3] = Common.PackThreeIngots,
        [eStorePack.GoldPack4] = Common.PackFourIngots,
        [eStorePack.GoldPack5] = Common.PackFiveIngots,
        [eStorePack.GoldPack6] = Common.PackSixIngots,
    };

    /// <summary>
    /// Zero until ShowAmount has run.
    /// </summary>
    private int _coinsCount;

    public required eStorePack ID { get; init; }

    /// <summary>The amount, or on a timed offer the time left.</summary>
    public required Text Coins { get; init; }

    public required SceneObject BtnBuy { get; init; }
    public eCurrency Currency { private get; set; }
    public float Price { get; private set; }

    public SceneObject Tile => Object.Parent!;

    public eStorePack getId() => ID;

    public SceneObject GetBtn() => BtnBuy;

    public int GetCoins() => _coinsCount;

    public eCurrency GetCurrency() => Currency;

    public void setPrice(string priceText)
    {
        SetCantidadesPacks();
        Object.Require<Text>().Value = priceText;
    }

    public void setPrice(string priceText, float price)
    {
        Price = price;
        // The other overload leaves Price unchanged.
        setPrice(priceText);
    }

    public void StartWeekendTimer() => Run(OfferCountdown.ToWeekendEnd(Coins));

    /// <summary>
    /// Returns the steps for the caller to run, whereas StartWeekendTimer runs its own.
    /// </summary>
    public IEnumerable<Wait> iStarterPackTimer() => OfferCountdown.ToStarterWindowEnd(Coins);

    protected override void OnStart()
    {
        // Despite the var, this pattern does not match null, so a pack without coins keeps its
        // text.
        if (PackGrants.CoinsOf(ID) is var (amount, _))
        {
            ShowAmount(amount);
        }
    }

    private void SetCantidadesPacks()
    {
        // The ranges compare enum values, so a member inserted between SilverPack1 and SilverPack6
        // would count as silver. An ID that matches no case keeps the currency set from outside.
        Currency = ID switch
        {
            (>= eStorePack.SilverPack1 and <= eStorePack.SilverPack6) or eStorePack.PackrewardedSilver or eStorePack.StarterPack => eCurrency.coin1,
            (>= eStorePack.GoldPack1 and <= eStorePack.GoldPack6) or eStorePack.PackrewardedGold => eCurrency.coin2,
            _ => Currency,
        };
        if (ListedAmounts.TryGetValue(ID, out int listed))
        {
            // A label never promises more than its pack grants.
            ShowAmount(PackGrants.CoinsOf(ID)?.Amount ?? listed);
        }
        else if (ID == eStorePack.BundleVehicles)
        {
            Coins.Value = Configuration.Instance.GetLanguageValue("lbl_item_bundle_vehicles");
        }
    }

    private void ShowAmount(int amount)
    {
        _coinsCount = amount;
        Coins.Value = Configuration.Instance.NumberToString(amount, 0);
    }
}
