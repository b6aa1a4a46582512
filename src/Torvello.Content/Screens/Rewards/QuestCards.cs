/*
 * Builds a quest's card in a full form for the quest list and a short form for the progress
 * screen. Both end in a GuiQuestItem with the same fields set, so the same code can fill either
 * one. Reward draws the coin and count for both, and also for the popup that hands out a reward.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The two forms of a quest's card.</summary>
internal static class QuestCards
{
    public const float Width = 12.2f, Height = 1.9f;

    /// <summary>
    /// TextLeft is a left edge, shared by the name, the description and the bar, while StatusX is
    /// the centre of the column at the right.
    /// </summary>
    private const float TextLeft = -4.05f, TextWidth = 5.1f, StatusX = 4.65f;

    public static SceneObject Full()
    {
        // The bar is placed by its centre, so half its width of 4.2 is added to start it at
        // TextLeft; it ends at 0.15 and the progress text starts at 0.3. The state text and the
        // claim button take the same place, so one has to give way to the other.
        var content = Panel(Width, Height,
            Plate(Width, Height, Theme.Gain.WithAlpha(0.1f)).With(Outline(Width, Height, Theme.Gain, line: 0.04f)).Keep(out SceneObject highlight),
            Icon(null, 1.54f).At(-5.15f, 0).Keep(out Sprite icon),
            Literal("", Theme.Heading.Sized(0.44f).Left, TextWidth).At(TextLeft, 0.56f).Keep(out Text name),
            Literal("", Theme.Small.Sized(0.26f).Left.In(Theme.Silver), TextWidth + 0.3f).At(TextLeft, -0.02f).Keep(out Text description),
            Bar(4.2f, 0.22f, Theme.Gain, out var bar).At(TextLeft + 2.1f, -0.6f),
            Literal("", Theme.Heading.Sized(0.3f).Left, 0.9f).At(TextLeft + 4.35f, -0.6f).Keep(out Text progress),
            Well(1.6f, 1.54f, Reward(0.75f, new(0, 0.26f), Theme.Heading.Sized(0.36f), new(0, -0.43f), 1.4f, out var reward)).At(2.3f, 0),
            Literal("", Theme.Heading.Sized(0.36f), 2.45f).At(StatusX, 0.27f).Keep(out Text state),
            Label("lbl_quest_endIn", Theme.Small.Right, 1.15f).At(StatusX - 0.05f, -0.52f).Keep(out Text endsIn),
            Literal("", Theme.Body.Sized(0.28f).Left, 1.25f).At(StatusX + 0.08f, -0.52f).Keep(out Text endTime),
            Button("btnClaim", "btn_quest_claim", 2.4f, ButtonLook.Gain, height: 0.85f).At(StatusX, 0.28f).Keep(out SceneObject claim));
        // The highlight copies the claim button's state on every run, so showing or hiding the
        // button is enough. A value set on the highlight from elsewhere is overwritten.
        return Node("card", content).Playing(1, loops: true, _ => highlight.Active = claim.Active).With(new GuiQuestItem
        {
            Content = content,
            Name = name,
            Description = description,
            Progress = progress,
            ProgressRender = bar,
            EndsIn = endsIn,
            EndTime = endTime,
            State = state,
            Icon = icon,
            BtnClaim = claim,
            Reward = reward,
        });
    }

    public static SceneObject Short()
    {
        const float Left = -1.3f;
        // The short card has no room for these, but GuiQuestItem still gets an object for each.
        // One blank text stands in for Description, EndsIn and State, so each write replaces the
        // last. The holder lies beside the content and not in it, so showing the content does not
        // reveal it.
        var unused = Node("unused", Literal("", Theme.Small).Keep(out Text blank), Node("btnClaim").Keep(out SceneObject claim)).Hidden();
        var content = Panel(5.4f, 1.5f,
            Icon(null, 1.16f).At(-1.95f, 0).Keep(out Sprite icon),
            Literal("", Theme.Heading.Sized(0.34f).Left, 3.8f).At(Left + 0.1f, 0.42f).Keep(out Text name),
            Bar(2.8f, 0.18f, Theme.Gain, out var bar).At(Left + 1.5f, 0),
            Literal("", Theme.Heading.Sized(0.28f).Right, 0.8f).At(2.45f, 0).Keep(out Text progress),
            Icon(Icons.Clock, 0.3f, Theme.Muted).At(Left + 0.25f, -0.42f),
            Literal("", Theme.Body.Sized(0.28f).Left, 1.5f).At(Left + 0.5f, -0.42f).Keep(out Text endTime),
            Reward(0.38f, new(1.35f, -0.42f), Theme.Body.Sized(0.28f).Left, new(1.62f, -0.42f), 0.85f, out var reward)).Entering(-2, 0);
        return Node("card", content, unused).With(new GuiQuestItem
        {
            Content = content,
            Name = name,
            Description = blank,
            Progress = progress,
            ProgressRender = bar,
            EndsIn = blank,
            EndTime = endTime,
            State = blank,
            Icon = icon,
            BtnClaim = claim,
            Reward = reward,
        });
    }

    /// <summary>
    /// Both coins are placed at coinAt, so only one should be active at a time; the label gets
    /// both, with the count. The caller adds the returned node to its own layout and keeps the
    /// label for its component.
    /// </summary>
    public static SceneObject Reward(float coinSize, Vector2 coinAt, Lettering look, Vector2 countAt, float countWidth, out QuestRewardLabel label)
    {
        var reward = Node("reward",
            Icon(ScreenArt.SilverCoin, coinSize).At(coinAt.X, coinAt.Y).Keep(out SceneObject silver),
            Icon(ScreenArt.GoldCoin, coinSize).At(coinAt.X, coinAt.Y).Keep(out SceneObject gold),
            Literal("", look, countWidth).At(countAt.X, countAt.Y).Keep(out Text count));
        label = new(silver, gold, count);
        return reward;
    }
}
