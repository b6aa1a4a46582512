namespace Torvello.Gameplay.Ui;

/// <summary>
/// The one stack of screens, and the way from scene to scene. The front screen stands 5 units before the screen camera
/// and each older one 5 further. A removed screen stays in its place until the frame ends.
/// </summary>
public sealed class GuiManager : Component, ITqListener
{
    private const string CameraMark = "GUI";
    private const float QuitSeconds = 1;
    private static readonly Vector3 DepthStep = new(0, 0, 5);

    private Camera? _guiCamera;
    private bool _buttonCarPressed;
    private bool _buttonStorePressed;

    /// <summary>Far above the scenery, so that nothing but screens is ever in its view.</summary>
    public static Vector3 CameraPosition => new(0, 1000, -5);

    public static GuiManager Instance => World.Current.Require<GuiManager>();

    public Camera GuiCamera => FindCameraIfMissing() ?? throw new InvalidOperationException("The scene has no screen camera.");

    /// <summary>The dealer or the garage, whichever was open last.</summary>
    public string LastGui { private get; set; } = "";

    /// <summary>The last scene asked for was the city.</summary>
    public bool InGame { get; set; }

    private IReadOnlyList<SceneObject> Screens => World.Tagged(Tags.Gui);

    /// <summary>The last active camera that is named as a screen camera.</summary>
    public static Camera? FindScreenCamera(World world)
    {
        Camera? found = null;
        foreach (var camera in world.All<Camera>())
        {
            found = camera.Object.Name.Contains(CameraMark, StringComparison.Ordinal) ? camera : found;
        }
        return found;
    }

    public SceneObject AddGui(string name)
    {
        var screen = Build(name);
        MoveScreensBehind(float.NegativeInfinity, DepthStep);
        return World.Spawn(screen);
    }

    /// <summary>Pushes the screen that is named after its component, and returns that component.</summary>
    public T AddGui<T>() where T : Component => AddGui(typeof(T).Name).Require<T>();

    public SceneObject AddGuiBack(string name, string frontName) => AddGui(name);

    public void ChangeGui(string name)
    {
        var screen = Build(name);
        DestroyAllGui();
        World.Spawn(screen);
    }

    public void ChangePreviousGui() => ChangeGui(LastGui);

    public void DestroyAllGui()
    {
        foreach (var screen in Screens)
        {
            screen.Destroy();
        }
        HideGamesButton();
    }

    /// <summary>Removes every screen of that name. When none bears it, nothing moves.</summary>
    public void DestroyGui(string name)
    {
        float depth = float.PositiveInfinity;
        for (int i = 0; i < Screens.Count; i++)
        {
            if (Screens[i].Name == name)
            {
                depth = Screens[i].Transform.Position.Z;
                Screens[i].Destroy();
            }
        }
        MoveScreensBehind(depth, -DepthStep);
    }

    public void DestroyGui(SceneObject item)
    {
        item.Destroy();
        MoveScreensBehind(item.Transform.Position.Z, -DepthStep);
    }

    /// <summary>Puts something where a new screen would go.</summary>
    public void SetGuiPosition(Transform gui) => gui.Position = GuiCamera.Transform.Position + DepthStep;

    public bool getIsFrontGui(SceneObject screen)
    {
        for (int i = 0; i < Screens.Count; i++)
        {
            if (Screens[i].Transform.Position.Z < screen.Transform.Position.Z)
            {
                return false;
            }
        }
        return true;
    }

    public void LoadScene(eScene scene, Action? loaded = null)
    {
        HideGamesButton();
        InGame = scene == eScene.SceneInGame;
        Run(Load(scene, loaded));
    }

    /// <summary>Tells the players on the local network which scene to load.</summary>
    public void SendLoadScene(eScene scene) => World.Find<MultiplayerController>()?.SendPacket($"S/{scene}/");

    /// <summary>While set, a screen owns the finger and the showroom camera stands still.</summary>
    public void SetButtonCarPressed(bool pressed) => _buttonCarPressed = pressed;

    public bool GetButtonCarPressed() => _buttonCarPressed;

    /// <summary>While set, the store owns the finger and the lists stand still.</summary>
    public void SetButtonStorePressed(bool pressed) => _buttonStorePressed = pressed;

    public bool GetButtonStorePressed() => _buttonStorePressed;

    public void Quit()
    {
        World.Find<FadeScreen>()?.FadeInBlack();
        TQEvents();
        After(QuitSeconds, World.Quit);
    }

    public void TQEvents() => Configuration.Instance.UpdateTotalPlayedTime();

    public string GetID() => "";

    public Action<bool>? onCustomEventCallback() => null;

    public void onAdExitClosed() => World.Quit();

    protected override void OnCreate() => this.KeepIfFirst();

    protected override void OnStart() => FindCameraIfMissing();

    protected override void OnFrame() => FindCameraIfMissing();

    private Camera? FindCameraIfMissing()
    {
        if (!_guiCamera.IsAlive())
        {
            _guiCamera = FindScreenCamera(World);
            _guiCamera?.Transform.Position = CameraPosition;
        }
        return _guiCamera;
    }

    private SceneObject Build(string name)
    {
        HideGamesButton();
        var screen = (PrefabsList.Instance.getGui(name) ?? throw new ArgumentException($"There is no screen named \"{name}\".")).Build();
        screen.Name = name;
        screen.Tag = Tags.Gui;
        screen.Layer = Layers.Gui;
        SetGuiPosition(screen.Transform);
        return screen;
    }

    private void MoveScreensBehind(float depth, Vector3 step)
    {
        for (int i = 0; i < Screens.Count; i++)
        {
            if (Screens[i].Transform.Position.Z > depth)
            {
                Screens[i].Transform.Position += step;
            }
        }
    }

    private IEnumerable<Wait> Load(eScene scene, Action? loaded)
    {
        if (World.Scenes.Load(scene.ToString()) is not { } load)
        {
            yield break;
        }
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
        }
        loaded?.Invoke();
    }

    private static void HideGamesButton()
    {
        if (Configuration.Instance.GooglePlusButtonInScreen)
        {
            Configuration.Instance.HideGooglePlusButton();
        }
    }
}
