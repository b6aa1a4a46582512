namespace Torvello.Engine;

/// <summary>One running game. It owns all state, so several can live side by side in one process.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? t_current;

    private readonly Dictionary<Type, object> _shared = [];

    public World(WorldSetup setup)
    {
        Setup = setup;
        MakeCurrent();
        WallClock = setup.WallClock ?? new SimulatedTime();
        Log = new Log(setup.DataFolder, setup.Disk, WallClock);
        Random = new Dice(setup.Seed);
        Preferences = new Preferences(setup.DataFolder, setup.Disk, Log);
        Scheduler = new Scheduler(this);
        Scenes = new SceneLoader(this);
        Physics = new Physics();
    }

    /// <summary>The world that this thread last made, stepped or called <see cref="MakeCurrent"/> on.</summary>
    public static World Current => t_current ?? throw new InvalidOperationException("No world is running on this thread.");

    public WorldSetup Setup { get; }
    public TimeProvider WallClock { get; }
    public Log Log { get; }
    public Dice Random { get; }
    public Preferences Preferences { get; }
    public SceneLoader Scenes { get; }
    public Physics Physics { get; }
    public Clock Clock { get; } = new();
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public Broadcaster Events { get; } = new();
    public Mixer Audio { get; } = new();

    /// <summary>The scene that new objects join.</summary>
    public Scene Scene => Scenes.Current;

    /// <summary>The local date and time.</summary>
    public DateTime Now => WallClock.GetLocalNow().DateTime;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by <see cref="Quit"/>; the host closes the game after the frame.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }
    internal ObjectIndex Index { get; } = new();

    public void MakeCurrent() => t_current = this;

    public void Quit() => QuitRequested = true;

    /// <summary>This world's one object of a plain type, made on first use. It stands where a static field would.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var shared))
        {
            _shared[typeof(T)] = shared = new T();
        }
        return (T)shared;
    }

    public T? Service<T>() where T : class => Setup.Services.OfType<T>().FirstOrDefault();

    /// <summary>Brings a built object tree to life in the current scene, which runs its creation callbacks.</summary>
    public SceneObject Spawn(SceneObject built)
    {
        SceneObject.EnterTogether(this, [built]);
        return built;
    }

    public SceneObject Spawn(SceneObject built, Vector3 position, Quaternion rotation)
    {
        built.Transform.SetPose(position, rotation);
        return Spawn(built);
    }

    /// <summary>The oldest component of a type on an active object.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var component in All<T>())
        {
            return component;
        }
        return null;
    }

    public T Require<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every component of a type on an active object, oldest first. Enumerating allocates nothing.</summary>
    public ActiveComponents<T> All<T>() where T : Component => new(Index.OfType(typeof(T)));

    /// <summary>Every living object with a tag, inactive ones too, oldest first. The list is live: do not keep it.</summary>
    public IReadOnlyList<SceneObject> Tagged(string tag) => Index.Tagged(tag);

    /// <summary>Losing the window's focus pauses the application, releases every key and finger, and writes the save.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }
        MakeCurrent();
        HasFocus = focused;
        if (!focused)
        {
            Input.Feed.ReleaseAll();
        }
        Scheduler.Call(focused ? Callback.AppResume : Callback.AppPause);
        if (!focused)
        {
            Preferences.WriteNow();
        }
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Clock.BeginFrame(seconds);
        (WallClock as SimulatedTime)?.Advance(TimeSpan.FromSeconds(seconds));
        Input.BeginFrame();
        Scenes.Advance();

        while (Clock.BeginPhysicsStep())
        {
            Physics.ShowBodies(blend: 1);
            Scheduler.StartNewComponents();
            Scheduler.Call(Callback.PhysicsStep);
            Physics.Step();
            Clock.EndPhysicsStep();
        }
        Physics.ShowBodies(Clock.PhysicsBlend);

        Scheduler.StartNewComponents();
        Scheduler.Call(Callback.Frame);
        Scheduler.Resume(endOfFrame: false);
        Scheduler.StartNewComponents();
        Scheduler.Call(Callback.LateFrame);
        Scheduler.Resume(endOfFrame: true);
        Scheduler.RemoveDestroyed();
        Audio.EndFrame(Clock.RealDelta, Scenes.IsLoading);
        Preferences.EndFrame(Clock.RealTime);
    }

    /// <summary>Ends the game: tells the components, destroys them and writes the save.</summary>
    public void Dispose()
    {
        if (Scenes.IsClosed)
        {
            return;
        }
        MakeCurrent();
        Scheduler.Call(Callback.AppQuit);
        Scenes.Close();
        Physics.Close();
        foreach (var shared in _shared.Values.OfType<IDisposable>().ToArray())
        {
            shared.Dispose();
        }
        Preferences.Close();
        Log.Dispose();
    }
}
