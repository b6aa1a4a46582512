/*
 * Holds the number its creator assigns, and on Fill passes it with the fixed challenge type to the
 * card's GuiAccessMissionFreeride.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The marker at the start of a challenge.</summary>
public abstract class AccessMissionChallenge(eMission type) : AccessMarker("GuiAccessMissionFreeride")
{
    private int _missionNumber;

    public int getMissionNumber() => _missionNumber;

    public void setMissionNumber(int number) => _missionNumber = number;

    protected override void Fill(SceneObject card) => card.Require<GuiAccessMissionFreeride>().setMission(_missionNumber, type);
}
