namespace Torvello.Gameplay.Meta;

/// <summary>One goal of a quest. Its points and whether it is reached live in the save alone.</summary>
public sealed class EventQuest
{
    private string _pointsKey = "";
    private string _completeKey = "";

    /// <summary>The reports that feed it, one of <see cref="QuestEventKeys"/>. Letter case does not matter.</summary>
    public required string EventKey { get; init; }

    public required int PointsToComplete { get; init; }

    /// <summary>Reports add up. Otherwise a single one must reach the target.</summary>
    public bool IsIncrementalEvent { get; init; } = true;

    public bool Complete => Save.GetFlag(_completeKey);

    private static Preferences Save => World.Current.Preferences;

    /// <summary>Ties the goal to the quest whose id begins its keys in the save.</summary>
    public void Init(string questId) => (_pointsKey, _completeKey) = ($"{questId}{EventKey}Points", $"{questId}{EventKey}Complete");

    public int getActualPoints() => Save.GetInt(_pointsKey);

    /// <summary>Returns whether the goal is reached.</summary>
    public bool addPoints(int points) => IsIncrementalEvent ? incrementPoints(points) : unlockEvent(points);

    public bool incrementPoints(int points)
    {
        if (!Complete && Save.AddInt(_pointsKey, points) >= PointsToComplete)
        {
            Save.SetFlag(_completeKey);
        }

        return Complete;
    }

    public bool unlockEvent(int points)
    {
        if (!Complete && points >= PointsToComplete)
        {
            Save.SetInt(_pointsKey, PointsToComplete);
            Save.SetFlag(_completeKey);
        }

        return Complete;
    }

    public void resetEventQuest()
    {
        Save.SetInt(_pointsKey, 0);
        Save.SetFlag(_completeKey, false);
    }
}
