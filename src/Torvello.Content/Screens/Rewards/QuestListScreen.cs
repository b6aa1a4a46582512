/*
 * Builds the quest list from a fixed panel at the left, a scrolling list and a bar that shows how
 * far it is scrolled. ScrollList hands out the Drag that both the bar and GuiQuests work with. The
 * cards are not made here: GuiQuests gets a factory that returns a new full card at the first
 * position on each call.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The quest list: a word on how it works at the left, and the cards, which scroll out of the window's lower edge.</summary>
internal static class QuestListScreen
{
    private const float ListTop = 3.3f, ListHeight = 12, ListX = 2.1f;
    private const float SideX = -6.35f, SideWidth = 4.1f;

    public static SceneObject Build()
    {
        // Gives 6 - 0.95 - 0.25 = 4.8, which leaves 0.25 between the list's top and the first
        // card.
        const float FirstCardY = ListHeight / 2 - QuestCards.Height / 2 - 0.25f;
        var screen = Screen(
            Wallpaper(),
            ScreenHeader("lbl_quest_title", out var back),
            Anchored(Edge.TopRight, CoinWidgets.Balances().At(5.8f, 4.2f)),
            Anchored(Edge.Top,
                Pitch().At(SideX, -0.1f).Entering(-1, 0),
                Button("btnOk", "btn_ok", SideWidth - 0.2f, ButtonLook.Primary).At(SideX, -4.05f).Keep(out SceneObject ok),
                ScrollList(QuestCards.Width + 0.3f, ListHeight, vertical: true, out var drag).At(ListX, ListTop - ListHeight / 2),
                ScrollBar(drag, 7.6f).At(8.5f, -0.75f)),
            Spinner(1.3f).At(ListX, 0).Keep(out SceneObject loading));
        return screen.With(new GuiQuests
        {
            BtnClose = back,
            BtnOk = ok,
            Loading = loading,
            Scroller = drag,
            Card = () => QuestCards.Full().At(0, FirstCardY),
        });
    }

    private static SceneObject Pitch() => Panel(SideWidth, 6.3f,
        GiftScreens.Halo(3.9f, Theme.Gold).At(0, 1.1f),
        Icon(QuestEmblems.SpeedCamera, 1.55f).Turned(12).At(-0.85f, 1.5f),
        Icon(QuestEmblems.Drift, 1.55f).Turned(-12).At(0.85f, 1.5f),
        Shadow(1.9f, 1.9f).At(0, 0.85f),
        Icon(QuestEmblems.Ramp, 1.9f).At(0, 0.95f),
        Icon(ScreenArt.SilverCoin, 0.75f).Turned(14).At(-1, 0.05f),
        Icon(ScreenArt.GoldCoin, 0.95f).Turned(-10).At(0.95f, 0.05f),
        Label("quest_pitch", Theme.Body.Sized(0.31f).In(Theme.Silver)).Wrapped(SideWidth - 0.6f, 2).At(0, -1.8f));

    private static SceneObject ScrollBar(Drag drag, float length)
    {
        const float Width = 0.1f, ThumbLength = 2.4f;
        var thumb = Plate(Width, ThumbLength, Theme.Muted);
        // The thumb has 7.6 - 2.4 = 5.2 to travel, so it goes from 2.6 at the start to -2.6 at the
        // end, flush with the bar both times. The clamp keeps it there when the list is pulled too
        // far, and the lower bound of 1 prevents a division by zero when there is nothing to
        // scroll.
        return Plate(Width, length, Theme.Hairline).With(thumb).Playing(1, loops: true, _ =>
            thumb.At(0, (length - ThumbLength) * (0.5f - Maths.Clamp01(drag.Transform.LocalPosition.Y / Math.Max(drag.LimitRight, 1)))));
    }
}
