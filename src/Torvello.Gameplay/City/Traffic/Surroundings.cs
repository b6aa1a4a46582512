namespace Torvello.Gameplay.City;

/// <summary>Finds the colliders around a point, into a buffer that all the traffic of a world shares.</summary>
internal sealed class Surroundings
{
    private static readonly LayerMask VehicleLayers = LayerMask.Of(Layers.Traffic, Layers.Car);

    private readonly Collider[] _found = new Collider[32];

    /// <summary>The solid colliders on the vehicles' layers; valid until the next call.</summary>
    public ReadOnlySpan<Collider> SolidsWithin(Vector3 centre, float radius) =>
        _found.AsSpan(0, World.Current.Physics.OverlapSphere(centre, radius, VehicleLayers, _found));
}
