/*
 * Turns game messages into recorded achievements. The handlers subscribed in OnStart only put
 * names into a set; ReportAchievements later writes the set to the save through AnalyticsUtils and
 * empties it. That happens on a timer run by OnFrame, on leaving a game and on quitting the
 * application. Leaving a game also submits the all-time score.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Listens for the six achievements, and records them every few seconds and when the player leaves.</summary>
public sealed class AchievementsManager : Component
{
    private const float RecordSeconds = 5;
    private const int LongDriftPoints = 10_000;

    /// <summary>
    /// A set, so an event that repeats between two recordings is written once.
    /// </summary>
    private readonly HashSet<string> _unrecorded = [];
    private float _secondsSinceRecord;
    private Subscriptions? _subscriptions;

    public void onDrift(int points)
    {
        // The limit itself does not count: a drift of 10,000 points earns nothing, one of 10,001
        // does.
        if (points > LongDriftPoints)
        {
            _unrecorded.Add(AchievementNames.LongDrift);
        }
    }

    public void onSwimmingCar() => _unrecorded.Add(AchievementNames.Drowned);

    public void onFirstMission() => _unrecorded.Add(AchievementNames.FirstMission);

    public void onNoDamageMission() => _unrecorded.Add(AchievementNames.FlawlessMission);

    public void onCrashIACars20() => _unrecorded.Add(AchievementNames.TwentyCarsHit);

    public void onDestroyCar() => _unrecorded.Add(AchievementNames.QuickWreck);

    public void onExitIngame()
    {
        ReportAchievements();
        ReportLeaderboards();
    }

    public void CheckTimerAchievements()
    {
        _secondsSinceRecord += Clock.Delta;
        if (_secondsSinceRecord > RecordSeconds)
        {
            _secondsSinceRecord = 0;
            ReportAchievements();
        }
    }

    public void ReportAchievements()
    {
        foreach (string name in _unrecorded)
        {
            AnalyticsUtils.SendUnlockAchievement(name);
        }

        // Emptied only after the loop, since a set must not be changed while it is enumerated.
        _unrecorded.Clear();
    }

    /// <summary>
    /// Sends the accumulated score from the save, which SendScore keeps only if it is higher than
    /// the last one kept.
    /// </summary>
    public void ReportLeaderboards() => AnalyticsUtils.SendScore(new Scores().getScore());

    protected override void OnStart() => _subscriptions = new Subscriptions()
        .Add(GameMessageType.drift, onDrift)
        .Add(GameMessageType.swimmingCar, onSwimmingCar)
        .Add(GameMessageType.firstMission, onFirstMission)
        .Add(GameMessageType.noDamageMission, onNoDamageMission)
        .Add(GameMessageType.crashIACars20, onCrashIACars20)
        .Add(GameMessageType.destroyCar, onDestroyCar)
        .Add(GameMessageType.exitIngame, onExitIngame);

    protected override void OnFrame() => CheckTimerAchievements();

    protected override void OnAppQuit() => ReportAchievements();

    /// <summary>
    /// The subscriptions are null if the component is destroyed before it has started.
    /// </summary>
    protected override void OnDestroy() => _subscriptions?.End();
}
