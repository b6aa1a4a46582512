namespace Torvello.Gameplay.Flow;

/// <summary>Names a mission: its type and its number within the type, from 0.</summary>
public record struct sMissionInfo(eMission MissionType, int Number);
