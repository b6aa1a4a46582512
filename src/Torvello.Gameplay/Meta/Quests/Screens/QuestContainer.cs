/*
 * A row is bound to its quest by setInformation, and updateInformation then redraws it from the
 * quest's present state. The row does not watch the quest, so whoever changes the quest must call
 * updateInformation afterwards, as claimReward does.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>One quest in the developer's list, with a line for each goal.</summary>
public sealed class QuestContainer : Component
{
    private const float LineStep = 25;

    private static readonly Colour Grey = new(0.6f, 0.6f, 0.6f), Yellow = new(1, 0.9f, 0.1f), Green = new(0.2f, 0.9f, 0.4f), Red = new(1, 0.3f, 0.3f);

    private readonly List<SceneObject> _eventsDescriptions = [];
    private Quest? _quest;

    public required Text Name { get; init; }
    public required Text Description { get; init; }
    public required Text State { get; init; }
    public required SceneObject ButtonClaim { get; init; }

    /// <summary>Builds a goal's line. The first stands at twice the height that it is built at.</summary>
    public required Func<SceneObject> EventDescription { get; init; }

    public void setInformation(Quest quest)
    {
        _quest = quest;
        (Name.Value, Description.Value) = (quest.getName(), quest.getDescription());
        updateInformation();
    }

    public void setState(Quest.QuestState state)
    {
        State.Value = state.ToString();
        State.Colour = state switch
        {
            Quest.QuestState.Actived => Yellow,
            Quest.QuestState.Completed => Green,
            Quest.QuestState.Failed => Red,
            _ => Grey,
        };
        // Only a completed quest offers the claim button.
        ButtonClaim.Active = state == Quest.QuestState.Completed;
    }

    public void updateInformation()
    {
        // There is nothing to draw until setInformation has set the quest.
        if (_quest is null)
        {
            return;
        }

        setState(_quest.State);
        _eventsDescriptions.ForEach(line => line.Destroy());
        // AddLine takes its line number from this list's count, so the list must be empty before
        // the goals are added again.
        _eventsDescriptions.Clear();
        Array.ForEach(_quest.Events, AddLine);
    }

    /// <summary>Pays nothing.</summary>
    public void claimReward()
    {
        // The reset comes before the redraw, so the row shows the quest as the reset leaves it.
        _quest?.resetQuest();
        World.Log.Info(_quest?.Reward ?? "");
        updateInformation();
    }

    private void AddLine(EventQuest goal)
    {
        var line = Object.AddChild(EventDescription());
        // Adding the built height y to itself gives 2y - 25n for line n. Built at -10, the lines
        // stand at -20, -45 and -70.
        line.Transform.LocalPosition += Vector3.UnitY * (line.Transform.LocalPosition.Y - LineStep * _eventsDescriptions.Count);
        var text = line.Require<Text>();
        text.Value = $"{goal.EventKey} {goal.getActualPoints()}/{goal.PointsToComplete}";
        text.Colour = goal.Complete ? Green : Red;
        _eventsDescriptions.Add(line);
    }
}
