/*
 * Stateless lookups that turn city components into plain positions and colours for map icons.
 */
namespace Torvello.Gameplay.City;

/// <summary>What the maps ask of the city.</summary>
internal static class MapPlaces
{
    /// <summary>
    /// Evaluated lazily: activity and position are read during enumeration.
    /// </summary>
    public static IEnumerable<Vector3> ArmedRadars(World world) =>
        world.Find<SpeedRadarController>()?.getRadares().Where(radar => radar.isActive()).Select(radar => radar.Transform.Position) ?? [];

    public static Colour PaintOf(CarController car) => car.Object.Require<CarAccesories>().PaintMaterial.Colour;
}
