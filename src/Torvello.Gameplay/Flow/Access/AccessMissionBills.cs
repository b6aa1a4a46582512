namespace Torvello.Gameplay.Flow;

/// <summary>The marker of a bills challenge.</summary>
public sealed class AccessMissionBills() : AccessMissionChallenge(eMission.bills);
