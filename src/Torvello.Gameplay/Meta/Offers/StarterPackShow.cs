namespace Torvello.Gameplay.Meta;

/// <summary>The starter-pack offer: its window, when it may be pushed, and which of the two packs this player is shown.</summary>
public sealed class StarterPackShow() : OfferCounters("StarterPack")
{
    private const int WindowHours = 24;
    private const int NotChosen = 999;
    private const string WindowEndKey = "FinishStarterPackTime";
    private const string NextWindowKey = "NextTimePush";
    private const string NextPushKey = "NextStarterPackTime";
    private const string PushCountKey = "PushCounts";
    private const string PushingKey = "PushStarterPack";
    private const string ChoiceKey = "ActualStarterPackPushed";
    private const string FollowUpPendingKey = "StarterPackShowInap";
    private const string FollowUpTimeKey = "TimePushInap";
    private const string FollowUpShownKey = "BuyInapPushed";

    /// <summary>The end of the offer's window.</summary>
    public DateTime getFinishTime() => ReadDate(WindowEndKey);

    public void setFinishTime(double hours) => SetHoursAhead(WindowEndKey, hours);

    /// <summary>Opens the first window, once for an installation.</summary>
    public void SetFinishTime()
    {
        if (getFinishTime() == DateTime.MinValue)
        {
            World.Current.Log.Debug("SetFinishTime");
            setFinishTime(WindowHours);
            setNextTimePush(Common.TimeToNextStarterPackPush);
        }
    }

    /// <summary>The earliest push outside the window. Finding it past opens a new window.</summary>
    public DateTime getNextTimePush()
    {
        var next = ReadDate(NextWindowKey);
        if (next < World.Current.Now)
        {
            setFinishTime(WindowHours);
        }
        return next;
    }

    public void setNextTimePush(double hours) => SetHoursAhead(NextWindowKey, hours);

    /// <summary>The earliest push inside the window.</summary>
    public DateTime getNextTime() => ReadDate(NextPushKey);

    public void setNextTime() => SetHoursAhead(NextPushKey, Common.TimeToNextStarterPackPush);

    public int GetPushCount() => Save.GetInt(PushCountKey);

    public void IncrementPushCount() => Save.AddInt(PushCountKey);

    public bool getInPush() => Save.GetFlag(PushingKey) && getFinishTime() >= World.Current.Now;

    public void setIsPush(bool pushing)
    {
        World.Current.Log.Debug($"setIsPush {pushing}");
        Save.SetFlag(PushingKey, pushing);
    }

    /// <summary>Hands this player's pack to the callback, once: at once when a choice is stored, otherwise perhaps frames later.</summary>
    public void getStarterPackTypePush(Action<eStorePack> callback)
    {
        int stored = Save.GetInt(ChoiceKey, NotChosen);
        if (stored is not ((int)eStorePack.StarterPack or (int)eStorePack.StarterPack2))
        {
            GooglePlayServicesHandler.Instance.GetPlayerStatType(category => callback(Choose(category)));
            return;
        }
        var choice = (eStorePack)stored;
        if (GetBuyed(choice))
        {
            choice = choice == eStorePack.StarterPack ? eStorePack.StarterPack2 : eStorePack.StarterPack;
        }
        callback(choice);
        Save.SetInt(ChoiceKey, (int)choice);
    }

    /// <summary>Notes that some pack was acquired, which schedules the follow-up push.</summary>
    public void buyInapProduct()
    {
        Save.SetFlag(FollowUpPendingKey);
        Save.SetInt(ChoiceKey, (int)eStorePack.StarterPack2);
        SetHoursAhead(FollowUpTimeKey, Common.TimeToNextStarterPackPush);
        World.Current.Log.Debug("buyInapProduct");
    }

    public bool getBuyInapProduct() => Save.GetFlag(FollowUpPendingKey);

    public DateTime getTimePushInap() => ReadDate(FollowUpTimeKey);

    public bool getBuyInapPushed() => Save.GetFlag(FollowUpShownKey);

    public void setBuyInapPushed() => Save.SetFlag(FollowUpShownKey);

    /// <summary>Uses up the follow-up push, which comes with a window of its own.</summary>
    public void showBuyInapPush()
    {
        Save.SetFlag(FollowUpPendingKey, false);
        setFinishTime(WindowHours);
        setBuyInapPushed();
    }

    public bool getBuyedPackOne() => Owns(Common.StarterPackOne);

    public bool getBuyedPackTwo() => Owns(Common.StarterPackTwo);

    public bool GetBuyed(eStorePack pack) => pack == eStorePack.StarterPack ? getBuyedPackOne() : getBuyedPackTwo();

    public bool GetBuyed() => getBuyedPackOne() || getBuyedPackTwo();

    public bool getStarterPackIsPushed(eStorePack pack) => Save.GetFlag(pack + "isPushed");

    private static bool Owns(string productId) => MyStore.Instance.FindProduct(productId)?.IsBought() == true;

    private eStorePack Choose(ePlayerStatType category)
    {
        bool spender = category is ePlayerStatType.lowNPSpenders or ePlayerStatType.highNPSpenders;
        if (!spender && getBuyedPackOne())
        {
            return eStorePack.StarterPack2;
        }
        bool offerTheFirst = spender ? getBuyedPackTwo() : GetPushCount() <= 0;
        var choice = offerTheFirst ? eStorePack.StarterPack : eStorePack.StarterPack2;
        Save.SetInt(ChoiceKey, (int)choice);
        return choice;
    }
}
