/*
 * Reports the result of a challenge met in free ride and then reloads the game scene as free ride.
 * OnStart bars pausing, picks the icon and lines for the challenge and computes the coins to
 * display, without crediting them. The button or the confirm key leads once through
 * continueFreeride, which records the car's place and the new mode before showWhiteScreen fades
 * out and loads the scene. OnDestroy allows pausing again.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>What a challenge paid, and the button that goes on with free ride from where the car stopped.</summary>
public sealed class GuiGameOverFreeride : TouchScreen
{
    private const int WrapWidth = 35;
    private const float FadeSeconds = 1;

    private bool _pressNext;

    public required SceneObject BtnNext { get; init; }
    public required Text CantCoins { get; init; }
    public required Text Seconds { get; init; }
    public required IReadOnlyDictionary<eMission, SceneObject> Icons { get; init; }

    /// <summary>The lines that only one kind of challenge has.</summary>
    public required SceneObject Drift { get; init; }

    public required SceneObject Velocity { get; init; }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnNext && !_pressNext)
        {
            // Set before the fade starts, so that further presses during the wait cannot queue a
            // second scene load.
            _pressNext = true;
            continueFreeride();
        }
    }

    protected override void OnStart()
    {
        var (game, texts) = (Game.Instance, Configuration.Instance);
        game.canGoPause(false);
        var type = game.MissionManager.MissionInfo.MissionType;
        foreach (var (mode, icon) in Icons)
        {
            icon.Active = mode == type;
        }
        (Drift.Active, Velocity.Active) = (type == eMission.drift, type == eMission.velocity);
        var mission = game.MissionManager.MissionInstance;
        // The cast drops the fraction before multiplying, so 12.9 seconds over the minimum speed
        // count as 12. Any mission that is neither velocity nor bills shows the drift total.
        int coins = mission switch
        {
            MissionVelocity velocity => (int)velocity.getTimeOverMinSpeed() * Common.MissionVelocityTimeMultiplier,
            MissionBills bills => bills.getBillsCollected() * Common.MissionBillsCoinsMultiplier,
            _ => game.getMissionDriftTotalScore(),
        };
        CantCoins.Value = Sentence("lbl_congratulations_you_got", coins, "lbl_coins_exclamacion");
        if (mission is MissionVelocity run)
        {
            Seconds.Value = Sentence("lbl_you_surprased", run.getTimeOverMinSpeed(), "lbl_seconds");
        }
        else if (mission is MissionBills)
        {
            World.Log.Debug($"Gui gameover: {CantCoins.Value}");
        }

        string Sentence(string opening, float number, string ending) =>
            texts.DividirTexto($"{texts.GetLanguageValue(opening)} {texts.NumberToString(number, 0)} {texts.GetLanguageValue(ending)}", WrapWidth);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DrivingKeys.Confirm.WasPressed(World.Input))
        {
            pressButton(BtnNext);
        }
    }

    /// <summary>
    /// Game is looked up with Find because it may already be gone when a scene is torn down.
    /// </summary>
    protected override void OnDestroy() => World.Find<Game>()?.canGoPause(true);

    private void continueFreeride()
    {
        var missions = Game.Instance.MissionManager;
        missions.AccesFromFreeride = true;
        // Must be read before the scene is reloaded, while the car still exists.
        PlayerSpawnPoint.Remember(Game.Instance.CarObject!.Transform.Position);
        missions.MissionInfo.MissionType = eMission.freeride;
        showWhiteScreen();
    }

    private void showWhiteScreen()
    {
        World.Find<FadeScreen>()?.FadeInWhite();
        // The wait gives the white fade time to cover the screen before everything on it is
        // removed.
        After(FadeSeconds, () =>
        {
            Clock.Scale = 1;
            GuiManager.Instance.DestroyAllGui();
            GuiManager.Instance.LoadScene(eScene.SceneInGame);
        });
    }
}
