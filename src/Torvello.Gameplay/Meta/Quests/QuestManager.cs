/*
 * Gathers counts from the city's messages in one field per kind of event, then passes them to
 * TqQuestManager. OnStart subscribes the handlers and starts a loop that reports, lets
 * FollowQuests reload the quests, and waits. Leaving the drive or quitting the app reports as
 * well, since the sums live only in memory until then.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Adds up the city's events and hands the sums to the quests every few seconds, and when the player leaves.</summary>
public sealed partial class QuestManager : Component
{
    private const float ReportSeconds = 5;

    private int _lamppost;
    private int _crashedCars;
    private int _pedestrians;
    private int _radares;
    private int _ramps;
    private int _drift;
    private int _hangtime;
    private int _distance;
    private int _over180;
    private Subscriptions? _subscriptions;

    public void onLamppost(int count) => _lamppost += count;

    public void onCrashedCar(int count) => _crashedCars += count;

    public void onPedestrian(int count) => _pedestrians += count;

    public void onRadar(int count) => _radares += count;

    public void onRamp(int count) => _ramps += count;

    public void onDrift(int points) => _drift += points;

    public void onHangTime(int points)
    {
        _hangtime += points;
        World.Log.Debug($"_hangtime: {_hangtime}");
    }

    public void onDistance(int metres) => _distance += metres;

    public void onOver180(int seconds) => _over180 += seconds;

    public void onExitIngame() => ReportEvents();

    public void ReportEvents()
    {
        Report(QuestEventKeys.LampPosts, ref _lamppost);
        Report(QuestEventKeys.CrashedCars, ref _crashedCars);
        Report(QuestEventKeys.Pedestrians, ref _pedestrians);
        Report(QuestEventKeys.SpeedCameras, ref _radares);
        Report(QuestEventKeys.Ramps, ref _ramps);
        Report(QuestEventKeys.DriftPoints, ref _drift);
        Report(QuestEventKeys.HangTimePoints, ref _hangtime);
        Report(QuestEventKeys.Metres, ref _distance);
        Report(QuestEventKeys.SecondsOver180, ref _over180);
    }

    protected override void OnStart()
    {
        // Subscribed before the loop starts, because FollowQuests can broadcast the accept and
        // cancel messages that this same component answers.
        _subscriptions = new Subscriptions()
            .Add(GameMessageType.radar, onRadar)
            .Add(GameMessageType.pedestrian, onPedestrian)
            .Add(GameMessageType.crashedCar, onCrashedCar)
            .Add(GameMessageType.lamppost, onLamppost)
            .Add(GameMessageType.ramp, onRamp)
            .Add(GameMessageType.drift, onDrift)
            .Add(GameMessageType.hangTime, onHangTime)
            .Add(GameMessageType.distance, onDistance)
            .Add(GameMessageType.over180, onOver180)
            .Add(GameMessageType.exitIngame, onExitIngame)
            .Add(GameMessageType.acceptramp, onAcceptRamp)
            .Add(GameMessageType.acceptradar, onAcceptRadar)
            .Add(GameMessageType.cancelramp, onCancelRamp)
            .Add(GameMessageType.cancelradar, onCancelRadar);
        Run(ReportRegularly());
    }

    protected override void OnAppQuit() => ReportEvents();

    protected override void OnDestroy() => _subscriptions?.End();

    /// <summary>
    /// Clearing the field through the reference keeps a count from being reported twice. A goal
    /// that is not incremental is measured against this sum, not against single events: drifts of
    /// 300 and 400 between two reports go out as 700.
    /// </summary>
    private static void Report(string eventKey, ref int sum)
    {
        TqQuestManager.Instance.IncrementEvent(eventKey, sum);
        sum = 0;
    }

    private IEnumerable<Wait> ReportRegularly()
    {
        while (true)
        {
            // Reported before the quests are followed, so that points already earned go out before
            // a reload can close the window they belong to.
            ReportEvents();
            FollowQuests();
            yield return Wait.Seconds(ReportSeconds);
        }
    }
}
