namespace Torvello.Gameplay.Ui;

/// <summary>The usual screen of the stack: its presses pass the size test, and it closes only while it is in front.</summary>
public abstract class Gui : TouchScreen
{
    protected override PressRule Rule => new() { SizeTest = true };

    public virtual void pressEscape() => Close();

    public virtual void Close()
    {
        World.Log.Info("1");
        if (GuiManager.Instance.getIsFrontGui(Object))
        {
            GuiManager.Instance.DestroyGui(Object);
        }
    }
}
