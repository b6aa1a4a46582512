namespace Torvello.Gameplay.Meta;

// The weekly window.
public sealed partial class Quest
{
    private const int DaysAWeek = 7;
    private const int HoursADay = 24;

    /// <summary>The end of the current or the last window; the least date when there never was one.</summary>
    public DateTime ExpirationTime { get; private set; }

    private string StartKey => field ??= Id + "DateTimeActive";
    private string ExpirationKey => field ??= Id + "DateTimeExpiration";
    private string ActivationsKey => field ??= Id + "ActivedTimesCount";

    private TimeSpan Duration => TimeSpan.FromHours(DurationHours);

    public void updateState()
    {
        if (StartDay != eDay.All)
        {
            FollowCalendar(World.Current.Now);
        }

        ExpirationTime = Save.GetDate(ExpirationKey) ?? ExpirationTime;
    }

    public void activeQuest(DateTime start)
    {
        if (MaxTimesRepeated > 0 && Save.GetInt(ActivationsKey) >= MaxTimesRepeated)
        {
            return;
        }

        Save.AddInt(ActivationsKey);
        setQuestState(QuestState.Actived);
        ExpirationTime = start + Duration;
        Save.SetDate(StartKey, start);
        Save.SetDate(ExpirationKey, ExpirationTime);
    }

    private void FollowCalendar(DateTime now)
    {
        switch (State)
        {
            case QuestState.Actived when IsLastWindowOver(now):
                setQuestState(QuestState.Failed);
                break;
            case QuestState.Upcoming when IsLastWindowOver(now):
            case QuestState.Failed:
                OpenIfDue(now);
                break;
        }
    }

    private void OpenIfDue(DateTime now)
    {
        int daysSinceStart = ((int)now.DayOfWeek - (int)StartDay + DaysAWeek) % DaysAWeek;
        var start = now.Date.AddDays(-daysSinceStart);
        bool isDue = daysSinceStart == 0 || daysSinceStart < DurationHours / HoursADay;
        if (isDue && now - start <= Duration)
        {
            activeQuest(start);
        }
    }

    /// <summary>
    /// Either stored date is enough to tell. A window more than a week ahead was opened by a clock that has been put right
    /// since, and waiting for it would shut the quest for as long as the clock was wrong.
    /// </summary>
    private bool IsLastWindowOver(DateTime now)
    {
        var sinceStart = now - Save.GetDate(StartKey) ?? now - Save.GetDate(ExpirationKey) + Duration;
        return sinceStart is not { } passed || passed > Duration || passed.TotalDays < -DaysAWeek;
    }
}
