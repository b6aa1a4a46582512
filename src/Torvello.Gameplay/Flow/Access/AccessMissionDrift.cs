namespace Torvello.Gameplay.Flow;

/// <summary>The marker of a drift challenge.</summary>
public sealed class AccessMissionDrift() : AccessMissionChallenge(eMission.drift);
