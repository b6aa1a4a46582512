namespace Torvello.Gameplay.Ui;

/// <summary>A button that shows one of two marks.</summary>
public sealed record SwitchButton(SceneObject Button, SceneObject On, SceneObject Off)
{
    public void Mark(bool on) => (On.Active, Off.Active) = (on, !on);
}
