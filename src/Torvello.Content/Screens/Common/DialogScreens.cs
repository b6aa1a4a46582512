/*
 * Builds three dialogs: the general confirmation, the purchase question and the thanks. Each
 * method lays out its nodes, catches the live ones with Keep, and then attaches the controller
 * that works on them. Confirm holds the parts of several variants at once, and also gets a
 * DialogFit that is told about its message, frames and feet. Texts left empty here, such as the
 * message and the price, are for the controllers to fill.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The small shared dialogs.</summary>
public static class DialogScreens
{
    private const float ConfirmWidth = 9, SpinnerSize = 1.3f;

    /// <summary>
    /// The notice, question and wait dialog. The frame is fitted round the message and what stands under it, so a line of
    /// text stands as near its buttons as three do; the small frame differs from the big one only in the place of the buttons.
    /// </summary>
    public static SceneObject Confirm()
    {
        // Both frames have their top at 2.5: -0.2 + 5.4 / 2 and 0.3 + 4.4 / 2. That is also half
        // the 5 given to the close button, so one button suits either frame. The OK button and the
        // spinner start hidden because they stand where the yes and no variant has its buttons or
        // the space above them.
        var card = Node("card",
            DialogFrame(null, ConfirmWidth, 5.4f).At(0, -0.2f).Keep(out SceneObject big),
            DialogFrame(null, ConfirmWidth, 4.4f).At(0, 0.3f).Hidden().Keep(out SceneObject small),
            CloseButton(ConfirmWidth, 5).Keep(out SceneObject close),
            Literal("", Theme.Body.Sized(0.48f)).Wrapped(7, 1.8f).At(0, 0.7f).Keep(out Text message),
            Spinner(SpinnerSize).At(0, -1.2f).Hidden().Keep(out SceneObject spinner),
            Button("btnNo", "no", 3.2f).At(-1.85f, -1.9f).Keep(out SceneObject no),
            Button("btnYes", "yes", 3.2f, ButtonLook.Primary).At(1.85f, -1.9f).Keep(out SceneObject yes),
            Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -1.9f).Hidden().Keep(out SceneObject ok));
        // Each foot is paired with half its height, so that its edges can be worked out from its
        // centre; for the spinner that is 0.65. Both frames are passed because either may be the
        // one showing.
        card.Add(new DialogFit
        {
            Message = message,
            Frames = [Parts(big), Parts(small)],
            Feet = [(no, Theme.ButtonHeight / 2), (yes, Theme.ButtonHeight / 2), (ok, Theme.ButtonHeight / 2), (spinner, SpinnerSize / 2)],
            Corner = close,
        });
        // DialogFit is on the card and GuiConfirm on the whole screen, yet they hold the same
        // message, frames and buttons.
        return Screen(Veil(), card.Popping())
            .With(new GuiConfirm
            {
                BtnYes = yes,
                BtnNo = no,
                BtnClose = close,
                BtnOk = ok,
                Message = message,
                Spinner = spinner,
                BgBig = big,
                BgSmall = small,
            });

        // The ribbon on the top edge is the one sprite of another height.
        static DialogFrameParts Parts(SceneObject frame)
        {
            // The list is taken once, so that both filters below see the same sprites. A frame
            // without sprites would throw on the next line.
            var sprites = frame.AllBelow<Sprite>().ToList();
            // The first sprite sets the reference height, so DialogFrame must put a full-height
            // sprite first.
            float height = sprites[0].Size.Y;
            // The comparison is exact: a sprite whose height is calculated slightly differently
            // would land in the group of other heights.
            return new(frame, [.. sprites.Where(sprite => sprite.Size.Y == height)], [.. sprites.Where(sprite => sprite.Size.Y != height).Select(sprite => sprite.Object)]);
        }
    }

    /// <summary>
    /// The silver and gold coins occupy the same spot, with gold hidden at first; the controller
    /// gets both so that it can show the right one for the price.
    /// </summary>
    public static SceneObject BuyConfirm() => Screen(
            Dialog("text_buy_confirm", 8.4f, 5.2f,
                CloseButton(8.4f, 5.2f).Keep(out SceneObject close),
                Well(5.6f, 1.5f,
                    Icon(ScreenArt.SilverCoin, 1).At(-1.95f, 0).Keep(out SceneObject silver),
                    Icon(ScreenArt.GoldCoin, 1).At(-1.95f, 0).Hidden().Keep(out SceneObject gold),
                    Literal("", Theme.Hero.Sized(0.85f), 3.6f).At(0.5f, 0).Keep(out Text price)).At(0, 0.2f),
                Button("btnNo", "no", 3.1f).At(-1.8f, -1.6f).Keep(out SceneObject no),
                Button("btnYes", "yes", 3.1f, ButtonLook.Primary).At(1.8f, -1.6f).Keep(out SceneObject yes)))
        .With(new GuiBuyConfirm { BtnYes = yes, BtnNo = no, BtnClose = close, TextCoins = price, IcoCoin1 = silver, IcoCoin2 = gold });

    /// <summary>
    /// The title is null because the thanks stand in the body, and one button is the whole choice.
    /// </summary>
    public static SceneObject Thanks() => Screen(
            Dialog(null, 7.6f, 5.4f,
                Glow(4, 3, Theme.Accent.WithAlpha(0.35f)).At(0, 1.2f),
                Icon(Icons.Heart, 1.6f, Theme.Accent).Pulsing().At(0, 1.3f),
                Label("lbl_thanks", Theme.Title, 6.4f).At(0, -0.2f),
                Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -1.65f).Keep(out SceneObject ok)))
        .With(new GuiThanks { Button = ok });
}
