/*
 * Spawns the city's scenery into an otherwise empty world and moves a single camera through a
 * table of views, taking one picture at each.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>The scenery alone, from the air and from the street.</summary>
public static class CityShots
{
    /// <summary>
    /// Heading comes before pitch here, but Turn.Angles takes them the other way round, so the
    /// skyline's -22 and 10 are passed as 10 and -22.
    /// </summary>
    private static readonly (string Name, Vector3 Eye, float Heading, float Pitch)[] Views =
    [
        ("skyline", new(330, 90, -520), -22, 10),
        ("square", new(60, 3, -160), 170, -4),
        ("seafront", new(706, 3, -260), 5, 4),
        ("harbour", new(760, 30, -940), -55, 6),
    ];

    public static void Take(Studio studio)
    {
        if (!studio.Wants("city-"))
        {
            return;
        }
        using var world = new World(new WorldSetup());
        foreach (var part in CityScenery.Build())
        {
            world.Spawn(part);
        }
        var camera = world.Spawn(new SceneObject("Camera").With(new Camera()));
        foreach (var (name, eye, heading, pitch) in Views)
        {
            (camera.Transform.Position, camera.Transform.Rotation) = (eye, Turn.Angles(pitch, heading, 0));
            studio.Shoot(world, $"city-{name}");
        }
    }
}
