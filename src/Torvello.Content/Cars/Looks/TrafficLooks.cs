namespace Torvello.Content;

/// <summary>The cars that fill the streets and the parking bays.</summary>
public static class TrafficLooks
{
    public static IReadOnlyList<TrafficLook> All { get; } =
    [
        new("Hatchback", CarLooks.Of(eCar.carGolf), Hatchbacks.Sprig),
        new("Saloon", CarLooks.Of(eCar.carBmw320), Saloons.Tessin),
        new("Compact", CarLooks.Of(eCar.carHondaFit), Hatchbacks.Mido),
        new("Taxi", CarLooks.Of(eCar.carTest), Saloons.Taxi, Colour.Hex(0xFFC21A)),
        new("Liftback", CarLooks.Of(eCar.carTesla), Saloons.Arc),
        new("Offroader", CarLooks.Of(eCar.carHilux), Pickups.Offroader),
        new("Pickup", CarLooks.Of(eCar.carF150), Pickups.Haymaker),
        new("Van", CarLooks.Of(eCar.carSprinter), Vans.Parcel),
    ];

    public static IReadOnlyList<Colour> Paints { get; } =
    [
        .. new uint[] { 0xF0F1EE, 0xB4BBC4, 0x5A626E, 0x24272E, 0xC22B2B, 0x2A5DB8, 0x7FB6DC, 0x2F7D5B, 0xE3D3AE, 0xE07A28, 0x7B2438, 0x20365E }
            .Select(rgb => Colour.Hex(rgb)),
    ];

    /// <summary>The patrol car, with four wheels of its own and its beacons.</summary>
    public static CarLook Police => CarLooks.Of(eCar.carTest);
}
