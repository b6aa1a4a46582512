/*
 * Accepts a mission's number and type and keeps neither.
 */
namespace Torvello.Gameplay.Ui;

public sealed class GuiAccessMissionFreeride : Component
{
    public void setMission(int number, eMission type) { }
}
