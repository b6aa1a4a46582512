using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>What one thread builds of the city: a zone, or without one a part of the ground. It knows which land is still free.</summary>
internal sealed class CitySite(eZone? zone, int seed)
{
    private const float RunOff = 9;

    private readonly List<Footprint> _taken = [.. CityPlaces.Lots.SelectMany(lot => new[] { Footprint.Of(lot), Footprint.DriveOf(lot) })];
    private readonly Dictionary<MeshBuilder, Plot?> _users = [];
    private readonly Dictionary<object, int> _lastChoices = [];
    private readonly Dictionary<object, List<Vector2>[]> _placesUsed = [];

    public eZone? Zone => zone;

    public Dice Dice { get; } = new(seed);

    public IReadOnlyList<Scenery> Sceneries { get; } = [.. CityLayer.CellSizes.Select(size => new Scenery(size))];

    /// <summary>The triangles that wheels roll on.</summary>
    public MeshBuilder Footing { get; } = new();

    public List<CitySolid> Obstacles { get; } = [];

    /// <summary>Things that cannot be merged, such as parked cars.</summary>
    public List<Func<SceneObject>> Extras { get; } = [];

    /// <summary>The blocks within the zone, without the outskirts.</summary>
    public IEnumerable<Block> Blocks => CityPlan.Blocks.Where(block => !block.IsOutskirts && block.Zone == zone);

    public IEnumerable<Lot> Lots => CityPlaces.Lots.Where(lot => lot.Zone == zone);

    /// <summary>An item a little further down a list than the one chosen last, so that neighbours are never alike.</summary>
    public T Next<T>(IReadOnlyList<T> items)
    {
        int choice = (_lastChoices.GetValueOrDefault(items) + Dice.Range(1, Math.Min(items.Count, 4))) % items.Count;
        _lastChoices[items] = choice;
        return items[choice];
    }

    /// <summary>The item whose nearest use so far is furthest from a place, so that one street seldom shows the same twice.</summary>
    public T Apart<T>(IReadOnlyList<T> items, Vector2 place)
    {
        if (!_placesUsed.TryGetValue(items, out var used))
        {
            _placesUsed[items] = used = [.. items.Select(_ => new List<Vector2>())];
        }
        (int best, float room) = (0, -1f);
        for (int k = 0, start = Dice.Range(0, items.Count); k < items.Count; k++)
        {
            int i = (start + k) % items.Count;
            float nearest = float.MaxValue;
            foreach (var other in used[i])
            {
                nearest = Math.Min(nearest, Vector2.DistanceSquared(other, place));
            }
            if (nearest > room)
            {
                (best, room) = (i, nearest);
            }
        }
        used[best].Add(place);
        return items[best];
    }

    /// <summary>The builder, in world space, for something at a place.</summary>
    public MeshBuilder Mesh(CityLayer layer, Vector2 place) => Mesh(layer, place, null);

    /// <summary>The same builder, working in the frame of a plot.</summary>
    public MeshBuilder Mesh(CityLayer layer, Vector2 place, Plot? plot)
    {
        var mesh = Sceneries[layer.Grid].At(place.AtHeight(), layer.Material, layer.Range, layer.CastsShadow);
        if (!_users.TryGetValue(mesh, out var user) || user != plot)
        {
            _users[mesh] = plot;
            mesh.Placement = plot?.Placement ?? Matrix4x4.Identity;
            mesh.PlainUv = CityAtlas.PlainUv;
        }
        return mesh;
    }

    /// <summary>A frame to build in, whether or not the land is free.</summary>
    public Plot At(Vector2 place, float heading = 0) => new(this, new Footprint(place.X, place.Y, 0, 0, heading));

    /// <summary>Takes land for something whose place is chosen by hand.</summary>
    public Plot Take(Footprint footprint)
    {
        _taken.Add(footprint);
        return new Plot(this, footprint);
    }

    public Plot Take(float east, float north, float width, float depth, float heading = 0) => Take(new Footprint(east, north, width, depth, heading));

    /// <summary>Takes land if it is the zone's own, dry, clear of the pavements and not yet taken.</summary>
    public Plot? TryTake(Footprint footprint) => IsFree(footprint) ? Take(footprint) : null;

    public bool IsFree(Footprint footprint)
    {
        if (CityPlan.BlockAt(footprint.Centre) is not { } block || !Owns(block, footprint.Centre) || IsTaken(footprint))
        {
            return false;
        }
        bool mayBeWet = block.IsOutskirts || zone == eZone.park;
        var corners = footprint.Corners;
        for (int i = 0; i < corners.Length; i++)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[corners[i], (corners[i] + corners[(i + 1) % corners.Length]) / 2])
            {
                if (block.Outline.Encloses(point) == block.IsOutskirts || (mayBeWet && !Island.IsLand(point)))
                {
                    return false;
                }
            }
        }
        return zone != eZone.racetrack
            || CityPlaces.Racetrack.Nearest(footprint.Centre)
                .Away > (CityPlaces.RacetrackWidth + Math.Max(footprint.Width, footprint.Depth)) / 2 + RunOff;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsTaken(Footprint footprint)
    {
        foreach (var taken in _taken)
        {
            if (taken.Overlaps(footprint))
            {
                return true;
            }
        }
        return false;
    }

    public bool Owns(Block block, Vector2 point) => zone == (block.IsOutskirts ? CityZones.At(point) : block.Zone);

    public void Finish()
    {
        foreach (var scenery in Sceneries)
        {
            scenery.Merge();
        }
    }
}
