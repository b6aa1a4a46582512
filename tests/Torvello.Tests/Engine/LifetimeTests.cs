/*
 * Checks how long objects, routines, delayed calls and scenes live, and in which order a frame
 * calls them. The tests share one method: a recorder component and the routines write words into a
 * list, the world is stepped by hand, and the words are compared. Time passes only through those
 * steps, so the outcome does not hang on the machine's speed.
 */
namespace Torvello.Tests;

public class LifetimeTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AFrameRunsItsCallbacksInOrder()
    {
        var world = EmptyWorld();
        var recorder = new Recorder(_calls);
        var built = new SceneObject("thing").With(recorder);
        // A component hears nothing until its object is in a world.
        Assert.Equal("", TakeCalls());

        world.Spawn(built);
        recorder.Run(Steps());
        recorder.After(0.01f, () => _calls.Add("delayed"));
        // A routine runs up to its first wait within the call to Run, before any frame.
        Assert.Equal("create activate first", TakeCalls());

        // Destroyed before the step, yet the object still lives through the whole frame and goes
        // at its end.
        built.Destroy();
        world.Step(0.045f);
        // Two physics steps fit into 0.045 seconds and come before the frame. The routine goes on
        // after the frame callback, the call due at 0.01 follows, and the wait for the frame's end
        // is over after the late callback.
        Assert.Equal("start physics physics frame second delayed late third deactivate destroy", TakeCalls());
        Assert.False(built.IsAlive() || recorder.IsAlive());
        Assert.Null(world.Find<Recorder>());

        IEnumerable<Wait> Steps()
        {
            _calls.Add("first");
            yield return Wait.NextFrame;
            _calls.Add("second");
            yield return Wait.EndOfFrame;
            _calls.Add("third");
        }
    }

    [Fact]
    public void GoingInactiveStopsRoutinesButOnlyDestructionStopsDelayedCalls()
    {
        var world = EmptyWorld();
        // This recorder writes to a list of its own, so that its callbacks stay out of the words
        // checked below.
        var recorder = world.Spawn(new SceneObject("thing")).Add(new Recorder([]));
        recorder.Run(Later(Wait.Seconds(1), "routine"));
        recorder.After(1, () => _calls.Add("soon"));
        recorder.After(3, () => _calls.Add("too late"));

        // Off and on again without a frame between: the routine stays stopped although the object
        // is active when its second is up.
        recorder.Object.Active = false;
        recorder.Object.Active = true;
        world.RunSeconds(2);
        // Two seconds have passed, so the call due at three is still pending when its object goes.
        recorder.Object.Destroy();
        world.RunSeconds(2);

        Assert.Equal("soon", TakeCalls());
    }

    [Fact]
    public void AStoppedClockHoldsPhysicsAndScaledWaitsAndAStallIsNotReplayed()
    {
        var world = EmptyWorld();
        var recorder = world.Spawn(new SceneObject("thing")).Add(new Recorder(_calls));
        recorder.Run(Later(Wait.Seconds(0.5f), "scaled"));
        recorder.Run(Later(Wait.RealSeconds(0.5f), "real"));

        world.Clock.Scale = 0;
        world.RunSeconds(1);
        // Intersect keeps each word once and drops the frame callbacks; no physics step may have
        // run while the scale was 0.
        Assert.Equal(["real"], _calls.Intersect(["physics", "scaled", "real"]));

        world.Clock.Scale = 1;
        // One step of a whole minute may bring no more than a handful of physics steps. None had
        // run before, so the count is this step's alone.
        world.Step(60);
        Assert.InRange(_calls.Count(call => call == "physics"), 4, 5);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyWhatIsMarked()
    {
        var world = EmptyWorld();
        world.Scenes.Register("next", _ => [new SceneObject("new") { Tag = "tag" }]);
        world.Spawn(new SceneObject("kept") { Tag = "tag", SurvivesSceneLoads = true });
        // The tag sits on a child, which must go along with its unmarked parent.
        world.Spawn(new SceneObject("old").With(new SceneObject("child") { Tag = "tag" }));

        var load = world.Scenes.Load("next")!;
        world.RunFrames(1);
        // Loading takes more than one frame, so callers have to wait for IsDone.
        Assert.False(load.IsDone);
        Assert.True(world.RunUntil(() => load.IsDone));

        Assert.Equal("next", world.Scene.Name);
        Assert.Equal(["kept", "new"], world.Tagged("tag").Select(thing => thing.Name));
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var world = new World(new() { DataFolder = Folder });
        // The thrower comes before the recorder on the same object, so the recorder's late call
        // shows that its neighbours still run.
        world.Spawn(new SceneObject("broken").With(new Thrower(), new Recorder(_calls)));

        world.RunFrames(1);

        Assert.Contains("late", _calls);
        Assert.Contains("Thrower.OnFrame", Assert.Single(world.Log.Errors));
        // Disposed here so that the log is finished before it is read; the using disposes the
        // world a second time, which must do no harm.
        world.Dispose();
        Assert.Contains("Thrower on broken", File.ReadAllText(Path.Combine(Folder, "log.txt")));
    }

    [Fact]
    public void AnAnimatorMovesOnToTheNextStateAndReportsEachEnd()
    {
        var world = EmptyWorld();
        float pose = -1;
        var animator = world.Spawn(new SceneObject("door")).Add(new Animator(
            new Animation("open", 1, t => pose = t) { Next = "shut", Ended = () => _calls.Add("opened") },
            new Animation("shut", 1, t => pose = 1 - t) { Ended = () => _calls.Add("shut") }));

        animator.Play("open");
        world.RunSeconds(0.5f);
        Assert.Equal(0.5f, pose, 0.02f);
        // 3.5 seconds in all outlast both animations of one second. The second ends at pose 1 - 1
        // = 0, and neither end may be reported twice.
        world.RunSeconds(3);

        Assert.Equal("opened shut", TakeCalls());
        Assert.Equal(0, pose);
    }

    private IEnumerable<Wait> Later(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }

    /// <summary>
    /// Empties the list as it reads, so each check sees just the calls since the one before.
    /// </summary>
    private string TakeCalls()
    {
        string calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnActivate() => calls.Add("activate");
        protected override void OnStart() => calls.Add("start");
        protected override void OnPhysicsStep() => calls.Add("physics");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnDeactivate() => calls.Add("deactivate");
        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
