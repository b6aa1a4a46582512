namespace Torvello.Gameplay.Meta;

/// <summary>Counts the rewards that wait in the safe box. Nothing refills it, and a reward has no amount.</summary>
public sealed class SafeBoxManager : Component
{
    private const string CountKey = "ActualBoxActivesCount";
    private const string FirstSeenKey = "lastTimeSafeboxActive";

    public int getSafeBoxActives()
    {
        if (World.Preferences.GetString(FirstSeenKey) == "")
        {
            World.Preferences.SetDate(FirstSeenKey, World.Now);
        }
        return World.Preferences.GetInt(CountKey);
    }

    public void reduceSafeBoxActives()
    {
        if (getSafeBoxActives() > 0)
        {
            World.Preferences.AddInt(CountKey, -1);
        }
    }

    public SafeboxReward getReward()
    {
        reduceSafeBoxActives();
        return new SafeboxReward();
    }

    public DateTime getNexTimeActivePack() => World.Now;
}
