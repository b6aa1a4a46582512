namespace Torvello.Gameplay.City;

/// <summary>The parent of all speed cameras.</summary>
public sealed class SpeedRadarController : Component
{
    public RadarController[] getRadares() => [.. Object.AllBelow<RadarController>().Where(radar => radar.Object.IsActiveInScene)];
}
