/*
 * Stores one preference flag per challenge, under a key built from type and number, such as
 * MissionDrift2 for drift challenge 2.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The saved flag that puts a challenge on offer in free ride.</summary>
internal static class ChallengeSwitch
{
    public static bool IsOn(eMission type, int number) => World.Current.Preferences.GetFlag(Key(type, number));

    public static void Set(eMission type, int number, bool on) => World.Current.Preferences.SetFlag(Key(type, number), on);

    /// <summary>
    /// Reading and writing share these names, so changing one would lose sight of flags already
    /// saved.
    /// </summary>
    private static string Key(eMission type, int number) => type switch
    {
        eMission.drift => $"MissionDrift{number}",
        eMission.bills => $"MissionBills{number}",
        eMission.velocity => $"MissionVelocity{number}",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only challenges are put on offer."),
    };
}
