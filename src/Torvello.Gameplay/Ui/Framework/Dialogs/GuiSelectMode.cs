namespace Torvello.Gameplay.Ui;

/// <summary>A notice that its one button removes, wherever it lies in the stack.</summary>
public sealed class GuiSelectMode : Gui
{
    public required SceneObject BtnBuy { get; init; }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnBuy)
        {
            GuiManager.Instance.DestroyGui(Object);
        }
    }
}
