/*
 * Refresh picks the active quest with the earliest ExpirationTime, leaving out those whose
 * StartDay is All, and hides the content when none is left. It runs at the start and at both ends
 * of an app pause.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Counts down to the end of the active quest that ends first.</summary>
public sealed class GuiQuestRemaining : Gui
{
    private Routine? _countdown;

    public required Text ExpirationTime { get; init; }
    public required SceneObject Content { get; init; }

    public override void pressButton(SceneObject button) { }

    protected override void OnStart() => Refresh();

    protected override void OnAppPause(bool paused) => Refresh();

    private void Refresh()
    {
        // Without this, two countdowns would write to the same text.
        _countdown?.Stop();
        var first = World.Find<TqQuestManager>()?.getQuesets()
            .Where(quest => quest is { State: Quest.QuestState.Actived, StartDay: not Quest.eDay.All })
            .MinBy(quest => quest.ExpirationTime);
        Content.Active = first is not null;
        _countdown = first is null ? null : Run(QuestCountdown.Until(first.ExpirationTime, ExpirationTime));
    }
}
