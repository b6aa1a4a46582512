namespace Torvello.Gameplay.Ui;

/// <summary>One item in the garage's row.</summary>
public sealed class AccesoryItem : Component
{
    private const string PictureSuffix = "_d1";

    public required ButtonPrice Price { get; init; }

    /// <summary>The mark of the fitted item, which holds its caption.</summary>
    public required SceneObject Selected { get; init; }

    /// <summary>The frame round the item that was tapped last.</summary>
    public required SceneObject SelectionImage { get; init; }

    public required Sprite ItemImage { get; init; }

    /// <summary>The frame of a gift.</summary>
    public required SceneObject Marco { get; init; }

    /// <summary>Names a kit; looks speak for themselves.</summary>
    public required LanguageText Title { get; init; }

    /// <summary>Its place in the car's catalogue, or a kit's bit.</summary>
    public int Index { get; private set; }

    public StorePrice StorePrice { get; set; } = new(eCurrency.coin1, 0);

    public void setValues(int index, StorePrice price, bool bought, string pictureName, Colour tint)
    {
        Index = index;
        StorePrice = price;
        if (bought)
        {
            Price.SetInactive();
        }
        else
        {
            Price.SetPrice(price.Price, price.Currency);
        }
        string bare = pictureName.Replace(PictureSuffix, "", StringComparison.Ordinal);
        var pictures = PrefabsList.Instance;
        ItemImage.Picture = pictures.GetAccesoryImage(pictureName) ?? pictures.GetAccesoryImage(bare == pictureName ? bare + PictureSuffix : bare);
        ItemImage.Colour = tint;
        ItemImage.Enabled = ItemImage.Picture is not null;
    }

    public void setGifted(bool gifted) => Marco.Active = gifted;

    public void setBiggerIconGifted(float factor) => ItemImage.Transform.LocalScale *= factor;

    public void SetSelectedText(bool selected, bool bought)
    {
        Selected.Active = selected;
        Price.Object.Active = !bought;
    }

    public void SetSelectedText(bool selected, bool bought, string caption)
    {
        SetSelectedText(selected, bought);
        Selected.GetBelow<Text>()?.Value = caption;
    }

    public void SetSelectionImage(bool shown) => SelectionImage.Active = shown;

    public Sprite getSprite() => ItemImage;
}
