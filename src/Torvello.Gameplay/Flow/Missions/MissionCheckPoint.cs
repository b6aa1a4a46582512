namespace Torvello.Gameplay.Flow;

/// <summary>Pass every checkpoint of a tour in time.</summary>
public sealed class MissionCheckPoint : CheckpointChainMission;
