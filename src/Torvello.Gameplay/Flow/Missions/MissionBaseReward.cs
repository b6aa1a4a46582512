namespace Torvello.Gameplay.Flow;

/// <summary>The silver coins that a won story mission pays before its bonuses.</summary>
public sealed class MissionBaseReward
{
    private const float ExponentPerMission = 0.012f;
    private const float BronzeFactor = 0.85f;
    private const float GoldFactor = 1.15f;

    // A replay pays this share of a gold, less the drop by the last mission of the type.
    private const float ReplayShare = 0.72f;
    private const float ReplayDrop = -0.37f;

    public int ValorRewardStandard { get; set; } = 2000;

    /// <param name="unranked">The mission is won for the first time; only then does the medal matter.</param>
    public int CalcBaseScore(int number, ePrize prize, bool unranked)
    {
        var missions = Game.Instance.MissionManager;
        int count = missions.GetMaxMissionNumber(missions.MissionInfo.MissionType);
        float coins = number < 1 ? ValorRewardStandard : MathF.Pow(ValorRewardStandard, ExponentPerMission * number + 1);
        if (!unranked)
        {
            return (int)(coins * GoldFactor * ((number + 1f) / count * ReplayDrop + ReplayShare));
        }
        return (int)(prize switch
        {
            ePrize.gold => coins * GoldFactor,
            ePrize.bronze => coins * BronzeFactor,
            _ => coins,
        });
    }
}
