/*
 * Among the quests in the Actived state, SetProgress picks the one with the highest getProgress
 * and adds a short card for it, then runs Present, which turns each listed card's content on and
 * off on a timer.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Presents the active quest that has come furthest, for a few seconds.</summary>
public sealed class GuiQuestProgress : Gui
{
    private const float LeadSeconds = 1, GapSeconds = 0.5f, ShownSeconds = 5;

    private readonly List<GuiQuestItem> _lista = [];

    public required Func<SceneObject> ShortCard { get; init; }
    public required SceneObject CardParent { get; init; }

    public void SetProgress()
    {
        var active = TqQuestManager.Instance.getQuesets().Where(quest => quest.State == Quest.QuestState.Actived);
        // MaxBy gives null when no quest is active, and then no card is added.
        if (active.MaxBy(quest => quest.getProgress()) is { } furthest)
        {
            var card = CardParent.AddChild(ShortCard()).Require<GuiQuestItem>();
            card.SetValues(furthest, isShort: true);
            _lista.Add(card);
        }

        Run(Present());
    }

    public override void pressButton(SceneObject button) { }

    private IEnumerable<Wait> Present()
    {
        yield return Wait.Seconds(LeadSeconds);
        // Iterating a copy lets SetProgress add a card while this routine is suspended. The first
        // card shows from 1.5 to 6.5 seconds.
        foreach (var card in _lista.ToArray())
        {
            yield return Wait.Seconds(GapSeconds);
            card.Content.Active = true;
            yield return Wait.Seconds(ShownSeconds);
            card.Content.Active = false;
        }
    }
}
