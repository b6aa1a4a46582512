namespace Torvello.Gameplay.Meta;

/// <summary>What the screens that ask for the player's opinion share: the way out.</summary>
public abstract class RatingScreen : TouchScreen
{
    public required SceneObject BtnClose { get; init; }

    protected virtual bool ClosesOnBackKey => true;

    protected void Leave() => GuiManager.Instance.DestroyGui(Object);

    /// <summary>Leaves for whatever lies behind; a dealer gets its games-service button back.</summary>
    protected void Dismiss()
    {
        Leave();
        if (World.Find<GuiCarSelection>() is not null)
        {
            Configuration.Instance.ShowGooglePlusButton();
        }
    }

    // Late, or the same key would go on to open the dealer's exit question.
    protected override void OnLateFrame()
    {
        if (ClosesOnBackKey && World.Input.WasPressed(Key.Escape) && GuiManager.Instance.getIsFrontGui(Object))
        {
            Dismiss();
        }
    }
}
