/*
 * Hands timers and switch requests to the QRVTools found in the current world at each call;
 * without one, timers are ignored and GetServeData returns null.
 */
namespace Torvello.Gameplay.Promo;

public static partial class QRVGlobal
{
    private static QRVTools? Tools => World.Current.Find<QRVTools>();

    public static void Schedule(string key, Action action, float intervalTime, float dealyTime) => Tools?.Execute(action, intervalTime, key, isOnce: false, dealyTime);

    /// <summary>
    /// With a delay of 2 and an interval of 3, the action runs about 5 seconds later at normal game
    /// speed.
    /// </summary>
    public static void ScheduleOnce(string key, Action action, float intervalTime, float dealyTime) => Tools?.Execute(action, intervalTime, key, isOnce: true, dealyTime);

    public static void CancelSchedule(string key) => Tools?.RemoveKey(key);

    /// <inheritdoc cref="QRVTools.Request"/>
    public static HttpRes? GetServeData(string openId) => Tools?.Request(openId);
}
