/*
 * BtnRate stores the rated flag and moves on to the thanks screen; the other two buttons dismiss
 * the screen and leave the flag as it was.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Asks the player to rate the game now or later.</summary>
public sealed class GuiRateGooglePlay : RatingScreen
{
    public required SceneObject BtnRate { get; init; }
    public required SceneObject BtnLater { get; init; }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnRate || button == BtnLater || button == BtnClose)
        {
            Close(rated: button == BtnRate);
        }
    }

    public void Close(bool rated)
    {
        if (!rated)
        {
            Dismiss();
            return;
        }
        // Dismiss would also bring back the dealer's games-service button while the thanks screen
        // opens.
        Leave();
        Configuration.Instance.setRated(true);
        GuiManager.Instance.AddGui<GuiThanks>();
    }
}
