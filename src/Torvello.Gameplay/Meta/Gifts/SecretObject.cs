namespace Torvello.Gameplay.Meta;

/// <summary>A prize at a fixed place that can be picked up once ever: a car, a paint or silver coins. Each comes with a paint.</summary>
public sealed class SecretObject : CameraFacing, ITriggerListener
{
    private bool _collided;

    /// <summary>Of the three kinds, the first that is set counts.</summary>
    public bool Car { get; init; }

    public bool Paint { get; init; }
    public bool Coins { get; init; }
    public required eCar CarType { get; init; }
    public required int SkinIndex { get; init; }

    /// <summary>What the save knows a prize of coins by.</summary>
    public int SOId { get; init; }

    public int CoinsQuantity { get; init; }

    private static MyStore Shop => MyStore.Instance;

    private bool IsOwned => this switch
    {
        { Car: true } => Shop.FindCar(CarType)?.IsBought() == true,
        { Paint: true } => Shop.FindAccesory(CarType, eAccesory.paint, SkinIndex)?.IsBought() == true,
        _ => Coins && Configuration.Instance.getSecretObjectCollected(SOId),
    };

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (_collided || other.IsTrigger || other.Object.Tag != Tags.Car)
        {
            return;
        }

        if (Car)
        {
            Shop.GiveCar(CarType);
        }
        else if (Paint)
        {
            Shop.GiveAccesory(CarType, eAccesory.paint, SkinIndex);
        }
        else if (Coins)
        {
            Shop.GiveCoins(CoinsQuantity, eCurrency.coin1);
            Configuration.Instance.setSecretObjectCollected(SOId);
        }

        Shop.GiveAccesory(CarType, eAccesory.paint, SkinIndex);
        World.Find<SoundManager>()?.PlayPickUp();
        Vanish();
    }

    protected override void OnStart()
    {
        if (IsOwned)
        {
            Vanish();
        }
    }

    private void Vanish()
    {
        _collided = true;
        Object.Destroy();
    }
}
