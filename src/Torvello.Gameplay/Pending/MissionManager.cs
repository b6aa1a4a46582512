/*
 * Holds the current mission in a public field, so that the struct's members can be set in place;
 * the answers about progress are constants.
 */
namespace Torvello.Gameplay.Flow;

public sealed class MissionManager : Component
{
    public sMissionInfo MissionInfo;
    public int getLastMissionAvailable(eMission type) => 0;
    public int GetMaxMissionNumber(eMission type) => 20;
    public bool IsAllMissionComplete() => false;
}
