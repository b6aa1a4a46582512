namespace Torvello.Gameplay.Ui;

/// <summary>The garage's card for the item that was tapped: its picture, its price, and the button that buys or equips it.</summary>
public sealed class GarageCheckout
{
    /// <summary>Shown in place of <see cref="Choice"/> until an item is tapped.</summary>
    public required SceneObject Hint { get; init; }

    public required SceneObject Choice { get; init; }
    public required Sprite ItemImage { get; init; }
    public required ButtonPrice Price { get; init; }

    /// <summary>Shown in place of the price.</summary>
    public required SceneObject Owned { get; init; }

    public required SceneObject BtnBuy { get; init; }
    public required SceneObject BtnEquipUpgrade { get; init; }

    public void Clear()
    {
        Hint.Active = true;
        Choice.Active = BtnBuy.Active = BtnEquipUpgrade.Active = false;
    }

    public void Show(AccesoryItem item, bool owned)
    {
        Hint.Active = BtnEquipUpgrade.Active = false;
        Choice.Active = true;
        var picture = item.getSprite();
        (ItemImage.Picture, ItemImage.Colour, ItemImage.Enabled) = (picture.Picture, picture.Colour, picture.Enabled);
        Price.SetPrice(item.StorePrice.Price, item.StorePrice.Currency);
        BtnBuy.Active = Price.Object.Active = !owned;
        Owned.Active = owned;
    }

    public void OfferToEquip(bool equipped)
    {
        BtnEquipUpgrade.Active = true;
        BtnEquipUpgrade.GetBelow<LanguageText>()?.Show(equipped ? "lbl_unequip" : "lbl_equip");
    }
}
