namespace Torvello.Gameplay.Ui;

/// <summary>The facts on the result screen: verdict, medal, times and score lines, or the reason of a failure.</summary>
public sealed class ResultSheet
{
    /// <summary>The verdict, in capitals like every title.</summary>
    public required Text TextMission { get; init; }
    public required IReadOnlyDictionary<ePrize, SceneObject> Stars { get; init; }
    public required Text TextTimer { get; init; }
    public required Text TextBestTimeTitle { get; init; }
    public required Text TextBestTime { get; init; }
    public required SceneObject IconClock { get; init; }
    public required SceneObject IconPodio { get; init; }
    public required (Text Partial, Text Drift, Text Overtakes, Text HangTime, Text Collision) ScoreLines { get; init; }

    /// <summary>Holds all that only a won mission has: medal, times, score lines and total.</summary>
    public required SceneObject Winnings { get; init; }

    public required (SceneObject Time, SceneObject Damage, SceneObject Race) Reasons { get; init; }

    public void ShowCompleted(Game game, Mission mission)
    {
        var saved = Configuration.Instance;
        TextMission.Value = saved.GetLanguageValue("text_mission_completed").ToUpperInvariant();
        foreach (var (prize, star) in Stars)
        {
            star.Active = prize == mission.Prize;
        }
        IconPodio.Active = mission is MissionRace;
        IconClock.Active = !IconPodio.Active;
        TextBestTimeTitle.Value = saved.GetLanguageValue(IconPodio.Active ? "lbl_best_pos" : "lbl_best_time");
        if (mission is MissionRace race)
        {
            TextTimer.Value = Figures.Ordinal(race.getPlayerPosition());
            TextBestTime.Value = Figures.Ordinal((int)saved.getMissionPrize(eMission.race, mission.MissionNumber));
        }
        else
        {
            TextTimer.SetTime((int)((mission.MaxTimer - mission.Timer) * 100));
            TextBestTime.SetTime((int)(saved.getMissionTime(game.MissionManager.MissionInfo.MissionType, mission.MissionNumber) * 100));
        }
        ScoreLines.Partial.Value = Line("lbl_partial", game.getMissionScore());
        ScoreLines.Drift.Value = Line("lbl_drift", game.getDriftScore());
        ScoreLines.Overtakes.Value = Line("lbl_overtakes", game.getOvertakesScore());
        ScoreLines.HangTime.Value = Line("lbl_hangtime", game.getHangTimeScore());
        ScoreLines.Collision.Value = Line("lbl_crash", game.getPenalizationScore());

        string Line(string key, int coins) => $"{saved.GetLanguageValue(key)} {saved.NumberToString(coins, 0)}";
    }

    public void ShowFailed(Game game)
    {
        TextMission.Value = Configuration.Instance.GetLanguageValue("lbl_mission_failed").ToUpperInvariant();
        Winnings.Active = false;
        bool wrecked = game.CarObject?.Get<CarCollision>()?.CollidedFactor == 1;
        var reason = wrecked ? Reasons.Damage : game.MissionManager.MissionInfo.MissionType == eMission.race ? Reasons.Race : Reasons.Time;
        reason.Active = true;
    }
}
