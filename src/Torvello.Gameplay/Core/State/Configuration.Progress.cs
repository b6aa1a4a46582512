using System.Globalization;

namespace Torvello.Gameplay.Core;

// The tutorial, the missions, what was found in the city and the time played.
public sealed partial class Configuration
{
    private const string TutorialStateKey = "tutorialState";
    private const string TutorialRestartHintKey = "tutorialStateRestart";
    private const string TutorialRestartsKey = "tutorialRestartedMission";
    private const string MissionsFinishedKey = "MissionsFinished";
    private const int WorseThanAnyPrize = 10;

    /// <summary>A stored number that is no step of the tutorial counts as its end.</summary>
    public bool IsInTutorial => GetTutorialState() is >= 0 and < eTutorialState.tutorialFinished;

    public eTutorialState GetTutorialState() => (eTutorialState)Save.GetInt(TutorialStateKey);

    public void SetTutorialState(eTutorialState state) => Save.SetInt(TutorialStateKey, (int)state);

    /// <summary>Finishes the tutorial, at whichever step it was skipped.</summary>
    public void SetTutorialSkiped(eTutorialState skippedAt) => SetTutorialState(eTutorialState.tutorialFinished);

    public bool GetTutorialRestartMissionShowed() => Save.GetFlag(TutorialRestartHintKey);

    public void SetTutorialRestartMissionShowed() => Save.SetFlag(TutorialRestartHintKey);

    public int GetTutorialRestartedMission() => Save.GetInt(TutorialRestartsKey);

    /// <summary>Counts one more restart.</summary>
    public void SetTutorialRestartedMission() => Save.AddInt(TutorialRestartsKey);

    public string generateStateKey(eMission mission, int number) => MissionKey(mission, number, 'S');

    public string generatePrizeKey(eMission mission, int number) => MissionKey(mission, number, 'P');

    public string generateTimeKey(eMission mission, int number) => MissionKey(mission, number, 'T');

    public eMissionState getMissionState(eMission mission, int number) => (eMissionState)Save.GetInt(generateStateKey(mission, number));

    public void setMissionState(eMission mission, int number, eMissionState state) => Save.SetInt(generateStateKey(mission, number), (int)state);

    public ePrize getMissionPrize(eMission mission, int number) => (ePrize)Save.GetInt(generatePrizeKey(mission, number));

    /// <summary>Keeps the better medal. <see cref="ePrize.unranked"/> replaces any.</summary>
    public void setMissionPrize(eMission mission, int number, ePrize prize)
    {
        string key = generatePrizeKey(mission, number);
        int stored = Save.GetInt(key, WorseThanAnyPrize);
        if ((int)prize < stored || stored < 0)
        {
            Save.SetInt(key, (int)prize);
        }
    }

    /// <summary>The best time in seconds; 0 when there is none yet.</summary>
    public float getMissionTime(eMission mission, int number) => Save.GetFloat(generateTimeKey(mission, number));

    /// <summary>Overwrites the stored time, also with a worse one.</summary>
    public void setMissionTime(eMission mission, int number, float seconds) => Save.SetFloat(generateTimeKey(mission, number), seconds);

    public int getMissionsFinished() => Save.GetInt(MissionsFinishedKey);

    public void setMissionsFinished(int count) => Save.SetInt(MissionsFinishedKey, count);

    public bool getSecretObjectCollected(int id) => Save.GetFlag(SecretObjectKey(id));

    public void setSecretObjectCollected(int id) => Save.SetFlag(SecretObjectKey(id));

    public static string GiftsKey(eCar car) => FormattableString.Invariant($"{Common.ConstantGiftR}{(int)car:00}");

    /// <summary>One digit for the kind, two for the index and a closing mark: "302#" is wheel 2.</summary>
    public static string GiftEntry(eAccesory kind, int index) => FormattableString.Invariant($"{(int)kind}{index:00}{Common.ConstantGiftNumeral}");

    /// <summary>The accessories won for a car and not yet seen, as a row of <see cref="GiftEntry"/> texts.</summary>
    public string getGiftsForCar(eCar car) => Save.GetString(GiftsKey(car));

    /// <summary>Appends one gift to the car's list.</summary>
    public void setGiftsForCar(eCar car, eAccesory kind, int index) => Save.SetString(GiftsKey(car), getGiftsForCar(car) + GiftEntry(kind, index));

    public TimeSpan getTotalPlayedTime() =>
        TimeSpan.TryParseExact(Save.GetString(Common.keyGPSPlayedTime), "c", CultureInfo.InvariantCulture, out var played) ? played : TimeSpan.Zero;

    public void setTotalPlayedTime(TimeSpan played)
    {
        InitGameTime = _world.Now;
        Save.SetString(Common.keyGPSPlayedTime, played.ToString("c", CultureInfo.InvariantCulture));
    }

    /// <summary>Adds the time since <see cref="InitGameTime"/> to the total and starts a new count.</summary>
    public void UpdateTotalPlayedTime()
    {
        // No count runs before the application root has started.
        var elapsed = InitGameTime == default ? TimeSpan.Zero : _world.Now - InitGameTime;
        setTotalPlayedTime(new TimeSpan(long.CreateSaturating((Int128)getTotalPlayedTime().Ticks + elapsed.Ticks)));
    }

    private static string MissionKey(eMission mission, int number, char field) => FormattableString.Invariant($"M{(int)mission}N{number}{field}");

    private static string SecretObjectKey(int id) => "SO" + StoredNumber.Write(id);
}
