namespace Torvello.Gameplay.Meta;

/// <summary>When the coin offer may be pushed next.</summary>
public sealed class PushIapShow() : OfferCounters("PushIap")
{
    private const string NextPushKey = "NextPushIapTime";

    public DateTime getNextTime() => ReadDate(NextPushKey);

    public void setNextTime(double hours) => SetHoursAhead(NextPushKey, hours);
}
