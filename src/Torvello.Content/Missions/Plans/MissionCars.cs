namespace Torvello.Content;

/// <summary>The cars that the missions are timed for.</summary>
internal static class MissionCars
{
    private static readonly eCar[] Cars = [eCar.carGolf, eCar.carGolf, eCar.carCivic, eCar.carBmw320];
    private static readonly eCar[] Trucks = [eCar.carMercedesTruck];
    private static readonly eCar[] FastCars = [eCar.carCamaro];

    public static eCar For(eMission type, float progress)
    {
        var ladder = type switch { eMission.truck => Trucks, eMission.extreme => FastCars, _ => Cars };
        return ladder[(int)(progress * ladder.Length)];
    }
}
