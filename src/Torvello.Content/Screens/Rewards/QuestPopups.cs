/*
 * Builds the reward popup, the banner for a completed quest and the holder for short progress
 * cards. The banner and the progress cards share Place at the left edge. The banner's movement
 * lies in an Animator that GuiQuestComplete also receives, while the progress cards are made later
 * through the factory given to GuiQuestProgress.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The small screens of the quests.</summary>
internal static class QuestPopups
{
    /// <summary>At the left edge, below the driving map.</summary>
    private static readonly Vector2 Place = new(-5.85f, 0.75f);

    public static SceneObject RewardClaim() => Screen(
            Dialog("quest_reward", 7.6f, 7,
                CloseButton(7.6f, 7).Keep(out SceneObject close),
                GiftScreens.Halo(4.4f, Theme.Gold).At(0, 0.7f),
                QuestCards.Reward(2.1f, new(0, 0.85f), Theme.Hero, new(0, -1), 6, out var reward),
                Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -2.5f).Keep(out SceneObject ok)))
        .With(new GuiQuestRewardClaim { Reward = reward, BtnClose = close, BtnOk = ok });

    public static SceneObject Banner()
    {
        const float Width = 5.4f, Height = 1.5f, Travel = 7;
        const string EnterState = "Enter";
        var card = Panel(Width, Height,
            Outline(Width, Height, Theme.Gain, line: 0.04f),
            Icon(null, 1.16f).At(-1.95f, 0).Keep(out Sprite icon),
            Disc(0.48f, Theme.Gain).With(Icon(Icons.Check, 0.32f, Theme.Night)).At(-1.45f, -0.42f),
            Label("quest_complete", Theme.Heading.Sized(0.3f).Left.In(Theme.Gain), 3.4f).At(-1, 0.3f),
            Literal("", Theme.Heading.Sized(0.46f).Left, 3.45f).At(-1, -0.2f).Keep(out Text title)).At(Place.X - Travel, Place.Y);
        // The card is built 7 to the left, where Enter begins, so it does not jump on the first
        // step. Enter slows down as it arrives: halfway, 7 * 0.5³ = 0.875 is left. Exit speeds up:
        // with its fraction at 0.5 the card has moved only 1.75. The exit's name comes from
        // GuiQuestComplete, so both sides use the same one.
        var animator = new Animator(
            new Animation(EnterState, 0.4f, t => card.At(Place.X - Travel * MathF.Pow(1 - t, 3), Place.Y)),
            new Animation(GuiQuestComplete.ExitState, 2, t => card.At(Place.X - Travel * MathF.Pow(Maths.Fraction(0.75f, 1, t), 2), Place.Y)))
        { Entry = EnterState };
        return Screen(Anchored(Edge.TopLeft, card)).With(animator, new GuiQuestComplete { TextQuestTitle = title, Icon = icon, Animator = animator });
    }

    public static SceneObject Progress() => Screen(Anchored(Edge.TopLeft, Node("cards").At(Place.X, Place.Y).Keep(out SceneObject parent)))
        .With(new GuiQuestProgress { ShortCard = QuestCards.Short, CardParent = parent });
}
