namespace Torvello.Content;

/// <summary>One vehicle's line in the catalogue. Its engine and gears are worked out from what it is to achieve.</summary>
/// <param name="TopKmh">Its top speed in game km/h.</param>
/// <param name="Sprint">About the seconds it takes from rest to 100 game km/h.</param>
/// <param name="Grip">Its tyres, where 1 is a good road tyre.</param>
internal sealed record CarSheet(
    eCar Car, eCarClass Class, StorePrice Price, float Kilograms, float TopKmh, float Sprint, float Grip,
    Handling Handling, EngineKind Engine, eDashboardClass Dashboard)
{
    public CarLook Look => CarLooks.Of(Car);

    /// <summary>In metres a second.</summary>
    public float TopSpeed => TopKmh / CarController.KmhPerMetreASecond;
}
