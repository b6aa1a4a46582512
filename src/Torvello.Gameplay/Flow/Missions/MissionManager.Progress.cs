namespace Torvello.Gameplay.Flow;

// Which story missions are locked, open or won, in step with the save.
public sealed partial class MissionManager
{
    public void LoadStates()
    {
        loadMissionStates();
        loadMissionsFreeride();
    }

    /// <summary>Reads one template's state from the save. The first mission of a type is always open.</summary>
    public void setState(eMission type, MissionTemplate template)
    {
        template.State = Configuration.Instance.getMissionState(type, template.MissionNumber);
        if (!Enum.IsDefined(template.State))
        {
            template.State = LikelyState(type, template.MissionNumber);
        }
        if (template is { State: eMissionState.bloqued, MissionNumber: 0 })
        {
            Store(template, eMissionState.available);
        }
    }

    /// <summary>Records the win of the mission in <see cref="MissionInfo"/> and opens the one after it.</summary>
    public void UnblockNextMission()
    {
        var (type, number) = MissionInfo;
        if (GetMission(type, number) is { } won)
        {
            Store(won, eMissionState.completed);
        }
        MissionInstance?.State = eMissionState.completed;
        Configuration.Instance.setMissionsFinished(Configuration.Instance.getMissionsFinished() + 1);
        if (GetMission(type, number + 1) is { State: eMissionState.bloqued } next)
        {
            Store(next, eMissionState.available);
        }
    }

    /// <summary>The first mission of a type that is open and not yet won; 0 when there is none.</summary>
    public int getLastMissionAvailable(eMission type) => Array.Find(TemplatesOf(type), IsAvailable)?.MissionNumber ?? 0;

    /// <summary>The extreme missions do not count.</summary>
    public bool IsAllMissionComplete() => MissionKinds.Story
        .Where(type => type != eMission.extreme)
        .SelectMany(TemplatesOf)
        .All(template => template.State == eMissionState.completed);

    private static bool IsAvailable(MissionTemplate template) => template.State == eMissionState.available;

    /// <summary>For a stored number that is no state: what the mission's medal and the mission before it say.</summary>
    private eMissionState LikelyState(eMission type, int number)
    {
        if (Configuration.Instance.getMissionPrize(type, number) is >= ePrize.gold and <= ePrize.bronze)
        {
            return eMissionState.completed;
        }
        return number > 0 && GetMission(type, number - 1)?.State == eMissionState.completed ? eMissionState.available : eMissionState.bloqued;
    }

    private static void Store(MissionTemplate template, eMissionState state)
    {
        template.State = state;
        Configuration.Instance.setMissionState(template.Type, template.MissionNumber, state);
    }

    private void loadMissionStates()
    {
        foreach (var template in MissionKinds.Story.SelectMany(TemplatesOf))
        {
            setState(template.Type, template);
        }
    }
}
