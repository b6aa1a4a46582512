/*
 * Holds collision figures that other code writes; GetCollider gives null, so its callers need a
 * check.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarCollision : Component
{
    public float CollidedFactor { get; set; }
    public float LastCollisionFactor { get; set; }
    public int IaCarsCollided { get; set; }
    public bool InCollision { get; set; }
    public BoxCollider? GetCollider() => null;
}
