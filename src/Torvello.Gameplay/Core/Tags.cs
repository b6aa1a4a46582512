namespace Torvello.Gameplay.Core;

public static class Tags
{
    /// <summary>Traffic cars.</summary>
    public const string AI = "AI";

    /// <summary>The player's car.</summary>
    public const string Car = "Car";

    /// <summary>The football.</summary>
    public const string Ball = "Ball";

    /// <summary>Buildings and walls.</summary>
    public const string City = "City";

    /// <summary>The obstacles around a parking place.</summary>
    public const string ParkCollider = "ParkCollider";

    /// <summary>Where a mission starts.</summary>
    public const string SpawnPoint = "SpawnPoint";

    /// <summary>A bill of the bills challenge.</summary>
    public const string Coin = "Coin";

    /// <summary>An open screen.</summary>
    public const string Gui = "Gui";

    /// <summary>A traffic car or the player's.</summary>
    public static bool IsVehicle(this SceneObject thing) => thing.Tag is AI or Car;
}
