/*
 * Builds three dialogs: one with five stars to press, one that offers to rate now or later, and
 * one with a field for a message. Each method lays out its dialog, keeps the buttons and other
 * live pieces through out variables, and attaches the behaviour that receives them. The first two
 * share one size and button height, while the feedback dialog is taller and places its own.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The dialogs that ask what the player thinks of the game.</summary>
public static class RatingScreens
{
    private const float Width = 9.6f, Height = 6, ButtonY = -2.05f;
    private const int StarCount = 5;

    public static SceneObject Stars()
    {
        // The array is needed because the stars are used twice, in the row and in GuiRate. A lazy
        // sequence would build them anew each time, and the behaviour would then hold stars that
        // are not on the screen.
        var stars = Enumerable.Range(1, StarCount).Select(Star).ToArray();
        return Screen(Dialog("lbl_rate", Width, Height,
                CloseButton(Width, Height).Keep(out SceneObject close),
                Question("txt_rate").At(0, 1.2f),
                Well(Width - 1.2f, 1.8f, Row(1.55f, [.. stars.Select(star => star.Button)])).At(0, -0.25f),
                Button("btnYes", "btn_ok", 3.6f, ButtonLook.Primary).At(0, ButtonY).Keep(out SceneObject yes)))
            .With(new GuiRate { BtnClose = close, BtnYes = yes, Stars = stars });
    }

    /// <summary>
    /// The stars here are decoration: they are lit from the start and have no click area.
    /// </summary>
    public static SceneObject NowOrLater() => Screen(
        Dialog("lbl_title_RateGPG", Width, Height,
            CloseButton(Width, Height).Keep(out SceneObject close),
            Row(1.15f, [.. Enumerable.Range(0, StarCount).Select(_ => LitStar(1))]).At(0, 0.8f),
            Question("txt_rate_in_gps").At(0, -0.6f),
            Button("btnLater", "btn_later", 3.6f).At(-2.1f, ButtonY).Keep(out SceneObject later),
            Button("btnRate", "btn_rate_it_now", 3.9f, ButtonLook.Primary).At(1.95f, ButtonY).Keep(out SceneObject rate)))
        .With(new GuiRateGooglePlay { BtnClose = close, BtnLater = later, BtnRate = rate });

    public static SceneObject Feedback()
    {
        // The close button is given Tall as well, because its place follows from the dialog's
        // size. The message box and the mail icon share FieldY; the box starts hidden, which
        // leaves the icon in view.
        const float Tall = 7.4f, FieldY = -0.35f;
        return Screen(Dialog("lbl_title_feedback", Width, Tall,
                CloseButton(Width, Tall).Keep(out SceneObject close),
                Question("offer_feedback").At(0, 1.95f),
                Icon(Icons.Mail, 2.4f, Theme.Steel).At(0, FieldY),
                MessageBox(Width - 1.2f, 3.2f, out var message).At(0, FieldY),
                Button("btnSend", "btn_send", 3.6f, ButtonLook.Primary).At(0, -2.8f).Keep(out SceneObject send)))
            .With(new GuiSendFeedback { BtnClose = close, BtnSend = send, Message = message });
    }

    private static SceneObject Question(string key) => Label(key, Theme.Body.Sized(0.34f).In(Theme.Silver)).Wrapped(Width - 0.8f, 0.95f);

    private static SceneObject LitStar(float size) =>
        Node("lit", Glow(size * 1.7f, size * 1.7f, Theme.Gold.WithAlpha(0.4f)),
            Icon(Icons.Star, size, Colour.Hex(0xFFD557)).Styled(star => star.LowerTint = ButtonLook.Gold.LowerTint));

    /// <summary>
    /// A grey star with the lit one over it. Both are returned, since the button takes the click
    /// while the lit star is what gets shown or hidden. Numbers start at 1 and end up in the name,
    /// as in btnStar1.
    /// </summary>
    private static (SceneObject Button, SceneObject Lit) Star(int number)
    {
        var lit = LitStar(1.25f).Popping();
        // The click area is wider than the star but narrower than the row's step of 1.55, so
        // neighbours do not overlap.
        return (Node($"btnStar{number}", Icon(Icons.Star, 1.25f, Theme.Steel), lit).Clickable(1.5f, 1.6f), lit);
    }

    /// <summary>
    /// Returns the box hidden and gives the caller its TextField, which knows the text and the
    /// caret it works on.
    /// </summary>
    private static SceneObject MessageBox(float width, float height, out TextField field)
    {
        const float Padding = 0.25f;
        // Starts at the top left corner, inside the padding. In a box of 8.4 by 3.2 that is
        // (-3.95, 1.35), with 7.9 by 2.7 left for the words.
        var words = Literal("", Theme.Body.Left).Wrapped(width - 2 * Padding, height - 2 * Padding).At(Padding - width / 2, height / 2 - Padding).Keep(out Text text);
        text.VerticalAlign = Align.Start;
        var caret = Plate(0.04f, 0.42f, Theme.Accent, 0).Hidden();
        // The limit comes from GuiSendFeedback, so that field and behaviour agree on it.
        field = new TextField { Text = text, Caret = caret, MaxLength = GuiSendFeedback.LongestMessage, HasKeyboard = true };
        return Plate(width, height, Theme.Night).Named("message").With(Outline(width, height, Theme.Steel), words, caret).Pressable(width, height).With(field).Hidden();
    }
}
