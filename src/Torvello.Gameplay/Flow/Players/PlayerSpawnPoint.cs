namespace Torvello.Gameplay.Flow;

/// <summary>Moves its object to where the player last left free ride, or as near to it as a car can stand.</summary>
public sealed class PlayerSpawnPoint : Component
{
    private const string XKey = "SpawnX";
    private const string ZKey = "SpawnZ";

    /// <summary>Where free ride begins when it is picked in the menu.</summary>
    public static Vector3 Home => new(1.3f, 0, 80);

    /// <summary>Makes the next free ride begin on the ground below a position.</summary>
    public static void Remember(Vector3 position)
    {
        World.Current.Preferences.SetFloat(XKey, position.X);
        World.Current.Preferences.SetFloat(ZKey, position.Z);
    }

    protected override void OnCreate()
    {
        var stored = new Vector3(World.Preferences.GetFloat(XKey, Home.X), 0, World.Preferences.GetFloat(ZKey, Home.Z));
        Transform.Position = float.IsFinite(stored.LengthSquared()) ? stored : Home;
    }

    // Only now does the city stand. The point may be in the water or in a wall, and the car no longer points the way it did.
    protected override void OnStart() => Transform.Position = new FreeGround(World.Physics).Near(Transform.Position) ?? Home;
}
