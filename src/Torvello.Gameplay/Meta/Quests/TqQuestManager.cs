using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvello.Gameplay.Meta;

/// <summary>Holds the quests of a scene, hands them the reports, and announces those that complete.</summary>
public sealed partial class TqQuestManager : Component
{
    private const string TimeRequest = "/actualtime.cgi?lzbc=quests";

    private GuiQuestComplete? _banner;

    public static TqQuestManager Instance => World.Current.Require<TqQuestManager>();

    public required Quest[] Quests { private get; init; }

    public void reloadQuest() => Array.ForEach(Quests, static quest => quest.Init());

    /// <summary>Every quest, brought up to the present.</summary>
    public IReadOnlyList<Quest> getQuesets()
    {
        reloadQuest();
        return Quests;
    }

    public Quest? getQuest(string id)
    {
        foreach (var quest in Quests)
        {
            if (quest.Id == id)
            {
                return quest;
            }
        }

        return null;
    }

    /// <summary>True when the report completed a quest. Of several, only the last gets a banner.</summary>
    public bool IncrementEvent(string eventKey, int points)
    {
        Quest? completed = null;
        foreach (var quest in Quests)
        {
            completed = quest.addPoints(eventKey, points) ? quest : completed;
        }

        if (completed is not null)
        {
            Run(Announce(completed));
        }

        return completed is not null;
    }

    /// <summary>The reward's text, or an empty one when there is nothing to claim.</summary>
    public string ClaimMilestone(string id) => getQuest(id) is { CanClaim: true } quest ? quest.claimReward() : "";

    /// <summary>Asks the build's time service, if it has one, and logs the answer.</summary>
    public void getDateTime()
    {
        if (BuildSettings.Current.TimeServiceHost is { } host)
        {
            Run(LogTime(new WebFetch(World, new Uri(host, TimeRequest))));
        }
    }

    protected override void OnStart() => reloadQuest();

    // Sixteen digits of microseconds reach into the year 2286.
    [GeneratedRegex("\\btime=\"([0-9]{1,16})\"")]
    private static partial Regex TimeAttribute();

    private IEnumerable<Wait> Announce(Quest quest)
    {
        // A banner runs on game time: one that came up over the pause menu would stay there and hold up its keys.
        while (_banner.IsAlive() || World.Find<GuiPause>() is not null)
        {
            yield return Wait.NextFrame;
        }

        _banner = GuiManager.Instance.AddGui<GuiQuestComplete>();
        _banner.setValues(quest);
        World.Find<SoundManager>()?.PlayFanfare();
    }

    private IEnumerable<Wait> LogTime(WebFetch request)
    {
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }

        if (TimeAttribute().Match(request.Text ?? "") is { Success: true } found)
        {
            long microseconds = long.Parse(found.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
            var time = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(microseconds / 1000), World.WallClock.LocalTimeZone);
            World.Log.Info(FormattableString.Invariant($"Time: {time.DateTime}"));
        }
    }
}
