namespace Torvello.Engine;

/// <summary>A behaviour or a property of a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>Set when the component is added to its object.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public World World => Object.World;

    /// <summary>A disabled component gets no frame or physics callbacks; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    protected Clock Clock => World.Clock;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.Scheduler.DestroyLater(this);

    /// <summary>Runs the first step at once. The routine stops when the object goes inactive.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Scheduler.Begin(new Routine(this, steps.GetEnumerator(), survivesInactivity: false));

    /// <summary>Calls back after scaled seconds, even on an inactive object, unless the component is destroyed first.</summary>
    public Routine After(float seconds, Action call)
    {
        return World.Scheduler.Begin(new Routine(this, Delay(), survivesInactivity: true));

        IEnumerator<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Once, when the object is first active in the scene and its whole tree is wired.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first frame or physics step: whoever spawned the object has set it up by then.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame callback, routine and delayed call: the place for cameras.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The game is closing; everything is still alive.</summary>
    protected virtual void OnAppQuit() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Only for components that were created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Brings the callbacks up to date with the object's activity.</summary>
    internal void Refresh()
    {
        if (Object is null || IsDestroyed)
        {
            return;
        }
        Register();
        if (IsRegistered && !IsCreated && Object.IsActiveInScene)
        {
            IsCreated = true;
            Call(Callback.Create);
        }
        bool running = IsCreated && _enabled && Object.IsActiveInScene;
        if (running != IsRunning)
        {
            IsRunning = running;
            if (running && !IsStarted)
            {
                World.Scheduler.StartLater(this);
            }
            Call(running ? Callback.Activate : Callback.Deactivate);
        }
    }

    internal bool IsRegistered { get; private set; }

    /// <summary>Makes the component findable. A whole tree registers before any of it is created.</summary>
    internal void Register()
    {
        if (!IsRegistered && Object.IsActiveInScene)
        {
            IsRegistered = true;
            World.Index.Add(this);
            World.Scheduler.Add(this);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        Enabled = false;
        if (IsCreated)
        {
            Call(Callback.Destroy);
        }
        IsDestroyed = true;
        World.Index.Forget(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.AppPause: OnAppPause(true); break;
                case Callback.AppResume: OnAppPause(false); break;
                case Callback.AppQuit: OnAppQuit(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Activate: OnActivate(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Deactivate: OnDeactivate(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            World.Log.Failure(this, failure);
        }
    }
}
