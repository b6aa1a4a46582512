/*
 * Keeps which radars and ramps are active as flags in the world's preferences. The key is a prefix
 * and the id, so radar 3 is "_radar3" and ramp 3 is "_ramp3"; changing a prefix would leave the
 * saved flags unread.
 */
namespace Torvello.Gameplay.Meta;

public sealed class QuestManager : Component
{
    public static bool GetRadarActive(int id) => World.Current.Preferences.GetFlag($"_radar{id}");
    public static void SetRadarActive(int id, bool on) => World.Current.Preferences.SetFlag($"_radar{id}", on);
    public static bool GetRampActive(int id) => World.Current.Preferences.GetFlag($"_ramp{id}");
    public static void SetRampActive(int id, bool on) => World.Current.Preferences.SetFlag($"_ramp{id}", on);
}
