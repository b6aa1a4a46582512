namespace Torvello.Gameplay.Flow;

/// <summary>The families into which the mission types fall.</summary>
public static class MissionKinds
{
    /// <summary>The types that are chosen from the menu, earn medals and unlock one another.</summary>
    public static IReadOnlyList<eMission> Story { get; } =
        [eMission.park, eMission.arrive, eMission.checkpoints, eMission.truck, eMission.extreme, eMission.race];

    /// <summary>The timed challenges, which are found in free ride.</summary>
    public static IReadOnlyList<eMission> Challenges { get; } = [eMission.drift, eMission.bills, eMission.velocity];

    public static bool IsChallenge(this eMission type) => type is eMission.drift or eMission.bills or eMission.velocity;

    public static bool IsStory(this eMission type) => type != eMission.freeride && !type.IsChallenge();

    public static bool HasGpsArrows(this eMission type) => type.IsStory() && type != eMission.race;
}
