/*
 * Fills one quest's card and pays out its reward. SetValues writes what both forms of the card
 * share; a short card then gets just its time left, while a full one goes on to its description,
 * end time, state and claim button, and tells the city whether the quest wants its ramps or
 * cameras. The card is a snapshot: apart from the countdown, nothing here refreshes it until
 * SetValues runs again. A press on the claim button leads to Claim, which takes the reward text
 * from TqQuestManager, pays any coins and opens the reward screen.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>One quest's card: its goal, progress, reward and time, and the button that claims it.</summary>
public sealed class GuiQuestItem : Gui
{
    private const int DescriptionLineLength = 40;

    private static readonly Colour Green = Colour.Hex(0x3DDC84), Red = Colour.Hex(0xFF4560);

    /// <summary>All that is seen of the card.</summary>
    public required SceneObject Content { get; init; }

    public required Text Name { get; init; }
    public required Text Description { get; init; }
    public required Text Progress { get; init; }
    public required FillBar ProgressRender { get; init; }
    public required Text EndsIn { get; init; }
    public required Text EndTime { get; init; }
    public required Text State { get; init; }
    public required Sprite Icon { get; init; }
    public required SceneObject BtnClaim { get; init; }
    public required QuestRewardLabel Reward { get; init; }

    public Quest? Quest { get; private set; }

    private static Configuration Texts => Configuration.Instance;

    /// <summary>The end of the text keys of a quest's name and description.</summary>
    public static string GetStringSufix(string id) => id switch
    {
        Common.IDQuest_longride => "longride",
        Common.IDQuest_highspeed => "highspeed",
        Common.IDQuest_ramp => "ramp",
        Common.IDQuest_furyroad => "furyroad",
        Common.IDQuest_hanghigh => "hanghigh",
        Common.IDQuest_drift => "drift",
        Common.IDQuest_5gear => "5gear",
        Common.IDQuest_pandemonium => "pandemonium",
        Common.IDQuest_carmaggedon => "carmaggedon",
        _ => "",
    };

    /// <summary>A short card begins hidden, and has no description, state or claim.</summary>
    public void SetValues(Quest quest, bool isShort = false)
    {
        Quest = quest;
        Name.Value = quest.getName();
        Icon.Picture = quest.IconSprite;
        ProgressRender.Value = quest.getProgress();
        // Progress runs from 0 to 1, so 0.5 is shown as 50%.
        Progress.Value = Texts.NumberToString(quest.getProgress() * 100, 0) + "%";
        Reward.Show(QuestReward.Parse(quest.Reward));
        if (isShort)
        {
            Content.Active = false;
            (Progress.Colour, EndTime.Colour) = (Green, Red);
            // The quest's state is not looked at here, so a window that has already ended goes to
            // the countdown too.
            ShowTimeLeft(quest, countDownBelow: TimeSpan.FromDays(1));
            return;
        }

        Description.Value = Texts.DividirTexto(quest.getDescription(), DescriptionLineLength);
        ShowEnd(quest);
        SetQuestState(quest);
        QuestManager.SwitchPropsOf(quest);
    }

    public override void pressButton(SceneObject button)
    {
        // Quest is null until SetValues has run, and a press before that does nothing.
        if (button == BtnClaim && Quest is not null)
        {
            Claim(Quest);
        }
    }

    /// <summary>
    /// Looks once a frame whether the fetch is done. When the body is missing or cannot be decoded,
    /// the sprite stays as it was and a warning is logged.
    /// </summary>
    public IEnumerable<Wait> DownloadImage(Uri url, Sprite renderer)
    {
        var request = new WebFetch(World, url);
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }

        if (request.Body is { } file && Picture.Decode(file) is { } picture)
        {
            (renderer.Picture, renderer.Enabled) = (picture, true);
        }
        else
        {
            World.Log.Warning($"TqAds image download error: {request.Error ?? "not a picture"}");
        }
    }

    private void ShowEnd(Quest quest)
    {
        if (quest is { State: Quest.QuestState.Actived, StartDay: not Quest.eDay.All })
        {
            ShowTimeLeft(quest, countDownBelow: TimeSpan.FromHours(1));
        }
        else if (quest.State == Quest.QuestState.Completed)
        {
            EndTime.Value = QuestCountdown.Over;
        }
        else
        {
            // Reached by upcoming and failed quests, and by an active one without a window. None
            // has an end to show, so the state label moves to the middle line.
            EndsIn.Object.Active = EndTime.Object.Active = false;
            State.Transform.LocalPosition = State.Transform.LocalPosition with { Y = 0 };
        }
    }

    private void ShowTimeLeft(Quest quest, TimeSpan countDownBelow)
    {
        var left = quest.ExpirationTime - World.Now;
        // With a limit of one hour, 40 minutes left starts the running countdown, while 90 minutes
        // is written once as days and hours. A negative rest is below the limit as well.
        if (left < countDownBelow)
        {
            Run(QuestCountdown.Until(quest.ExpirationTime, EndTime));
        }
        else
        {
            EndTime.Value = QuestCountdown.DaysAndHours(left);
        }
    }

    private void SetQuestState(Quest quest)
    {
        World.Log.Debug($"Quest: {quest.Id} state: {quest.State}");
        // A completed quest takes the last arm below: its label stays blank while the claim is
        // due, as the button is showing, and reads completed once CanClaim is false.
        BtnClaim.Active = quest.CanClaim;
        (State.Value, State.Colour) = quest.State switch
        {
            Quest.QuestState.Upcoming => (Texts.GetLanguageValue("lbl_quest_upcoming"), Colour.White),
            Quest.QuestState.Actived => (Texts.GetLanguageValue("lbl_quest_accepted"), Green),
            Quest.QuestState.Failed => ("Failed" + Texts.GetLanguageValue("lbl_quest_failed"), Red),
            _ => (quest.CanClaim ? "" : Texts.GetLanguageValue("lbl_quest_completed"), Colour.White),
        };
    }

    private void Claim(Quest quest)
    {
        string claimed = TqQuestManager.Instance.ClaimMilestone(quest.Id);
        BtnClaim.Active = false;
        // Set by hand rather than through SetQuestState, because claimReward puts a quest with a
        // window back to Upcoming, and the card would say so.
        State.Value = Texts.GetLanguageValue("lbl_quest_completed");
        if (claimed == "")
        {
            return;
        }

        var reward = QuestReward.Parse(claimed);
        // A type that is no coin adds nothing to the balance, yet the reward screen still opens
        // with its type and count.
        if (reward.Coin is { } coin)
        {
            MyStore.Instance.GiveCoins(reward.Count, coin);
        }

        GuiManager.Instance.AddGui<GuiQuestRewardClaim>().SetValues(reward.Type, reward.Count);
    }
}
