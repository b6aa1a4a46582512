namespace Torvello.Gameplay.Ui;

/// <summary>The card that names the football pitch while the car stands on its spot.</summary>
public sealed class GuiAccessMissionFootball : Gui, ITqListener
{
    public void startMission() => GuiAccessMissionFreeride.ShowLoading();

    public override void pressButton(SceneObject button) { }

    protected override void OnStart() => Game.Instance.canGoPause(false);

    protected override void OnDestroy() => World.Find<Game>()?.canGoPause(true);
}
