namespace Torvello.Gameplay.Ui;

/// <summary>Covers the view while a scene loads.</summary>
public sealed class GuiIngameLoading : Gui
{
    public override void pressButton(SceneObject button) { }
}
