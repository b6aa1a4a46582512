namespace Torvello.Gameplay.Meta;

/// <summary>A goal beside the missions that opens on one weekday, runs for some hours and pays coins once each time.</summary>
public sealed partial class Quest
{
    private bool _eventsBound;

    public enum QuestState { Upcoming, Actived, Completed, Failed }

    /// <summary>Numbered like <see cref="DayOfWeek"/>. A quest of <see cref="All"/> days has no window, and pays once ever.</summary>
    public enum eDay { Sunday, Monday, Tuesday, Wednesday, Thursday, Friday, Saturday, All }

    /// <summary>Begins all of the quest's keys in the save.</summary>
    public required string Id { get; init; }

    /// <summary>All of them must be reached.</summary>
    public required EventQuest[] Events { get; init; }

    public required eDay StartDay { get; init; }
    public int DurationHours { get; init; }

    /// <summary>How often it may open; 0 for no limit.</summary>
    public int MaxTimesRepeated { get; init; }

    public string KeyStringName { get; init; } = "";
    public string KeyStringDescription { get; init; } = "";
    public Picture? IconSprite { get; init; }

    /// <summary>See <see cref="QuestReward"/>.</summary>
    public required string Reward { get; init; }

    public QuestState State { get; private set; }

    public bool CanClaim => State == QuestState.Completed && !Save.GetFlag(ClaimedKey);

    private static Preferences Save => World.Current.Preferences;

    private string StateKey => field ??= Id + "State";

    /// <summary>Only for a quest without a window, which stays completed after its claim.</summary>
    private string ClaimedKey => field ??= Id + "Claimed";

    /// <summary>Loads the state and brings it up to the present.</summary>
    public void Init()
    {
        initEvents();
        State = getQuestState();
        updateState();
    }

    public QuestState getQuestState()
    {
        var first = StartDay == eDay.All ? QuestState.Actived : QuestState.Upcoming;
        var stored = (QuestState)Save.GetInt(StateKey, (int)first);
        return Enum.IsDefined(stored) ? stored : first;
    }

    public void setQuestState(QuestState state)
    {
        State = state;
        Save.SetInt(StateKey, (int)state);
        if (state == QuestState.Failed)
        {
            ResetGoals();
        }
    }

    public void resetQuest()
    {
        if (StartDay != eDay.All)
        {
            setQuestState(QuestState.Upcoming);
            ResetGoals();
        }
    }

    /// <summary>True when this report completed the quest.</summary>
    public bool addPoints(string eventKey, int points)
    {
        if (State != QuestState.Actived)
        {
            return false;
        }

        foreach (var goal in Events)
        {
            if (string.Equals(goal.EventKey, eventKey, StringComparison.OrdinalIgnoreCase))
            {
                goal.addPoints(points);
            }
        }

        return getIsComplete();
    }

    /// <summary>Also completes the quest once its goals are reached.</summary>
    public bool getIsComplete()
    {
        if (Array.TrueForAll(Events, static goal => goal.Complete))
        {
            setQuestState(QuestState.Completed);
        }

        updateState();
        return State == QuestState.Completed;
    }

    /// <summary>Returns the reward's text; paying it is the caller's.</summary>
    public string claimReward()
    {
        if (StartDay == eDay.All)
        {
            Save.SetFlag(ClaimedKey);
        }

        resetQuest();
        return Reward;
    }

    /// <summary>From 0 to 1.</summary>
    public float getProgress()
    {
        float target = Events.Sum(goal => (float)goal.PointsToComplete);
        return target > 0 ? Maths.Clamp01(Events.Sum(goal => (float)goal.getActualPoints()) / target) : 1;
    }

    public string getName() => KeyStringName == "" ? Id : Configuration.Instance.GetLanguageValue(KeyStringName);

    public string getDescription() => KeyStringDescription == "" ? "Description" : Configuration.Instance.GetLanguageValue(KeyStringDescription);

    private void initEvents()
    {
        if (_eventsBound)
        {
            return;
        }

        _eventsBound = true;
        foreach (var goal in Events)
        {
            goal.Init(Id);
        }
    }

    private void ResetGoals() => Array.ForEach(Events, static goal => goal.resetEventQuest());
}
