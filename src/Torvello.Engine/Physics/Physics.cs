using Jitter2;
using Jitter2.LinearMath;

namespace Torvello.Engine;

/// <summary>The world's rigid bodies and colliders: it steps them, reports what touches, and answers rays and overlaps.</summary>
public sealed partial class Physics
{
    public const float Gravity = 9.81f;

    /// <summary>Below this speed (m/s) nothing can skip a wall in one step, and sweeping would only snag on seams.</summary>
    private const float SweepingSpeed = 22;

    /// <summary>So many colliders that arrive at once are a scene being loaded.</summary>
    private const int LoadedColliders = 1000;

    private readonly Touches _touches;
    private readonly List<Collider> _changedColliders = [];
    private readonly List<Body> _changedBodies = [];

    // The same shuffle in every run, so that rays and overlaps meet things in the same order.
    private readonly Random _treeShuffle = new(0);

    internal Physics()
    {
        Solver = new Jitter2.World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new JVector(0, -Gravity, 0),
            SolverIterations = (8, 4),
            CcdVelocityThreshold = SweepingSpeed,
            BroadPhaseFilter = new PairFilter(),
        };
        Solver.NarrowPhaseFilter = new SeamFilter(Solver.NarrowPhaseFilter);
        Solver.DynamicTree.Filter = PairFilter.MayEverCollide;
        _search = new Search(Solver.DynamicTree);
        _touches = new Touches(this);
    }

    internal Jitter2.World Solver { get; }
    internal List<Body> Bodies { get; } = [];
    internal List<Joint> Joints { get; } = [];

    /// <summary>The solid colliders that triggers notice: those on a body and those that have ever been moved.</summary>
    internal List<Collider> Movers { get; } = [];

    internal TriggerMap Triggers { get; } = new();

    /// <summary>While set, moved transforms are the solver's own doing and no teleport.</summary>
    internal bool IsShowingBodies { get; private set; }

    internal void NoteChange(Collider collider) => _changedColliders.Add(collider);

    internal void NoteChange(Body body) => _changedBodies.Add(body);

    /// <summary>Tells the solver what the game has added, moved or reshaped since the last call.</summary>
    internal void CatchUp()
    {
        bool isLoading = _changedColliders.Count >= LoadedColliders;
        for (int i = 0; i < _changedColliders.Count; i++)
        {
            _changedColliders[i].CatchUp();
        }
        _changedColliders.Clear();
        if (isLoading)
        {
            // Built one collider at a time, the tree groups them poorly, and every ray and overlap pays for that.
            Solver.DynamicTree.Optimize(_treeShuffle.NextDouble, 1, 1, incremental: false);
        }
        for (int i = 0; i < _changedBodies.Count; i++)
        {
            _changedBodies[i].CatchUp();
        }
        _changedBodies.Clear();
    }

    internal void Step()
    {
        foreach (var body in Bodies)
        {
            body.CheckColliders();
        }
        CatchUp();
        foreach (var joint in Joints)
        {
            joint.CatchUp();
        }
        foreach (var body in Bodies)
        {
            body.BeforeSolving();
        }
        Solver.Step(Clock.PhysicsStep, multiThread: false);
        ShowBodies(blend: 1);
        _touches.Report();
    }

    /// <summary>Puts the bodies' transforms between their poses before (0) and after (1) the last step.</summary>
    internal void ShowBodies(float blend)
    {
        CatchUp();
        IsShowingBodies = true;
        foreach (var body in Bodies)
        {
            body.Show(blend);
        }
        IsShowingBodies = false;
        foreach (var body in Bodies)
        {
            body.RememberShownPose();
        }
    }

    internal void Close() => Solver.Dispose();
}
