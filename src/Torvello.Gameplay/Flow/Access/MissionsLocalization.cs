namespace Torvello.Gameplay.Flow;

/// <summary>Ties a map icon to the place where the next mission of a type starts.</summary>
public sealed class MissionsLocalization : Component
{
    public eMission MissionType { get; set; }
    public Vector3 Position { get; set; }
}
