namespace Torvello.Gameplay.Ui;

/// <summary>A button that reads the touches itself and runs an action, for panels that have no screen to do it.</summary>
public sealed class ActionButton(Action pressed) : TouchScreen
{
    public override void pressButton(SceneObject button)
    {
        if (button == Object)
        {
            pressed();
        }
    }
}
