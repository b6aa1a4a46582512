namespace Torvello.Gameplay.Flow;

/// <summary>Until the time is up, every drift counts double.</summary>
public sealed class MissionDrift() : MissionChallenge(eMission.drift);
