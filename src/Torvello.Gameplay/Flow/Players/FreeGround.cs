namespace Torvello.Gameplay.Flow;

/// <summary>Finds dry ground with room for a car that faces north. Places are given at street level.</summary>
internal sealed class FreeGround(Physics physics)
{
    private const float KerbHeight = 0.4f;
    private const float SearchStep = 2, SearchRadius = 16;
    private const int Directions = 8;

    /// <summary>Ground further below the streets is the sea's bed, or so near the waterline that a car would roll in.</summary>
    private const float DeepestGround = 2;

    /// <summary>Enough for the largest lorry.</summary>
    private static readonly Vector3 Room = new(3, 3, 11);

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Default);

    private readonly Collider[] _found = new Collider[8];

    /// <summary>The place itself or the nearest free one on the same side of every wall; none for a place in water or in a building.</summary>
    public Vector3? Near(Vector3 place)
    {
        var eye = place + Vector3.UnitY;
        if (!IsDry(place) || physics.OverlapSphere(eye, 0.1f, Walls, _found) > 0)
        {
            return null;
        }
        for (float away = 0; away <= SearchRadius; away += SearchStep)
        {
            for (int turn = 0; turn < Directions; turn++)
            {
                var direction = Vector3.Transform(Vector3.UnitZ, Turn.Yaw(360f * turn / Directions));
                var spot = place + direction * away;
                if (HasRoom(spot) && IsDry(spot) && !physics.Cast(new Ray(eye, direction), away, Walls, out _))
                {
                    return spot;
                }
            }
        }
        return null;
    }

    private bool HasRoom(Vector3 spot) =>
        physics.OverlapBox(spot + Vector3.UnitY * (KerbHeight + Room.Y / 2), Room, Quaternion.Identity, LayerMask.All, _found) == 0;

    private bool IsDry(Vector3 spot)
    {
        var down = new Ray(spot + Vector3.UnitY * KerbHeight, -Vector3.UnitY);
        if (!physics.Cast(down, KerbHeight + DeepestGround, LayerMask.Of(Layers.Ground), out var ground))
        {
            return false;
        }
        int count = physics.OverlapSphere(ground.Point, 0.1f, new QueryFilter(LayerMask.Of(Layers.Trigger)) { Triggers = true }, _found);
        return !_found.Take(count).Any(volume => volume.Object.Get<LakeController>() is not null);
    }
}
