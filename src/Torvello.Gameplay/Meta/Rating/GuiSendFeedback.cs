/*
 * GuiRate opens this screen and passes the stars through setStars. Sending replaces it with the
 * thanks screen, and closing dismisses it.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Takes a message from a player who is signed in. Neither it nor the stars leave the device.</summary>
public sealed class GuiSendFeedback : RatingScreen
{
    public const int LongestMessage = 255;

    public required SceneObject BtnSend { get; init; }
    public required TextField Message { get; init; }

    public int Stars { get; private set; }

    public void setStars(int stars) => Stars = stars;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnSend)
        {
            sendFeedback();
        }
        else if (button == BtnClose)
        {
            Close();
        }
    }

    public void Close() => Dismiss();

    protected override void OnFrame()
    {
        base.OnFrame();
        // Checked on each frame, so the field follows a sign-in or sign-out while the screen is
        // open. A missing controller counts as signed out.
        Message.Object.Active = MultiplayerController.Instance?.IsLogedIn() == true;
        if (Message is { IsRunning: true, HasKeyboard: true } && World.Input.WasPressed(Key.Enter))
        {
            // Enter adds a line break at the end of the message while the field has the keyboard.
            Message.Value += "\n";
        }
    }

    private void sendFeedback()
    {
        GuiManager.Instance.AddGui<GuiThanks>();
        Leave();
    }
}
