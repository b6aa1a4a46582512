namespace Torvello.Engine;

/// <summary>Where a ray or a swept sphere met a collider. <paramref name="Normal"/> points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
