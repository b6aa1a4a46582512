using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>
/// The triggers, filed by squares of the ground plan. After each step every moving collider looks for the triggers it is in;
/// here it meets the few near it, where the solver's tree would have it walk past every static collider of the city.
/// </summary>
internal sealed class TriggerMap
{
    /// <summary>Metres. A car covers one to four squares, and a square holds a few lamp posts and crossings.</summary>
    private const float SquareSize = 16;

    private readonly Dictionary<int, List<Collider>> _squares = [];
    private readonly Dictionary<Collider, Filing> _filings = [];
    private readonly List<Collider> _unfiled = [];
    private readonly List<Collider> _onBodies = [];

    // The lists of squares that have emptied, for those that a moving trigger enters: a drive allocates nothing.
    private readonly Stack<List<Collider>> _spareLists = [];

    /// <summary>The trigger has been placed, moved or mounted: it is filed again before the next lookup.</summary>
    public void Note(Collider trigger)
    {
        ref var filing = ref CollectionsMarshal.GetValueRefOrAddDefault(_filings, trigger, out bool known);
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

    /// <summary>The trigger has left the solver.</summary>
    public void Forget(Collider trigger)
    {
        if (!_filings.Remove(trigger, out var filing))
        {
            return;
        }
        if (filing.IsFiled)
        {
            Unfile(trigger, filing.Squares);
        }
        if (filing.IsOnBody)
        {
            _onBodies.Remove(trigger);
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
    public int Overlapping(Collider mover, in QueryFilter filter, Span<Collider> found)
    {
        if (mover.Shape is not { } shape)
        {
            return 0;
        }
        var box = shape.WorldBoundingBox;
        var (from, to) = (SquareOf(box.Min), SquareOf(box.Max));
        int count = 0;
        for (int x = from.X; x <= to.X; x++)
        {
            for (int z = from.Z; z <= to.Z; z++)
            {
                if (!_squares.TryGetValue(Key(x, z), out var triggers))
                {
                    continue;
                }
                foreach (var trigger in triggers)
                {
                    if (count < found.Length && trigger.Shape is { } other && !JBoundingBox.Disjoint(box, other.WorldBoundingBox)
                        && filter.Sees(trigger) && !found[..count].Contains(trigger)
                        && NarrowPhase.Overlap(shape, other, shape.RigidBody.Orientation, other.RigidBody.Orientation,
                            shape.RigidBody.Position, other.RigidBody.Position))
                    {
                        found[count++] = trigger;
                    }
                }
            }
        }
        return count;
    }

    // Distinct for every square within 500 km of the origin, and spread well over the buckets. Any square beyond only
    // shares a list, whose triggers are all checked anyway.
    private static int Key(int x, int z) => x << 16 ^ (z & 0xFFFF);

    private static (int X, int Z) SquareOf(in JVector point) => ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));

    private void File(Collider trigger)
    {
        ref var filing = ref CollectionsMarshal.GetValueRefOrNullRef(_filings, trigger);
        filing.IsNoted = false;
        if (trigger.Shape is not { } shape)
        {
            return;
        }
        var box = shape.WorldBoundingBox;
        var squares = new Squares(SquareOf(box.Min), SquareOf(box.Max));
        if (filing.IsFiled && filing.Squares == squares)
        {
            return;
        }
        if (filing.IsFiled)
        {
            Unfile(trigger, filing.Squares);
        }
        (filing.Squares, filing.IsFiled) = (squares, true);
        for (int x = squares.From.X; x <= squares.To.X; x++)
        {
            for (int z = squares.From.Z; z <= squares.To.Z; z++)
            {
                ref var triggers = ref CollectionsMarshal.GetValueRefOrAddDefault(_squares, Key(x, z), out _);
                triggers ??= _spareLists.TryPop(out var spare) ? spare : [];
                triggers.Add(trigger);
            }
        }
    }

    private void Unfile(Collider trigger, Squares squares)
    {
        for (int x = squares.From.X; x <= squares.To.X; x++)
        {
            for (int z = squares.From.Z; z <= squares.To.Z; z++)
            {
                var triggers = _squares[Key(x, z)];
                triggers.Remove(trigger);
                if (triggers.Count == 0)
                {
                    _squares.Remove(Key(x, z));
                    _spareLists.Push(triggers);
                }
            }
        }
    }

    private readonly record struct Squares((int X, int Z) From, (int X, int Z) To);

    private struct Filing
    {
        public Squares Squares;
        public bool IsFiled, IsNoted, IsOnBody;
    }
}
