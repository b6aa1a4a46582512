namespace Torvello.Gameplay.City;

/// <summary>Turns its object about its own x axis in slow steps, and the scene's sun with it.</summary>
public sealed class DayTime : Component
{
    /// <summary>Scaled seconds between steps.</summary>
    public required float TimeToAdvance { get; init; }

    /// <summary>Steps to a degree.</summary>
    public required float AdvanceFactor { get; init; }

    protected override void OnStart() => Run(Advance(Transform.DirectionToLocal(World.Scene.Atmosphere.ToSun)));

    private IEnumerable<Wait> Advance(Vector3 localSun)
    {
        while (true)
        {
            yield return Wait.Seconds(TimeToAdvance);
            Transform.Spin(1 / AdvanceFactor, 0, 0);
            World.Scene.Atmosphere = World.Scene.Atmosphere with { ToSun = Transform.DirectionToWorld(localSun) };
        }
    }
}
