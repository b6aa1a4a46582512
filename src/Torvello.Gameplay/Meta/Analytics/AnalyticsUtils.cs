/*
 * Keeps progress marks and best values about the player in two places. Figures that must outlast
 * the run go to the preferences through Save, while the chosen mode and the free ride's state live
 * in a RunState shared through the current world. Callers set modeSelected first, because the
 * tutorial, free-ride and mode hooks compare it and do nothing for a mode that doesn't match. Both
 * stores are fetched through World.Current at each use, so a current world must exist.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Where the game reports what the player does. Nothing leaves the device: a hook keeps a little bookkeeping, or does nothing.</summary>
public static partial class AnalyticsUtils
{
    private const string TutorialStepKey = "tutorial_step_analytics";
    private const string FirstModeKey = "is_first_mode_selected";
    private const string FreerideMinutesKey = "FreerideTimePlayed";
    private const string BestScoreKey = "last_score_sended_analytics";
    private const int TutorialMissionStep = 5;
    private const int TutorialLastStep = 11;

    /// <summary>
    /// In minutes and ascending, so the number of marks passed is also the position of the highest
    /// one.
    /// </summary>
    private static readonly int[] FreerideMinuteMarks = [1, 11, 21, 36, 56, 81, 111, 141, 171, 200];

    /// <summary>The mode last chosen, such as "freeride", "park" or "tutorial".</summary>
    public static string modeSelected { get => Run.Mode; set => Run.Mode = value; }

    /// <summary>"restart" while the tutorial's mission is being restarted.</summary>
    public static string mission5 { get => Run.TutorialMission; set => Run.TutorialMission = value; }

    public static bool isMission5Restarted => Run.TutorialMissionRestarted;
    public static bool isFreeRide => Run.InFreeRide;
    public static float freerideTimeStarted => Run.FreeRideStart;
    public static bool IsFirstShowMenu => !Run.MenuShown;
    /// <summary>
    /// The step expected next, not the one last finished.
    /// </summary>
    public static int currentTutorialStep => Save.GetInt(TutorialStepKey);

    private static Preferences Save => World.Current.Preferences;
    private static RunState Run => World.Current.Shared<RunState>();

    public static void SendTutorialBegin() => SendTutotialStep(0);

    /// <summary>Moves on only from exactly this step, so a report that comes twice or out of order changes nothing.</summary>
    public static void SendTutotialStep(int step)
    {
        // With 5 stored, a report of 5 stores 6; a second report of 5, or an early one of 7, no
        // longer matches and is ignored.
        if (currentTutorialStep == step)
        {
            Save.SetInt(TutorialStepKey, step + 1);
            // Written out at once, so the step does not wait for a later save.
            Save.Flush();
        }
    }

    public static void SendTutorialCompleted() => SendTutotialStep(TutorialLastStep);

    public static void CheckSendModeSelected()
    {
        // InitGame raises the session counter at each launch, so this holds only during the first
        // session and once a mode is chosen.
        if (modeSelected.Length > 0 && Save.GetInt(Common.keySessionCounter) == 1)
        {
            // The first call sets the first-mode flag; later calls find it set and mark the second
            // selection instead.
            Save.SetFlag(Save.GetFlag(FirstModeKey) ? "is_second_mode_selection" : FirstModeKey);
        }
    }

    public static void SendMissionInitialized()
    {
        if (modeSelected == "tutorial")
        {
            SendTutotialStep(TutorialMissionStep);
        }
    }

    public static void SendMissionLose()
    {
        if (modeSelected == "tutorial" && mission5 == "restart")
        {
            // Cleared so that one restart is noted once; the flag set next stays on after the text
            // is gone.
            mission5 = "";
            Run.TutorialMissionRestarted = true;
        }
    }

    public static void CheckAllMissionCompleted()
    {
        if (World.Current.Require<MissionManager>().IsAllMissionComplete())
        {
            Save.SetFlag("send_all_mission_completed");
        }
    }

    /// <summary>
    /// The count is raised while the log message is built, so removing the log call would also stop
    /// the counting.
    /// </summary>
    public static void SendNewMissionCompleted() => World.Current.Log.Debug($"TotalMissionsComplete {Save.AddInt("TotalMissionsComplete")}");

    /// <summary>Marks only the highest threshold that the total has passed, so a long ride can skip some.</summary>
    public static void SendFreeRideTimePlayed(float minutes)
    {
        float total = Save.GetFloat(FreerideMinutesKey) + minutes;
        Save.SetFloat(FreerideMinutesKey, total);
        // A mark must be exceeded: a stored 9 minutes plus 15 make 24, which passes 1, 11 and 21
        // and gives 3. The mark for 2 is then never set, while a total of exactly 11 passes only
        // the first.
        int passed = FreerideMinuteMarks.Count(mark => total > mark);
        if (passed > 0)
        {
            Save.SetFlag("SendFreerideTimePlayed" + StoredNumber.Write(passed));
        }
    }

    public static void SendFreeRideInitialized()
    {
        // A repeated call during a ride is ignored, so the start time stays that of the first.
        if (modeSelected == "freeride" && !isFreeRide)
        {
            Run.InFreeRide = true;
            Run.FreeRideStart = (float)World.Current.Clock.RealTime;
        }
    }

    public static void SendFreeRideFinished(int gameNumber)
    {
        // Ends the ride only while the mode is still freeride, so this has to run before another
        // mode is chosen. The start time is left as it was.
        if (modeSelected == "freeride")
        {
            Run.InFreeRide = false;
        }
    }

    public static void CheckSendCarSelectContent() => Save.SetString("last_car_sended_analytics", Configuration.Instance.Car.SelectedCar.ToString());

    public static void ShowMainMenu() => Run.MenuShown = true;

    /// <summary>
    /// Uses the same key as IsAchievementUnlocked, so the two must change together; setting the
    /// flag again changes nothing.
    /// </summary>
    public static void SendUnlockAchievement(string id) => Save.SetFlag("is_sended_" + id);

    public static bool IsAchievementUnlocked(string id) => Save.GetFlag("is_sended_" + id);

    public static void SendScore(int score)
    {
        // An equal or lower score leaves the save untouched.
        if (score > Save.GetInt(BestScoreKey))
        {
            Save.SetInt(BestScoreKey, score);
        }
    }

    /// <summary>
    /// Held by the world and not in static fields, so this static class carries no state of its
    /// own. The empty Mode means that none has been chosen yet.
    /// </summary>
    private sealed class RunState
    {
        public string Mode { get; set; } = "";
        public string TutorialMission { get; set; } = "";
        public bool TutorialMissionRestarted { get; set; }
        public bool InFreeRide { get; set; }
        public float FreeRideStart { get; set; }
        public bool MenuShown { get; set; }
    }
}
