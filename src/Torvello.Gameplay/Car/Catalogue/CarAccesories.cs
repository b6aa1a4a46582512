namespace Torvello.Gameplay.Car;

/// <summary>The looks that can be bought for a car, and the fitting of them. An index outside a list fits nothing.</summary>
public sealed class CarAccesories : Component
{
    /// <summary>This car's own, as is <see cref="WheelMaterial"/>; its colour also marks the car on the map.</summary>
    public required Material PaintMaterial { get; init; }

    public required Material WheelMaterial { get; init; }

    /// <summary>Of parts that may take the body's colour, where they have a material of their own.</summary>
    public Material? AccesoryMaterial { get; init; }

    /// <summary>The wheel that the touch controls show; when unset, they keep their own.</summary>
    public Picture? SteeringWheel { get; set; }

    public eDashboardClass DashboardType { get; init; }
    public IReadOnlyList<CarPaint> Paints { get; init; } = [];
    public IReadOnlyList<CarWheelSkin> Wheels { get; init; } = [];
    public IReadOnlyList<CarAccesory> Spoilers { get; init; } = [];
    public IReadOnlyList<CarAccesory> Exhausts { get; init; } = [];

    public eCar CarType => Object.Require<CarController>().CarType;

    public void SetPaint(int index, bool accesory = true)
    {
        if (Paints.ElementAtOrDefault(index) is not { } paint)
        {
            return;
        }
        PaintMaterial.Colour = paint.Color;
        if (accesory)
        {
            AccesoryMaterial?.Colour = paint.Color;
        }
    }

    public void SetWheel(int index) => WheelMaterial.Picture = Wheels.ElementAtOrDefault(index)?.Skin ?? WheelMaterial.Picture;

    public void SetSpoiler(int index) => ShowOnly(Spoilers, index);

    public void SetExhaust(int index) => ShowOnly(Exhausts, index);

    /// <summary>Kits have their prices in <see cref="CarUpgrades"/>.</summary>
    public StorePrice? getStorePrice(eAccesory kind, int index) => kind switch
    {
        eAccesory.paint => Paints.ElementAtOrDefault(index)?.StorePrices[0],
        eAccesory.spoiler => Spoilers.ElementAtOrDefault(index)?.StorePrices[0],
        eAccesory.exhaust => Exhausts.ElementAtOrDefault(index)?.StorePrices[0],
        eAccesory.wheel => Wheels.ElementAtOrDefault(index)?.StorePrices[0],
        _ => null,
    };

    private static void ShowOnly(IReadOnlyList<CarAccesory> parts, int index)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Accesory?.Active = i == index;
        }
    }
}
