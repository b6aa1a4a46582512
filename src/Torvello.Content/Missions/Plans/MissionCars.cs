namespace Torvello.Content;

/// <summary>The cars that the missions are timed for, without kits. Each can be afforded by the time its missions come.</summary>
internal static class MissionCars
{
    private static readonly eCar[] Cars = [eCar.carGolf, eCar.carGolf, eCar.carCivic, eCar.carSubaru, eCar.carMustang];
    private static readonly eCar[] Trucks = [eCar.carMercedesTruck, eCar.carMercedesTruck, eCar.carPeterbilt];
    private static readonly eCar[] FastCars = [eCar.carMustang];

    public static eCar For(eMission type, float progress)
    {
        var ladder = type switch { eMission.truck => Trucks, eMission.extreme => FastCars, _ => Cars };
        return ladder[(int)(progress * ladder.Length)];
    }
}
