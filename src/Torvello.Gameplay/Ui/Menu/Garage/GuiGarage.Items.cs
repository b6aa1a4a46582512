/*
 * Handles the items of the open category. loadItems rebuilds the row, selectAccesory tries an item
 * on, and BuySelected sends it to the store, whose answer arrives in buyCallback. Kits work
 * differently from the rest: they are bits in a saved set, which equipUpgrade switches one at a
 * time, while a paint, spoiler, exhaust or wheel is a single saved index. The methods share
 * _accesoryIndex and Kind, which have to agree with the items in the row.
 */
namespace Torvello.Gameplay.Ui;

// The items of the open category: trying them on, buying and fitting them.
public sealed partial class GuiGarage
{
    private const string PurchasesKey = "AnalyticsPromedioCompras";
    private const float GiftSwell = 1.3f;
    private const float ClaimedGiftShrink = 0.7f;

    /// <summary>The item that was tapped last: its index, or a kit's bit.</summary>
    private int _accesoryIndex;

    /// <summary>
    /// Counts as the kits while no category is open yet.
    /// </summary>
    private eAccesory Kind => _accesoryType ?? eAccesory.upgradeKit;

    private CarUpgrades Upgrades => Car.Object.Require<CarUpgrades>();

    private eUpgradeIndex InstalledKits => Choices.getUpgrades(Car.CarType);

    private static CarConfigurations Choices => Configuration.Instance.Car;

    /// <summary>The tutorial's purchase of the selected kit.</summary>
    public void BuyUpgrade() => BuySelected();

    public void buyCallback(TransactionVirtual purchase, bool success)
    {
        if (!success)
        {
            GuiInsufficientCoins.ShowFor(purchase);
            return;
        }
        // Selecting again, now that the item is owned, updates the card and saves a paint or part
        // as fitted. A kit is not saved by selecting, hence the extra step below; that step is a
        // switch, and it fits the kit because one just bought is not yet installed.
        selectAccesory(_accesoryIndex);
        if (Kind == eAccesory.upgradeKit)
        {
            equipUpgrade();
        }
        World.Preferences.AddInt(PurchasesKey);
        AnalyticsUtils.SendSpendVirtualCurrency(purchase.product!.id, purchase.exchange!.id, purchase.price);
    }

    /// <summary>Whatever was only tried on comes off here.</summary>
    private void loadItems()
    {
        Car.FitSaved();
        ShowKits(InstalledKits);
        Checkout.Clear();
        StatsBars.Object.Active = Kind == eAccesory.upgradeKit;

        Row.Fill(GarageOffer.For(Car, Kind), IsOwned);
        foreach (var item in Row.Items)
        {
            bool gifted = GiftManager.Instance.Exist(Car.CarType, Kind, item.Index);
            item.setGifted(gifted);
            // The factor multiplies the present scale, so it suits items that Fill has just built;
            // 1 leaves them unchanged.
            item.setBiggerIconGifted(gifted ? GiftSwell : 1);
        }
        updateItems(framed: null);
        // With several kits fitted this is the rightmost, so the dearest; with none it is the
        // cheapest item. An empty row leaves the index alone. The item is centred but gets no
        // frame, and the card keeps its hint until a tap.
        if ((Row.Items.LastOrDefault(item => IsFitted(item.Index)) ?? Row.Items.FirstOrDefault()) is { } shown)
        {
            _accesoryIndex = shown.Index;
            Row.CentreOn(shown);
        }
    }

    private void selectAccesory(int index)
    {
        _accesoryIndex = index;
        bool owned = IsOwned(index);
        Checkout.Show(ItemOf(index), owned);
        if (Kind == eAccesory.upgradeKit)
        {
            // With bits 1 and 4 installed and kit 2 tapped, the bars compare 5 with 7. For a kit
            // already installed both sides are equal.
            ShowKits(InstalledKits | (eUpgradeIndex)index);
            if (owned)
            {
                Checkout.OfferToEquip(IsFitted(index));
            }
        }
        else
        {
            // Fitted even when not owned, as a trial. Since just an owned item is saved, FitSaved
            // in loadItems can take the trial off again.
            Car.Fit(Kind, index);
            if (owned)
            {
                Choices.SaveFitted(Car.CarType, Kind, index);
            }
        }
        updateItems(index);
    }

    private void equipUpgrade()
    {
        var kit = (eUpgradeIndex)_accesoryIndex;
        // Exclusive or switches the one bit: 5 ^ 4 = 1 takes kit 4 off, 1 ^ 4 = 5 puts it back.
        // The lines below read the saved set again, so they have to follow this one.
        Choices.setUpgrades(Car.CarType, InstalledKits ^ kit);
        Checkout.OfferToEquip(IsFitted(_accesoryIndex));
        updateItems(_accesoryIndex);
        // After a kit is taken off, the bars still show what it would add, as it remains the
        // selected one.
        ShowKits(InstalledKits | kit);
    }

    /// <summary>The bars show what <paramref name="next"/> would add; the car keeps the saved kits.</summary>
    private void ShowKits(eUpgradeIndex next)
    {
        StatsBars.setLevels(InstalledKits, next);
        Upgrades.SetUpgrades(InstalledKits);
    }

    private void updateItems(int? framed)
    {
        string caption = Configuration.Instance.GetLanguageValue(Kind == eAccesory.upgradeKit ? "lbl_equipped" : "lbl_selected");
        foreach (var item in Row.Items)
        {
            item.SetSelectedText(IsFitted(item.Index), IsOwned(item.Index), caption);
            item.SetSelectionImage(item.Index == framed);
        }
    }

    private void BuySelected() => MyStore.Instance.BuyAccesory(Car.CarType, Kind, _accesoryIndex, ItemOf(_accesoryIndex).StorePrice, buyCallback);

    private void ClaimGift(AccesoryItem item)
    {
        var gifts = GiftManager.Instance;
        if (!gifts.Exist(Car.CarType, Kind, item.Index))
        {
            return;
        }
        // Clears the stored gift first, then the loaded copies. The loop ends when Exist finds
        // none left, so it relies on Delete removing a copy each time.
        gifts.DeleteGiftInPreferences(Car.CarType, Kind, item.Index);

        // Every visit to the dealer or the garage has loaded another copy.
        while (gifts.Exist(Car.CarType, Kind, item.Index))
        {
            gifts.Delete(Car.CarType, Kind, item.Index);
        }
        // Comes after the deletions, so that the category's gift mark reflects what is left.
        VerifyAndCheckGiftCategory();
        item.setBiggerIconGifted(ClaimedGiftShrink);
        item.setGifted(false);
    }

    /// <summary>
    /// Throws when no item in the row has this index.
    /// </summary>
    private AccesoryItem ItemOf(int index) => Row.Items.First(item => item.Index == index);

    private bool IsOwned(int index) => MyStore.Instance.FindAccesory(Car.CarType, Kind, index)?.IsBought() == true;

    private bool IsFitted(int index) =>
        Kind == eAccesory.upgradeKit ? InstalledKits.HasFlag((eUpgradeIndex)index) : Choices.getAccesory(Car.CarType, Kind) == index;
}
