namespace Torvello.Gameplay.Ui;

/// <summary>Opens the mission chooser when its scene starts.</summary>
public sealed class CreateGui : Component
{
    protected override void OnStart() => GuiManager.Instance.AddGui("GuiMissionSelection");
}
