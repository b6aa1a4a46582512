namespace Torvello.Gameplay.Flow;

// The scores, as the HUD and the result screens read them.
public sealed partial class Game
{
    private const int TutorialMissionScore = 4000;
    private const int DriftChallengeFactor = 2;

    private DrivingScore _score = new();

    public float DriftBaseScore => DriftTally.PointsPerUnit;

    /// <summary>The amount of the drift in progress.</summary>
    public float LastDrift => _score.Drifts.Current;

    public int DriftMultiplier => _score.Drifts.SideChanges;

    /// <summary>Points for a second in the air.</summary>
    public int HangTimeScore => JumpTally.PointsPerSecond;

    /// <summary>Seconds of the jump in progress.</summary>
    public float LastHangTime => _score.Jumps.Current;

    public float HangTimeAmount
    {
        get => _score.Jumps.Total;
        set => _score.Jumps.Total = value;
    }

    /// <summary>Above 0 for the one frame after an overtake.</summary>
    public float LastOvertakeScore => _score.Overtakes.Last;

    public float OvertakeAmountScore => _score.Overtakes.Total;

    /// <summary>Seconds for which a crash still suspends the scoring.</summary>
    public float CancelledScoreTimer => _score.Crashes.SuspendedFor;

    public void AddOvertake() => _score.Overtakes.Add(CarController?.VeloKmh ?? 0);

    public int getDriftScore() => (int)(_score.Drifts.Total * DriftBaseScore);

    public int getHangTimeScore() => (int)(HangTimeAmount * HangTimeScore);

    public int getOvertakesScore() => (int)OvertakeAmountScore;

    public int getMissionDriftTotalScore() => (int)(DriftChallengeFactor * _score.Drifts.Total * DriftBaseScore);

    public int getMissionScore() => LiveMission switch
    {
        null => 0,
        _ when _tutorialMission => TutorialMissionScore,
        var mission => new MissionBaseReward().CalcBaseScore(mission.MissionNumber, mission.Prize, _unrankedMission),
    };

    /// <summary>Zero or negative. Crashes cost nothing in free ride.</summary>
    public int getPenalizationScore() => LiveMission is null ? 0 : -(int)(_score.Crashes.Severity * StuntScore());

    public int getBonusScore() => Math.Max(0, StuntScore() + getPenalizationScore());

    public int getTotalScore() => getMissionScore() + getBonusScore();

    private int StuntScore() => getDriftScore() + getOvertakesScore() + getHangTimeScore();

    /// <summary>What the game adds to the all-time score, and the silver coins that it pays.</summary>
    private (int Score, int Coins) Earnings()
    {
        return LiveMission switch
        {
            MissionDrift => WithBonus(getMissionDriftTotalScore(), getOvertakesScore() + getHangTimeScore()),
            MissionBills bills => WithBonus(bills.getBillsCollected() * Common.MissionBillsCoinsMultiplier, StuntScore()),
            MissionVelocity run => WithBonus((int)run.getTimeOverMinSpeed() * Common.MissionVelocityTimeMultiplier, StuntScore()),
            _ => WithBonus(getTotalScore(), 0),
        };

        static (int, int) WithBonus(int score, int bonus) => (score, score + bonus);
    }
}
