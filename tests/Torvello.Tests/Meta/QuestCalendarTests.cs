/*
 * Moves a simulated clock across days and weeks and checks when quests open, expire, repeat and
 * pay. The first test restarts the whole catalogue daily on one data folder, and the last goes
 * through the developers' list on screen. The others build a single quest with Open and step it
 * with StateAt, which sets the shared clock and runs Init again. A quest's saved dates live in the
 * preferences of the current world, so a world has to exist before the quest is initialised.
 */
using Torvello.Content;
using static Torvello.Gameplay.Meta.Quest;

namespace Torvello.Tests;

public sealed class QuestCalendarTests : WorldTest
{
    private static readonly DateTime Monday = new(2026, 1, 5);

    private readonly SimulatedTime _time = new(Monday);

    [Fact]
    public void Over_five_weeks_of_restarts_each_quest_opens_on_its_days_and_pays_once_a_window()
    {
        var claims = QuestCatalogue.Create().ToDictionary(quest => quest.Id, _ => 0);
        for (int day = 0; day < 35; day++)
        {
            _time.Now = Monday.AddDays(day).AddHours(15);
            // Each day gets a new world on the same folder, so points and claims have to survive
            // on disk to be counted right.
            using var world = EmptyWorld(new() { WallClock = _time, DataFolder = Folder });
            var manager = world.Spawn(QuestCatalogue.BuildManager()).Require<TqQuestManager>();
            manager.reloadQuest();
            var quests = manager.getQuesets();
            var inWindow = quests.Where(quest => quest.ExpirationTime > _time.Now).ToList();
            Assert.True(inWindow.Count >= 2, $"day {day}");
            // Going back by the duration from the expiry must land on the start day, which also
            // requires eDay and DayOfWeek to agree in their numbers.
            Assert.All(inWindow, quest => Assert.Equal((int)quest.StartDay, (int)quest.ExpirationTime.AddHours(-quest.DurationHours).DayOfWeek));
            Assert.All(quests.Except(inWindow), quest => Assert.NotEqual(QuestState.Actived, quest.State));

            // The third week is sat out.
            foreach (var quest in quests.Where(_ => day / 7 != 2))
            {
                quest.addPoints(quest.Events[0].EventKey, quest.Events[0].PointsToComplete);
                // Claiming twice in a row would count 2 if the second claim paid as well. For the
                // Sunday and Monday quest the windows cover days 0, 6-7, 13-14, 20-21, 27-28 and
                // 34; days 14 to 20 are skipped, yet 13 and 21 still allow a claim.
                claims[quest.Id] += new[] { manager.ClaimMilestone(quest.Id), manager.ClaimMilestone(quest.Id) }.Count(reward => reward != "");
            }
        }

        // The quest of Sunday and Monday has six windows in that time, and each has a day outside the third week.
        Assert.All(claims, claim => Assert.Equal(claim.Key == Common.IDQuest_5gear ? 6 : 4, claim.Value));
    }

    [Fact]
    public void A_window_runs_over_the_weeks_end_and_takes_its_points_with_it_until_the_repeats_are_used_up()
    {
        // The clock stands on Sunday at 15:00, inside a window of 48 hours that began on Saturday
        // at 00:00 and ends on Monday at 00:00.
        var quest = Open(eDay.Saturday, Monday.AddDays(6).AddHours(15), repeats: 2);
        // The goal's key is in lower case, so the match has to ignore case; 4 of 10 points give
        // 0.4.
        quest.addPoints("RAMPAS", 4);
        Assert.Equal((QuestState.Actived, Monday.AddDays(7), 0.4f), (quest.State, quest.ExpirationTime, quest.getProgress()));
        Assert.Equal((QuestState.Failed, 0f), (StateAt(quest, Monday.AddDays(7).AddMinutes(1)), quest.getProgress()));
        // Day 12 is the next Saturday and opens the second window, day 15 lies behind its end, and
        // day 19 is a Saturday again but both repeats are spent.
        int[] days = [12, 15, 19];
        Assert.Equal([QuestState.Actived, QuestState.Failed, QuestState.Failed], days.Select(day => StateAt(quest, Monday.AddDays(day))));
    }

