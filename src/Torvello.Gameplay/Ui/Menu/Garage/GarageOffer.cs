namespace Torvello.Gameplay.Ui;

/// <summary>An entry of a car's catalogue as the garage shows it. A kit's index is its bit, and only a kit has a title.</summary>
public sealed record GarageOffer(int Index, StorePrice Price, string PictureName, Colour Tint, string TitleKey = "")
{
    public const string PaintPicture = "carpaint";

    /// <summary>What the item is worth in silver.</summary>
    public float Value => (float)Price.Price * (Price.Currency == eCurrency.coin2 ? Common.cCoin2ToCoin1factor : 1);

    /// <summary>A car's items of one kind, in the catalogue's order.</summary>
    public static GarageOffer[] For(CarAccesories car, eAccesory kind) => kind switch
    {
        eAccesory.paint => [.. car.Paints.Select((paint, i) => new GarageOffer(i, paint.StorePrices[0], PaintPicture, paint.Color))],
        eAccesory.spoiler => [.. car.Spoilers.Select((part, i) => Pictured(i, part.StorePrices[0], part.Name))],
        eAccesory.exhaust => [.. car.Exhausts.Select((part, i) => Pictured(i, part.StorePrices[0], part.Name))],
        eAccesory.wheel => [.. car.Wheels.Select((skin, i) => Pictured(i, skin.StorePrices[0], skin.Name))],
        _ => [.. car.Object.Require<CarUpgrades>().Upgrades.Select(Kit)],
    };

    private static GarageOffer Kit(CarUpgrade kit) =>
        Pictured((int)kit.UpgradeIndex, kit.StorePrices[0], kit.UpgradeIndex.ToString()) with { TitleKey = "menu_" + kit.UpgradeIndex };

    private static GarageOffer Pictured(int index, StorePrice price, string name) => new(index, price, name.ToLowerInvariant(), Colour.White);
}
