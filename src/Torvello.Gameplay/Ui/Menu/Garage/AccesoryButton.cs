namespace Torvello.Gameplay.Ui;

/// <summary>The garage's button for one kind of item.</summary>
public sealed class AccesoryButton : Component
{
    public required eAccesory Kind { get; init; }
    public required SceneObject ActiveLook { get; init; }
    public required SceneObject InactiveLook { get; init; }
    public required SceneObject Gift { get; init; }
    public required SceneObject UnSelectable { get; init; }

    /// <summary>A button that was once unselectable stays so.</summary>
    public void SetActive(bool active, bool unselectable)
    {
        ActiveLook.Active = active;
        InactiveLook.Active = !active;
        if (unselectable)
        {
            UnSelectable.Active = true;
            Object.Get<PressBox>()?.Remove();
        }
    }

    public void SetGift(bool gift) => Gift.Active = gift;
}
