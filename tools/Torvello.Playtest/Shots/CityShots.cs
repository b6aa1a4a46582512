using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>The scenery alone, from the air and from the street.</summary>
public static class CityShots
{
    private static readonly (string Name, Vector3 Eye, float Heading, float Pitch)[] Views =
    [
        ("island", new(500, 420, -1050), -22, 24),
        ("towers", new(1.3f, 3, 70), 0, 4),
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
