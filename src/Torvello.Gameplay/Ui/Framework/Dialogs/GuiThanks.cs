namespace Torvello.Gameplay.Ui;

/// <summary>Thanks the player for a rating or a message.</summary>
public sealed class GuiThanks : Gui
{
    public required SceneObject Button { get; init; }

    public override void pressButton(SceneObject button)
    {
        if (button != Button)
        {
            return;
        }
        Close();
        if (World.Find<GuiCarSelection>() is not null)
        {
            Configuration.Instance.ShowGooglePlusButton();
        }
    }
}
