namespace Torvello.Gameplay.Flow;

/// <summary>Reach a place across the city in time.</summary>
public sealed class MissionArrive : CheckpointChainMission;
