using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>
/// The triggers, filed by squares of the ground plan. After each step every moving collider looks for the triggers it is in;
/// here it meets the few near it, where the solver's tree would have it walk past every static collider of the city.
/// A collider that has not moved, among squares where nothing has changed, is in the same triggers as before.
/// </summary>
internal sealed class TriggerMap
{
    /// <summary>Metres. A car covers one to four squares, and a square holds a few lamp posts and crossings.</summary>
    private const float SquareSize = 16;

    /// <summary>A trigger over more squares than this, such as the sea, is not filed by squares: every lookup checks it.</summary>
    private const int MostSquares = 64;

    /// <summary>
    /// A mover over more squares than this, such as a body flung at thousands of metres a second, whose bounds take in
    /// its whole way through a step, tests every trigger instead: the city has about as many, and a trigger's box is
    /// quicker to test than a square to look up.
    /// </summary>
    private const int MostSquaresWalked = 1024;

    /// <summary>Squares this far out share a place at the edge of the map, so that no walk over them overflows.</summary>
    private const int FarthestSquare = 1 << 20;

    private readonly Dictionary<int, Square> _squares = [];
    private readonly Dictionary<Collider, Filing> _filings = [];
    private readonly Dictionary<Collider, Sighting> _sightings = [];
    private readonly List<Collider> _unfiled = [];
    private readonly List<Collider> _onBodies = [];
    private readonly List<Collider> _large = [];

    // Squares that have emptied and sightings of colliders that have gone, for reuse: a drive allocates nothing.
    private readonly Stack<Square> _spareSquares = [];
    private readonly Stack<Sighting> _spareSightings = [];

    /// <summary>Counts the changes to squares; a sighting is good while its squares have not changed since.</summary>
    private int _changes;

    /// <summary>When a square last emptied and left the map, which may have been one that a sighting covers.</summary>
    private int _lastEmptied;

    /// <summary>When a large trigger last came, went or moved.</summary>
    private int _largeChangedAt;

    /// <summary>The trigger has been placed, moved or mounted: it is filed again before the next lookup.</summary>
    public void Note(Collider trigger)
    {
        ref var filing = ref CollectionsMarshal.GetValueRefOrAddDefault(_filings, trigger, out _);
        if (trigger.Owner is not null)
        {
            if (!filing.IsOnBody)
            {
                filing.IsOnBody = true;
                _onBodies.Add(trigger);
            }
        }
        else if (!filing.IsNoted)
        {
            filing.IsNoted = true;
            _unfiled.Add(trigger);
        }
    }

    /// <summary>The collider has left the solver, as a trigger or as one that looks for triggers.</summary>
    public void Forget(Collider collider)
    {
        if (_sightings.Remove(collider, out var sighting))
        {
            _spareSightings.Push(sighting);
        }
        if (!_filings.Remove(collider, out var filing))
        {
            return;
        }
        if (filing.IsFiled)
        {
            Unfile(collider, filing);
        }
        if (filing.IsOnBody)
        {
            _onBodies.Remove(collider);
        }
    }

    /// <summary>Files what has moved since the last lookup. Shapes on bodies move with every step.</summary>
    public void Update()
    {
        foreach (var trigger in _unfiled)
        {
            if (_filings.ContainsKey(trigger))
            {
                File(trigger);
            }
        }
        _unfiled.Clear();
        foreach (var trigger in _onBodies)
        {
            File(trigger);
        }
    }

    /// <summary>The triggers whose shape overlaps the mover's that the filter sees, in a repeatable order.</summary>
    public ReadOnlySpan<Collider> Overlapping(Collider mover, in QueryFilter filter)
    {
        if (mover.Shape is not { } shape)
        {
            return [];
        }
        var box = shape.WorldBoundingBox;
        var squares = new Squares(SquareOf(box.Min), SquareOf(box.Max));
        ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(_sightings, mover, out bool seen);
        var sighting = slot ??= _spareSightings.TryPop(out var spare) ? spare : new Sighting();
        if (seen && sighting.Holds(shape, filter, this, squares))
        {
            return sighting.Found;
        }

        sighting.Remember(shape, filter, squares, _changes);
        if (squares.Count > MostSquaresWalked)
        {
            foreach (var (trigger, filing) in _filings)
            {
                if (filing.IsFiled)
                {
                    sighting.Look(trigger, shape, box, filter);
                }
            }
            return sighting.Found;
        }
        for (int x = squares.From.X; x <= squares.To.X; x++)
        {
            for (int z = squares.From.Z; z <= squares.To.Z; z++)
            {
                if (_squares.TryGetValue(Key(x, z), out var square))
                {
                    sighting.Look(square.Triggers, shape, box, filter);
                }
            }
        }
        sighting.Look(_large, shape, box, filter);
        return sighting.Found;
    }

    // Distinct for every square within 500 km of the origin, and spread well over the buckets. Any square beyond only
    // shares a list, whose triggers are all checked anyway.
    private static int Key(int x, int z) => x << 16 ^ (z & 0xFFFF);

    private static (int X, int Z) SquareOf(in JVector point) => (SquareOf(point.X), SquareOf(point.Z));

    // A coordinate that is no number falls in square 0; any trigger there is still tested shape against shape.
    private static int SquareOf(float metres) => (int)Math.Clamp(MathF.Floor(metres / SquareSize), -FarthestSquare, FarthestSquare);

