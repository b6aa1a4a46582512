namespace Torvello.Gameplay.City;

/// <summary>Chooses among <see cref="SpawnPoint"/>s at random.</summary>
public sealed class SpawnPointHandler : Component
{
    public required SpawnPoint[] SpawnPoints { get; init; }

    public SpawnPoint[] GetAll() => SpawnPoints;

    /// <summary>One time in three a point between the radii, otherwise any point that faces the way the player drives.</summary>
    public SpawnPoint? GetSpawneableInRadius(SceneObject car, float maxRadius, float minRadius)
    {
        var candidates = Array.FindAll(SpawnPoints, World.Random.Range(0, 3) == 0 ? IsInRing : FacesPlayersWay);
        return candidates.Length == 0 ? null : World.Random.Pick(candidates);

        bool IsInRing(SpawnPoint point)
        {
            float distance = Vector3.Distance(point.Transform.Position, car.Transform.Position);
            return distance > minRadius && distance < maxRadius;
        }

        static bool FacesPlayersWay(SpawnPoint point) => point.Direction == Game.Instance.GetPlayerCarDirection();
    }
}
