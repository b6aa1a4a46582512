/*
 * At the start the screen looks for the quest manager. If there is one, Fill builds a card for
 * each quest below the last and sets how far the list scrolls; if not, GiveUpLater waits and then
 * shows a notice that closes the screen.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The list of all quests, those to claim first.</summary>
public sealed class GuiQuests : Gui
{
    public const float CardStep = 2.1f;

    private static readonly Quest.QuestState[] Order =
        [Quest.QuestState.Completed, Quest.QuestState.Actived, Quest.QuestState.Failed, Quest.QuestState.Upcoming];

    public required SceneObject BtnClose { get; init; }
    public required SceneObject BtnOk { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>Builds a card at the place of the first.</summary>
    public required Func<SceneObject> Card { get; init; }

    public required Drag Scroller { get; init; }

    public List<GuiQuestItem> ListaQuest { get; } = [];

    public override void pressButton(SceneObject button)
    {
        if (button == BtnClose || button == BtnOk)
        {
            GuiManager.Instance.DestroyGui(Object);
        }
    }

    protected override PressRule Rule => base.Rule with { HoldsShowroom = true };

    protected override void OnStart()
    {
        // Scales the layout by the ratio of the camera's half height to the one it was designed
        // for.
        Transform.LocalScale *= GuiCamera.HalfHeight / EdgeAnchor.DesignHalfSize.Y;
        if (World.Find<TqQuestManager>() is { } quests)
        {
            Fill(quests);
        }
        else
        {
            Run(GiveUpLater());
        }
    }

    private void Fill(TqQuestManager quests)
    {
        quests.reloadQuest();
        Loading.Active = false;
        // The place in Order is the sort key. OrderBy is stable, so quests in the same state keep
        // the manager's order.
        foreach (var quest in quests.getQuesets().OrderBy(quest => Array.IndexOf(Order, quest.State)))
        {
            var card = Scroller.Object.AddChild(Card()).Require<GuiQuestItem>();
            // The count is read before the card is added, so the first card stays put and the
            // third moves down by 2 * 2.1 = 4.2.
            card.Transform.LocalPosition -= Vector3.UnitY * CardStep * ListaQuest.Count;
            card.SetValues(quest);
            ListaQuest.Add(card);
        }

        // The distance from the first card to the last: five cards give 4 * 2.1 = 8.4.
        Scroller.LimitRight = (ListaQuest.Count - 1) * CardStep;
    }

    private IEnumerable<Wait> GiveUpLater()
    {
        // The manager is looked for only once, so one that appears during this wait does not fill
        // the list.
        yield return Wait.RealSeconds(Common.cTimeToTimeOut);
        NotLoadedNotice.Show("lbl_quests_notLoaded", _ => GuiManager.Instance.DestroyGui(Object));
    }
}
