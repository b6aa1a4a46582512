namespace Torvello.Gameplay.Flow;

/// <summary>A parking bay. It is sized to the player's car, and the car is parked when it touches all four corners.</summary>
public sealed class ParkZone : Component
{
    private const float ExpandedHalfSize = 0.7f;
    private const float RayHeight = 0.5f;
    private const float RayLength = 10;

    /// <summary>Metres between each end of the bay and the car parked there.</summary>
    private const float NeighbourGap = 2;

    private static readonly Colour FreeColour = Colour.Hex(0x2F9BFF);
    private static readonly Colour ParkedColour = Colour.Hex(0x9CFFC4);

    private float _carLength;

    /// <summary>Front left, front right, back left, back right.</summary>
    public required IReadOnlyList<ParkZoneCollider> Corners { get; init; }

    /// <summary>The visible rectangle, one metre square at scale 1.</summary>
    public required Transform Zone { get; init; }

    /// <summary>The light in the rectangle. It turns bright green while the car stands right.</summary>
    public Visual? Glow { get; init; }

    public LayerMask NeighbourLayers { get; init; }

    /// <summary>Makes the bay and its corners larger than the car, which is easier.</summary>
    public bool ExpandArea { get; init; }

    public bool Parked { get; private set; }

    public void SetColliders(BoxCollider body)
    {
        var half = body.Size.OnMap() * (ExpandArea ? ExpandedHalfSize : 0.5f);
        if (ExpandArea)
        {
            foreach (var corner in Corners)
            {
                corner.Transform.LocalScale *= half.Y;
            }
        }
        Fit(-half, half, body.Size.Z);
        ResetColliders();
        ActivateColliders(false);
    }

    public void SetColliders(MeshCollider hull)
    {
        Vector2 min = Vector2.Zero, max = Vector2.Zero;
        foreach (var vertex in hull.Mesh.Vertices)
        {
            var point = hull.Transform.DirectionToWorld(vertex.Position).OnMap();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        Fit(min, max, max.Y - min.Y);
    }

    /// <summary>Moves the cars that stand before and behind the bay up to its ends.</summary>
    public void setParkCars()
    {
        MoveNeighbour(Transform.Forward);
        MoveNeighbour(-Transform.Forward);
    }

    public void ActivateColliders(bool active)
    {
        Object.Active = active;
        foreach (var corner in Corners)
        {
            corner.Object.Active = active;
        }
    }

    public void ResetColliders()
    {
        foreach (var corner in Corners)
        {
            corner.Collided = false;
        }
    }

    protected override void OnFrame()
    {
        Parked = true;
        for (int i = 0; i < Corners.Count; i++)
        {
            Parked &= Corners[i].Collided;
        }
        Glow?.Colour = Parked ? ParkedColour : FreeColour;
    }

    private void Fit(Vector2 min, Vector2 max, float carLength)
    {
        if (Look(-Vector3.UnitY, LayerMask.All) is { } ground)
        {
            Transform.Position = Transform.Position with { Y = ground.Point.Y };
        }
        _carLength = carLength;
        Corners[0].Transform.LocalPosition = new(min.X, 0, max.Y);
        Corners[1].Transform.LocalPosition = max.AtHeight();
        Corners[2].Transform.LocalPosition = min.AtHeight();
        Corners[3].Transform.LocalPosition = new(max.X, 0, min.Y);
        Zone.LocalPosition = ((min + max) / 2).AtHeight();
        Zone.LocalScale = (max - min).AtHeight(1);
        setParkCars();
    }

    private void MoveNeighbour(Vector3 direction)
    {
        if (Look(direction, NeighbourLayers) is { Collider: BoxCollider neighbour })
        {
            neighbour.Transform.Position = Transform.Position + direction * ((neighbour.Size.Z + _carLength) / 2 + NeighbourGap);
        }
    }

    private Hit? Look(Vector3 direction, LayerMask layers) =>
        World.Physics.Cast(new Ray(Transform.Position + Vector3.UnitY * RayHeight, direction), RayLength, layers, out var hit) ? hit : null;
}
