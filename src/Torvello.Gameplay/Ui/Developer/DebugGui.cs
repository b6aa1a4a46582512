using static Torvello.Gameplay.Ui.DebugWrapper;

namespace Torvello.Gameplay.Ui;

/// <summary>The developer's overlay: the log, the frame rate and a menu of shortcuts. The game stands still while the menu is open.</summary>
public sealed class DebugGui : TouchScreen
{
    public const float DefaultTextScale = 0.05f;

    private const string ShownKey = "DebugText_Active", AutoClearKey = "DebugText_AutoClear", SizeKey = "DebugText_Size";
    private const float SizeStep = 1.1f;
    private const int SilverGrant = 5_000_000, GoldGrant = 1000;
    private const int FreeRideGrantSeconds = 400;

    private float _lastTimeScale;

    public static DebugGui? Instance => World.Current.Find<DebugGui>();

    public required Camera Camera { get; init; }
    public required Text Text { get; init; }
    public required SceneObject TextFPS { get; init; }
    public required SceneObject Menu { get; init; }
    public required SceneObject BtnMenu { get; init; }

    /// <summary>What each button does.</summary>
    public required IReadOnlyDictionary<SceneObject, Action<DebugGui>> Buttons { get; init; }

    protected override PressRule Rule => new() { Reach = 5, ReleaseAlone = true };

    protected override Camera GuiCamera => Camera;

    public override void pressButton(SceneObject button) => Buttons.GetValueOrDefault(button)?.Invoke(this);

    /// <summary>Opens the menu, or closes it when it is open.</summary>
    public void ActivateMenu()
    {
        Menu.Active = !Menu.Active;
        (Clock.Scale, _lastTimeScale) = Menu.Active ? (0, Clock.Scale) : (_lastTimeScale, _lastTimeScale);
    }

    public void ShowText()
    {
        TextFPS.Active = Text.Object.Active = !Text.Object.Active;
        World.Preferences.SetInt(ShownKey, TextFPS.Active ? 1 : 0);
        ActivateMenu();
    }

    public void Clear()
    {
        Debug2.Clear();
        ActivateMenu();
    }

    public void SizeUp() => ScaleText(SizeStep);

    public void SizeDown() => ScaleText(1 / SizeStep);

    public void setAutoClear()
    {
        Debug2.Autoclear = !Debug2.Autoclear;
        World.Preferences.SetInt(AutoClearKey, Debug2.Autoclear ? 1 : 0);
        Clear();
    }

    public void setCoins()
    {
        MyStore.Instance.GiveCoins(SilverGrant, eCurrency.coin1);
        MyStore.Instance.GiveCoins(GoldGrant, eCurrency.coin2);
    }

    /// <summary>Wins every mission but the extreme ones, and the first three races with one medal each.</summary>
    public void setGeneric0()
    {
        var (saved, missions) = (Configuration.Instance, Main.Instance.MissionManager);
        foreach (var mode in MissionKinds.Story.Except([eMission.extreme]))
        {
            for (int number = 0; number < missions.GetMaxMissionNumber(mode); number++)
            {
                saved.setMissionState(mode, number, eMissionState.completed);
            }
        }
        saved.setMissionPrize(eMission.race, 0, ePrize.gold);
        saved.setMissionPrize(eMission.race, 1, ePrize.silver);
        saved.setMissionPrize(eMission.race, 2, ePrize.bronze);
        missions.LoadStates();
    }

    /// <summary>Brings the starter pack and the coin offer nearer.</summary>
    public void setGeneric3()
    {
        ActivateMenu();
        new StarterPackShow().addFreerideTime(FreeRideGrantSeconds);
        new PushIapShow().addFreerideTime(FreeRideGrantSeconds);
    }

    /// <summary>Stores the next language, and every language but English reads as Chinese.</summary>
    public void setGeneric5()
    {
        Configuration.Instance.setLanguague(Configuration.Instance.getLanguague() + 1);
        LanguageText.ChangeAll(World);
    }

    /// <summary>Leaves for the lobby of the local network.</summary>
    public void setGeneric7()
    {
        ActivateMenu();
        GuiManager.Instance.LoadScene(eScene.SceneMultiplayer);
    }

    public void debugPlayerStatType(ePlayerStatType type) => Debug2.Log(type);

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        Debug2.ActivateLog();
        Debug2.Autoclear = World.Preferences.GetInt(AutoClearKey) == 1;
        Menu.Active = false;
        Text.Transform.LocalScale = new(World.Preferences.GetFloat(SizeKey, DefaultTextScale));
    }

    protected override void OnFrame()
    {
        Text.Value = Debug2.getLog();
        PlaceAcross(Text.Transform, -0.5f);
        PlaceAcross(TextFPS.Transform, 0.975f);
        PlaceAcross(Menu.Transform, -0.975f);
        PlaceAcross(BtnMenu.Transform, -0.95f);
        base.OnFrame();
    }

    /// <summary>A menu that goes with its scene must not leave the next one standing still.</summary>
    protected override void OnDestroy()
    {
        if (Menu.Active && Clock.Scale == 0)
        {
            Clock.Scale = 1;
        }
    }

    /// <summary>From -1 at the window's left edge to 1 at its right.</summary>
    private void PlaceAcross(Transform part, float share) => part.LocalPosition = part.LocalPosition with { X = share * Camera.VisibleHalfSize.X };

    private void ScaleText(float factor)
    {
        Text.Transform.LocalScale *= factor;
        World.Preferences.SetFloat(SizeKey, Text.Transform.LocalScale.X);
    }
}