    private bool HasChangedSince(Squares squares, int changes)
    {
        if (_lastEmptied > changes || _largeChangedAt > changes)
        {
            return true;
        }
        if (squares.Count > MostSquaresWalked)
        {
            return _changes > changes;
        }
        for (int x = squares.From.X; x <= squares.To.X; x++)
        {
            for (int z = squares.From.Z; z <= squares.To.Z; z++)
            {
                if (_squares.TryGetValue(Key(x, z), out var square) && square.ChangedAt > changes)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void File(Collider trigger)
    {
        ref var filing = ref CollectionsMarshal.GetValueRefOrNullRef(_filings, trigger);
        filing.IsNoted = false;
        if (trigger.Shape is not { } shape)
        {
            return;
        }
        var (box, position, orientation) = (shape.WorldBoundingBox, shape.RigidBody.Position, shape.RigidBody.Orientation);
        if (filing.IsFiled && filing.Position == position && filing.Orientation == orientation && filing.Box.Min == box.Min && filing.Box.Max == box.Max)
        {
            return;
        }
        var squares = new Squares(SquareOf(box.Min), SquareOf(box.Max));
        if (filing.IsFiled)
        {
            Unfile(trigger, filing);
        }
        (filing.Squares, filing.Box, filing.Position, filing.Orientation, filing.IsFiled) = (squares, box, position, orientation, true);
        _changes++;
        filing.IsLarge = squares.Count > MostSquares;
        if (filing.IsLarge)
        {
            _large.Add(trigger);
            _largeChangedAt = _changes;
            return;
        }
        for (int x = squares.From.X; x <= squares.To.X; x++)
        {
            for (int z = squares.From.Z; z <= squares.To.Z; z++)
            {
                ref var square = ref CollectionsMarshal.GetValueRefOrAddDefault(_squares, Key(x, z), out _);
                square ??= _spareSquares.TryPop(out var spare) ? spare : new Square();
                square.Triggers.Add(trigger);
                square.ChangedAt = _changes;
            }
        }
    }

    private void Unfile(Collider trigger, in Filing filing)
    {
        _changes++;
        var squares = filing.Squares;
        if (filing.IsLarge)
        {
            _large.Remove(trigger);
            _largeChangedAt = _changes;
            return;
        }
        for (int x = squares.From.X; x <= squares.To.X; x++)
        {
            for (int z = squares.From.Z; z <= squares.To.Z; z++)
            {
                var square = _squares[Key(x, z)];
                square.Triggers.Remove(trigger);
                square.ChangedAt = _changes;
                if (square.Triggers.Count == 0)
                {
                    _lastEmptied = _changes;
                    _squares.Remove(Key(x, z));
                    _spareSquares.Push(square);
                }
            }
        }
    }

    private readonly record struct Squares((int X, int Z) From, (int X, int Z) To)
    {
        public long Count => ((long)To.X - From.X + 1) * ((long)To.Z - From.Z + 1);
    }

    private struct Filing
    {
        public Squares Squares;
        public JBoundingBox Box;
        public JVector Position;
        public JQuaternion Orientation;
        public bool IsFiled, IsNoted, IsOnBody, IsLarge;
    }

    private sealed class Square
    {
        public List<Collider> Triggers { get; } = [];
        public int ChangedAt { get; set; }
    }

    /// <summary>What one moving collider found at its last lookup, and where it was then.</summary>
    private sealed class Sighting
    {
        private const int MostTriggersAtOnce = 32;

        private readonly Collider[] _found = new Collider[MostTriggersAtOnce];
        private RigidBodyShape? _shape;
        private JVector _position;
        private JQuaternion _orientation;
        private Squares _squares;
        private Body? _ignoring;
        private int _changes;
        private int _count;

        public ReadOnlySpan<Collider> Found => _found.AsSpan(0, _count);

        public bool Holds(RigidBodyShape shape, in QueryFilter filter, TriggerMap map, Squares squares) =>
            shape == _shape && shape.RigidBody.Position == _position && shape.RigidBody.Orientation == _orientation
            && squares == _squares && filter.Ignoring == _ignoring && !map.HasChangedSince(squares, _changes);

        public void Remember(RigidBodyShape shape, in QueryFilter filter, Squares squares, int changes)
        {
            (_shape, _position, _orientation, _squares, _ignoring, _changes, _count) =
                (shape, shape.RigidBody.Position, shape.RigidBody.Orientation, squares, filter.Ignoring, changes, 0);
        }

        public void Look(List<Collider> triggers, RigidBodyShape shape, in JBoundingBox box, in QueryFilter filter)
        {
            foreach (var trigger in triggers)
            {
                Look(trigger, shape, box, filter);
            }
        }

        public void Look(Collider trigger, RigidBodyShape shape, in JBoundingBox box, in QueryFilter filter)
        {
            if (_count < _found.Length && trigger.Shape is { } other && !JBoundingBox.Disjoint(box, other.WorldBoundingBox)
                && filter.Sees(trigger) && !Found.Contains(trigger)
                && NarrowPhase.Overlap(shape, other, shape.RigidBody.Orientation, other.RigidBody.Orientation,
                    shape.RigidBody.Position, other.RigidBody.Position))
            {
                _found[_count++] = trigger;
            }
        }
    }
}
