/*
 * Gives callers one place to ask for a sound by its use, so that none of them names a clip itself.
 * Each property, like Engine, answers with SoundClip.Silence, read afresh at every call.
 */
namespace Torvello.Content;

public static class Sounds
{
    public static SoundClip Click => SoundClip.Silence;
    public static SoundClip Alarm => SoundClip.Silence;
    public static SoundClip Siren => SoundClip.Silence;
    public static SoundClip Thruster => SoundClip.Silence;
    public static SoundClip CityHum => SoundClip.Silence;
    public static SoundClip Gulls => SoundClip.Silence;
    public static SoundClip Birds => SoundClip.Silence;
    public static SoundClip DistantHorn => SoundClip.Silence;
    public static SoundClip ShipHorn => SoundClip.Silence;
    public static SoundClip GoalCheer => SoundClip.Silence;
    public static SoundClip Transmission => SoundClip.Silence;
    public static SoundClip Brakes => SoundClip.Silence;
    public static SoundClip AntiLock => SoundClip.Silence;
    public static SoundClip Skid => SoundClip.Silence;
    public static SoundClip Rolling => SoundClip.Silence;
    public static SoundClip Scrape => SoundClip.Silence;
    public static SoundClip GearShift => SoundClip.Silence;
    public static SoundClip Crash => SoundClip.Silence;
    public static SoundClip HardCrash => SoundClip.Silence;
    /// <summary>
    /// Engine sounds are asked for by kind and load, unlike the fixed ones above; the answer is the
    /// same for all combinations.
    /// </summary>
    public static SoundClip Engine(EngineKind kind, bool underLoad) => SoundClip.Silence;
}
