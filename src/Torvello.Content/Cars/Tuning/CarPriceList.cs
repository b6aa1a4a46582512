namespace Torvello.Content;

/// <summary>What the garage asks for a car of one class. The first item of every list is the stock one, and free.</summary>
internal sealed class CarPriceList(eCarClass carClass)
{
    private readonly float _markUp = carClass switch { eCarClass.C => 1, eCarClass.B => 1.5f, eCarClass.A => 2.5f, _ => 4 };

    public CarUpgrade[] Kits =>
    [
        new(eUpgradeIndex.UpgradeSpeed, Silver(4000)) { MaxSpeed = 16, Acceleration = 8, Strength = 5, Grip = 0 },
        new(eUpgradeIndex.UpgradeAcceleration, Silver(5000)) { MaxSpeed = 0, Acceleration = 20, Strength = 5, Grip = 0 },
        new(eUpgradeIndex.UpgradeGrip, Silver(6000)) { MaxSpeed = 0, Acceleration = 0, Strength = 10, Grip = 10 },
        new(eUpgradeIndex.UpgradeRace, Gold(10)) { MaxSpeed = 8, Acceleration = 12, Strength = 30, Grip = 5 },
    ];

    public StorePrice[] Paint(int index) => Silver(index == 0 ? 0 : 800);

    /// <summary>Rims, spoilers and exhausts get dearer along their list, and the last costs gold.</summary>
    public StorePrice[] Part(int index, int count) => index == 0 ? Silver(0) : index == count - 1 ? Gold(4) : Silver(600 + 400 * index);

    private StorePrice[] Silver(int coins) => [new(eCurrency.coin1, (int)(coins * _markUp))];

    private StorePrice[] Gold(int coins) => [new(eCurrency.coin2, (int)(coins * _markUp))];
}
