/*
 * Destroys its own object as soon as a state is set, whichever state it is.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiTutorial : Component
{
    public void SetState(eTutorialState state, SceneObject owner) => GuiManager.Instance.DestroyGui(Object);
}
