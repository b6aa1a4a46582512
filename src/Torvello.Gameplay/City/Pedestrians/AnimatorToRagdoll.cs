namespace Torvello.Gameplay.City;

/// <summary>Holds the limbs below it still and out of the scene until the pedestrian is hit.</summary>
public sealed class AnimatorToRagdoll : Component
{
    private Body[] _bodies = [];
    private Collider[] _colliders = [];

    public void SetChildRigidBodiesKinimatic(bool isKinematic)
    {
        foreach (var body in _bodies)
        {
            body.IsKinematic = isKinematic;
        }

        foreach (var collider in _colliders)
        {
            collider.Enabled = !isKinematic;
            collider.Object.Active = !isKinematic;
        }
    }

    protected override void OnCreate()
    {
        _bodies = [.. Object.AllBelow<Body>()];
        _colliders = [.. Object.AllBelow<Collider>()];
        SetChildRigidBodiesKinimatic(true);
    }
}
