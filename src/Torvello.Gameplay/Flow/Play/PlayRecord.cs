namespace Torvello.Gameplay.Flow;

/// <summary>What a game leaves in the save, apart from coins.</summary>
internal static class PlayRecord
{
    public static void AddFreeRide(float seconds)
    {
        float minutes = seconds / 60;
        Configuration.Instance.InGameFreerideTimeMinutes += minutes;
        new PushIapShow().addFreerideTime((int)seconds);
        new StarterPackShow().addFreerideTime((int)seconds);
        AnalyticsUtils.SendFreeRideTimePlayed(minutes);
    }

    /// <summary>Keeps the better medal and the faster time, and opens the next mission.</summary>
    public static void AddWin(MissionManager missions, Mission mission)
    {
        var progress = Configuration.Instance;
        var type = missions.MissionInfo.MissionType;
        progress.setMissionPrize(type, mission.MissionNumber, mission.Prize);

        float seconds = mission.MaxTimer - mission.Timer, best = progress.getMissionTime(type, mission.MissionNumber);
        if (best is not > 0 || seconds < best)
        {
            progress.setMissionTime(type, mission.MissionNumber, seconds);
        }
        missions.UnblockNextMission();
        new PushIapShow().addMissionFinished();
        new StarterPackShow().addMissionFinished();
    }
}
