namespace Torvello.Gameplay.Meta;

/// <summary>How much the player has played since an offer was last pushed. All of it lives in the save, so an instance can be made anywhere.</summary>
public abstract class OfferCounters(string keyPrefix)
{
    private const int EnoughWon = 4, EnoughLost = 7, EnoughFreerideSeconds = 300;

    /// <summary>Enough has been played to push the offer again.</summary>
    public bool HasPlayedEnough => getMissionFinished() >= EnoughWon || getMissionLost() >= EnoughLost || getFreerideTime() >= EnoughFreerideSeconds;

    protected static Preferences Save => World.Current.Preferences;

    private string WonKey => keyPrefix + "MissionFinished";
    private string LostKey => keyPrefix + "MissionLost";
    private string FreerideKey => keyPrefix + "FreerideTime";

    public int getMissionFinished() => Save.GetInt(WonKey);

    public void addMissionFinished() => Save.AddInt(WonKey);

    public void resetMissionFinished() => Save.SetInt(WonKey, 0);

    public int getMissionLost() => Save.GetInt(LostKey);

    public void addMissionLost() => Save.AddInt(LostKey);

    public void resetMissionLost() => Save.SetInt(LostKey, 0);

    /// <summary>In seconds.</summary>
    public int getFreerideTime() => Save.GetInt(FreerideKey);

    public void addFreerideTime(int seconds) => Save.AddInt(FreerideKey, seconds);

    public void resetFreerideTime() => Save.SetInt(FreerideKey, 0);

    public void ResetCounters()
    {
        resetMissionFinished();
        resetMissionLost();
        resetFreerideTime();
    }

    /// <summary>A date that is absent or cannot be read is <see cref="DateTime.MinValue"/>: long past.</summary>
    protected static DateTime ReadDate(string key) => Configuration.Instance.DateTimeParse(Save.GetString(key));

    protected static void SetHoursAhead(string key, double hours) =>
        Save.SetString(key, Configuration.Instance.DateTimeUnParse(World.Current.Now.AddHours(hours)));
}
