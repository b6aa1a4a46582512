namespace Torvello.Gameplay.Flow;

/// <summary>The marker of a velocity challenge.</summary>
public sealed class AccessMissionVelocity() : AccessMissionChallenge(eMission.velocity);
