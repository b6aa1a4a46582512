namespace Torvello.Gameplay.Meta;

// The ramps and speed cameras that are there for a quest only. Each switches itself off once it has counted.
public sealed partial class QuestManager
{
    private const int RampCount = 12;
    private const int RadarCount = 10;

    private Quest.QuestState? _rampQuestState;
    private Quest.QuestState? _radarQuestState;

    public static bool GetRampActive(int id) => World.Current.Preferences.GetFlag($"_ramp{id}");

    public static void SetRampActive(int id, bool on) => World.Current.Preferences.SetFlag($"_ramp{id}", on);

    public static bool GetRadarActive(int id) => World.Current.Preferences.GetFlag($"_radar{id}");

    public static void SetRadarActive(int id, bool on) => World.Current.Preferences.SetFlag($"_radar{id}", on);

    /// <summary>Tells the city whether a quest wants its ramps or cameras. Other quests, and completed ones, say nothing.</summary>
    public static void SwitchPropsOf(Quest quest)
    {
        if (quest.State != Quest.QuestState.Completed)
        {
            SwitchProps(quest.Id, on: quest.State == Quest.QuestState.Actived);
        }
    }

    /// <summary>Does nothing while a ramp of the last round is left, so that none counts twice.</summary>
    public void onAcceptRamp()
    {
        if (!Enumerable.Range(0, RampCount).Any(GetRampActive))
        {
            SetAll(RampCount, SetRampActive, true);
            InScene<RampController>().ForEach(ramp => ramp.Init());
        }
    }

    /// <inheritdoc cref="onAcceptRamp"/>
    public void onAcceptRadar()
    {
        if (!Enumerable.Range(0, RadarCount).Any(GetRadarActive))
        {
            SetAll(RadarCount, SetRadarActive, true);
            InScene<RadarController>().ForEach(radar => radar.Init());
            World.Find<GuiMinimap>()?.removeRadar();
        }
    }

    /// <summary>Those that stand in the scene stay until it is loaded again.</summary>
    public void onCancelRamp() => SetAll(RampCount, SetRampActive, false);

    /// <inheritdoc cref="onCancelRamp"/>
    public void onCancelRadar() => SetAll(RadarCount, SetRadarActive, false);

    private static void SwitchProps(string questId, bool on)
    {
        if (questId == Common.IDQuest_ramp)
        {
            GameMessenger.Broadcast(on ? GameMessageType.acceptramp : GameMessageType.cancelramp);
        }
        else if (questId == Common.IDQuest_highspeed)
        {
            GameMessenger.Broadcast(on ? GameMessageType.acceptradar : GameMessageType.cancelradar);
        }
    }

    private static void SetAll(int count, Action<int, bool> set, bool on)
    {
        for (int id = 0; id < count; id++)
        {
            set(id, on);
        }
    }

    private static void Follow(Quest? quest, ref Quest.QuestState? known)
    {
        bool hasEverOpened = quest is { State: Quest.QuestState.Actived } || quest?.ExpirationTime > DateTime.MinValue;
        if (quest is null || !hasEverOpened || quest.State == known)
        {
            return;
        }

        known = quest.State;
        if (quest.getProgress() == 0)
        {
            // What an earlier week left over would keep the full set from coming.
            SwitchProps(quest.Id, on: false);
        }

        SwitchPropsOf(quest);
    }

    /// <summary>Opens the quests whose day has come, and keeps the ramps and cameras in step with theirs.</summary>
    private void FollowQuests()
    {
        var quests = TqQuestManager.Instance;

        // A quest whose old window has run out fails in the first pass, and can open again only in the second.
        quests.reloadQuest();
        quests.reloadQuest();
        Follow(quests.getQuest(Common.IDQuest_ramp), ref _rampQuestState);
        Follow(quests.getQuest(Common.IDQuest_highspeed), ref _radarQuestState);
    }

    /// <summary>Hidden ones too.</summary>
    private List<T> InScene<T>() => [.. World.Scenes.Roots.SelectMany(root => root.AllBelow<T>())];
}
