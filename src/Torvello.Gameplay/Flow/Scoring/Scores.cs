/*
 * Reads and writes the current world's preferences directly, so an instance holds no figures of
 * its own and a new one sees the same values. Score and distance reports are amounts to add, while
 * a drift report is kept only if it beats the record.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The three all-time figures in the save.</summary>
public sealed class Scores
{
    private const string ScoreKey = "Score";
    private const string DistanceKey = "Distance";
    private const string BestDriftKey = "Bestdrift";

    private static Preferences Save => World.Current.Preferences;

    public int getScore() => Save.GetInt(ScoreKey);

    public void reportScore(int score) => Save.AddInt(ScoreKey, score);

    /// <summary>In metres.</summary>
    public int getDistance() => Save.GetInt(DistanceKey);

    public void reportDistance(int metres) => Save.AddInt(DistanceKey, metres);

    public int getBestdrift() => Save.GetInt(BestDriftKey);

    public void reportBestdrift(int amount)
    {
        if (amount > getBestdrift())
        {
            Save.SetInt(BestDriftKey, amount);
        }
    }
}
