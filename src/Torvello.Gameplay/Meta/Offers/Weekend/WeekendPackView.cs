namespace Torvello.Gameplay.Meta;

/// <summary>Shows a weekend pack, in its popup or on its tile: one car with its kits, or two cars, and the coins.</summary>
public sealed class WeekendPackView
{
    public required IReadOnlyDictionary<eCar, Picture> CarImages { get; init; }
    public required (SceneObject Object, Sprite Sprite) SingleCarImage { get; init; }
    public required (SceneObject Object, Sprite Sprite) CarOneImage { get; init; }
    public required (SceneObject Object, Sprite Sprite) CarTwoImage { get; init; }

    /// <summary>The parent of the <see cref="Upgrades"/>.</summary>
    public required SceneObject UpgradesIcons { get; init; }

    public required IReadOnlyDictionary<eUpgradeIndex, SceneObject> Upgrades { get; init; }
    public required CoinAmounts Coins { get; init; }

    public void Show(WeekendPack pack)
    {
        bool single = pack.WeekendPackType == eWeekendPackType.SingleCar;
        SingleCarImage.Object.Active = UpgradesIcons.Active = single;
        CarOneImage.Object.Active = CarTwoImage.Object.Active = !single;
        Sprite[] holders = single ? [SingleCarImage.Sprite] : [CarOneImage.Sprite, CarTwoImage.Sprite];
        foreach (var (holder, car) in holders.Zip(pack.CarList))
        {
            holder.Picture = CarImages.GetValueOrDefault(car) ?? holder.Picture;
        }
        foreach (var (kit, icon) in Upgrades)
        {
            icon.Active = pack.UpgradeList.Contains(kit);
        }
        Coins.Show(pack.SilverCoins, pack.GoldCoins);
    }
}