    [Fact]
    public void A_wrong_clock_or_an_unreadable_date_neither_pays_twice_nor_shuts_a_quest_for_good()
    {
        var quest = Open(eDay.Monday, Monday.AddHours(1));
        quest.addPoints("rampas", 7);
        // The clock is now three hours before the window, on Sunday at 21:00, and the quest must
        // keep its 7 points.
        Assert.Equal((QuestState.Actived, 0.7f), (StateAt(quest, Monday.AddHours(-3)), quest.getProgress()));

        Assert.True(quest.addPoints("rampas", 4));
        quest.claimReward();
        // With the saved date unreadable, the claimed quest must not open again on day 1, which is
        // still in the paid window. Day 700 is 100 weeks on, a Monday, and opens it.
        World.Current.Preferences.SetString("testDateTimeActive", "32.13.2026");
        Assert.Equal(QuestState.Upcoming, StateAt(quest, Monday.AddDays(1)));
        Assert.Equal(QuestState.Actived, StateAt(quest, Monday.AddDays(700)));

        // Coming back from day 700 leaves a saved date far in the future. The first Init after the
        // jump is not checked; after the second the window must run from day 7 to day 9.
        StateAt(quest, Monday.AddDays(7));
        Assert.Equal((QuestState.Actived, Monday.AddDays(9)), (StateAt(quest, Monday.AddDays(7)), quest.ExpirationTime));
    }

    [Fact]
    public void A_goal_of_one_report_ignores_small_ones_and_a_quest_of_all_days_pays_once_ever()
    {
        var quest = Open(eDay.All, Monday, incremental: false);
        // Added up, the two sixes would reach the goal of 10. Without adding, 12 is the first
        // report that is large enough, and the points are then held at 10.
        int[] reports = [6, 6, 12];
        Assert.Equal([false, false, true], reports.Select(points => quest.addPoints("rampas", points)));
        Assert.Equal((10, true), (quest.Events[0].getActualPoints(), quest.CanClaim));
        quest.claimReward();
        Assert.Equal((QuestState.Completed, false), (StateAt(quest, Monday.AddDays(30)), quest.CanClaim));
    }

    [Fact]
    public void The_developers_list_completes_a_quest_and_its_claim_pays_nothing()
    {
        // The player starts without silver, so that a payment in coin1 would show in the stock at
        // the end.
        var world = Watch(MenuVisit.Start(silver: 0));
        var list = GuiManager.Instance.AddGui<UiQuest>();
        world.RunFrames(2);
        list.setKey("postes");
        list.setPoints("26");
        list.sumarPuntos();
        Assert.Contains("postes 26/25", list.Object.ShownTexts());
        world.Press("btnClaim");
        Assert.Contains("postes 0/25", list.Object.ShownTexts());
        Assert.Equal(0, MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock);
    }

    /// <summary>
    /// Leaves the quest initialised at the given time. With repeats at 0 the number of windows is
    /// not limited, as the jump to day 700 relies on.
    /// </summary>
    private Quest Open(eDay start, DateTime now, int repeats = 0, bool incremental = true)
    {
        EmptyWorld(new() { WallClock = _time });
        EventQuest goal = new() { EventKey = "rampas", PointsToComplete = 10, IsIncrementalEvent = incremental };
        Quest quest = new() { Id = "test", Events = [goal], StartDay = start, DurationHours = 48, MaxTimesRepeated = repeats, Reward = "coin2:30" };
        StateAt(quest, now);
        return quest;
    }

    /// <summary>
    /// The state is worked out in Init, so moving the clock has to be followed by Init before the
    /// state is read.
    /// </summary>
    private QuestState StateAt(Quest quest, DateTime now)
    {
        _time.Now = now;
        quest.Init();
        return quest.State;
    }
}
