namespace Torvello.Gameplay.Ui;

/// <summary>The card that names the football pitch while the car stands on its spot.</summary>
public sealed class GuiAccessMissionFootball : Gui, ITqListener
{
    public void startMission() => GuiAccessMissionFreeride.ShowLoading();

    public override void pressButton(SceneObject button) { }
}
