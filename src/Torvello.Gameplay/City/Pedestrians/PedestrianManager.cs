/*
 * Keeps a crowd of fixed size near the moving player. CreatePedestrians spawns it and makes the
 * first call to Move, which then schedules itself again and relocates stragglers instead of
 * spawning new ones.
 */
namespace Torvello.Gameplay.City;

/// <summary>Scatters a crowd around the player, and moves those who are left far behind out in front again.</summary>
public sealed class PedestrianManager : Component
{
    private const int CrowdSize = 200;
    private const int Spread = 100;
    private const float Range = 300;
    private const float Lead = 200;
    private const float SecondsPerMove = 10;

    private readonly List<Transform> _pedestrians = [];

    public required Func<SceneObject> Pedestrian { get; init; }

    /// <summary>
    /// The player's car must exist before anything here runs.
    /// </summary>
    private static Transform Player => Game.Instance.CarObject!.Transform;

    public void CreatePedestrians()
    {
        _pedestrians.Clear();
        for (int i = 0; i < CrowdSize; i++)
        {
            _pedestrians.Add(World.Spawn(Pedestrian(), Player.Position + Scatter(), Turn.Yaw(90 * World.Random.Range(0, 4))).Transform);
        }

        Move();
    }

    public void Move()
    {
        foreach (var pedestrian in _pedestrians)
        {
            if (Vector3.Distance(pedestrian.Position, Player.Position) > Range)
            {
                // Lands 200 ahead of the player, shifted by up to 100 on each ground axis, with
                // the height forced to 0 whatever the player's own.
                pedestrian.Position = (Player.Position + Player.Forward * Lead + Scatter()) with { Y = 0 };
            }
        }

        After(SecondsPerMove, Move);
    }

    private Vector3 Scatter() => new(World.Random.Range(-Spread, Spread), 0, World.Random.Range(-Spread, Spread));
}
