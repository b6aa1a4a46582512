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

    /// <summary>A score line's colour for coins won, for none, and for coins lost to crashes.</summary>
    public required (Colour Won, Colour None, Colour Lost) LineColours { get; init; }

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
        Line(ScoreLines.Partial, "lbl_partial", game.getMissionScore());
        Line(ScoreLines.Drift, "lbl_drift", game.getDriftScore());
        Line(ScoreLines.Overtakes, "lbl_overtakes", game.getOvertakesScore());
        Line(ScoreLines.HangTime, "lbl_hangtime", game.getHangTimeScore());
        Line(ScoreLines.Collision, "lbl_crash", game.getPenalizationScore());

        // What earned nothing steps back, so that the lines that pay stand out.
        void Line(Text line, string key, int coins)
        {
            line.Value = $"{saved.GetLanguageValue(key)} {saved.NumberToString(coins, 0)}";
            line.Colour = coins > 0 ? LineColours.Won : coins < 0 ? LineColours.Lost : LineColours.None;
        }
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
