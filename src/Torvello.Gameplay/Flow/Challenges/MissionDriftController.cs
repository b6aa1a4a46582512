namespace Torvello.Gameplay.Flow;

/// <summary>Opens the drift screen in answer to an event of the scene.</summary>
public sealed class MissionDriftController : Component
{
    public required SceneObject GlowAccess { get; init; }
    public int TimeToDrift { get; init; }

    public void ActiveMission()
    {
        GlowAccess.Active = false;
        World.Log.Debug($"ActiveMission {TimeToDrift}");
        GuiManager.Instance.AddGui("GuiMissionDrift");
    }
}
