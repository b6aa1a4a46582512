/*
 * Declares the game's clips and files the effects by name. Loop and Shot wrap a recipe in a
 * SoundClip, enter it in a dictionary and return it, so declaring a property is enough to put it
 * in Loops or Shots, from which SoundRig builds its repertoire. Songs come from their scores and
 * are in neither dictionary, so SoundRig lists them itself. Loops are levelled by RMS and shots by
 * peak.
 */
using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>Every clip of the game, with its length and its level. The recipes are in Effects, the scores in Music.</summary>
public static class Sounds
{
    private const float EngineSeconds = 2;

    /// <summary>
    /// These have to stay above the clips: static members are set in the order they are written,
    /// and Loop and Shot write here while the later ones are being set.
    /// </summary>
    private static readonly Dictionary<string, SoundClip> LoopsByName = [], ShotsByName = [];

    /// <summary>
    /// The names are given outright because the caller's name would be "Engines" for all of these
    /// loops, and each would replace the one before. An electric engine is filed as
    /// "ElectricUnderLoad" and "ElectricCoasting".
    /// </summary>
    private static readonly Dictionary<EngineKind, (SoundClip UnderLoad, SoundClip Coasting)> Engines = Enum.GetValues<EngineKind>().ToDictionary(
        kind => kind,
        kind => (Loop(EngineSeconds, rms: 0.26f, wave => EngineNote.Of(kind).Write(wave, underLoad: true), $"{kind}UnderLoad"),
            Loop(EngineSeconds, rms: kind == EngineKind.Electric ? 0.13f : 0.22f, wave => EngineNote.Of(kind).Write(wave, underLoad: false), $"{kind}Coasting")));

    public static IReadOnlyDictionary<string, SoundClip> Loops => LoopsByName;

    /// <summary>The effects that play once.</summary>
    public static IReadOnlyDictionary<string, SoundClip> Shots => ShotsByName;

    /// <summary>
    /// ToClip takes the length from the score: 25 bars at 88 beats a minute last about 68.2 s, and
    /// 1.8 s are added for the tail.
    /// </summary>
    public static SoundClip MenuSong { get; } = MenuScore.Song.ToClip();
    public static SoundClip CitySong { get; } = CityScore.Song.ToClip();

    /// <summary>
    /// The compiler passes the property's name as the key, here "Click", so renaming a property
    /// also renames its entry in the dictionary.
    /// </summary>
    public static SoundClip Click { get; } = Shot(0.09f, peak: 0.35f, SignalNoises.Click);
    public static SoundClip Coins { get; } = Shot(0.8f, peak: 0.4f, SignalNoises.Coins);
    public static SoundClip Camera { get; } = Shot(0.6f, peak: 0.7f, SignalNoises.Camera);
    public static SoundClip PickUp { get; } = Shot(1.3f, peak: 0.5f, SignalNoises.PickUp);
    public static SoundClip Fanfare { get; } = Shot(1.3f, peak: 0.5f, SignalNoises.Fanfare);
    public static SoundClip Alarm { get; } = Shot(3.7f, peak: 0.35f, SignalNoises.Alarm);
    public static SoundClip Siren { get; } = Loop(4, rms: 0.16f, SignalNoises.Siren);

    public static SoundClip Transmission { get; } = Loop(1, rms: 0.12f, CarNoises.Transmission);
    public static SoundClip Brakes { get; } = Loop(1.5f, rms: 0.16f, CarNoises.Brakes);
    public static SoundClip AntiLock { get; } = Loop(1, rms: 0.18f, CarNoises.AntiLock);
    public static SoundClip Skid { get; } = Loop(2.5f, rms: 0.22f, CarNoises.Skid);
    public static SoundClip Rolling { get; } = Loop(3, rms: 0.18f, CarNoises.Rolling);
    public static SoundClip Scrape { get; } = Loop(2, rms: 0.18f, CarNoises.Scrape);
    public static SoundClip Thruster { get; } = Loop(3, rms: 0.14f, CarNoises.Thruster);
    public static SoundClip GearShift { get; } = Shot(0.25f, peak: 0.6f, CarNoises.GearShift);
    public static SoundClip Crash { get; } = Shot(0.45f, peak: 0.7f, CarNoises.Crash);
    public static SoundClip HardCrash { get; } = Shot(1.3f, peak: 0.8f, CarNoises.HardCrash);

    public static SoundClip CityHum { get; } = Loop(9, rms: 0.06f, CityNoises.Hum);
    public static SoundClip Gulls { get; } = Shot(2.6f, peak: 0.22f, CityNoises.Gulls);
    public static SoundClip Birds { get; } = Shot(2.4f, peak: 0.15f, CityNoises.Birds);
    public static SoundClip DistantHorn { get; } = Shot(1.6f, peak: 0.28f, CityNoises.DistantHorn);
    public static SoundClip ShipHorn { get; } = Shot(3.8f, peak: 0.45f, CityNoises.ShipHorn);
    public static SoundClip GoalCheer { get; } = Shot(3.5f, peak: 0.7f, CityNoises.GoalCheer);

    /// <summary>A loop of the engine at <see cref="CarSounds.RecordedRevs"/>.</summary>
    public static SoundClip Engine(EngineKind kind, bool underLoad) => underLoad ? Engines[kind].UnderLoad : Engines[kind].Coasting;

    /// <summary>
    /// The value of the assignment is the new clip, so one expression files and returns it. A
    /// repeated name replaces the earlier entry without an error.
    /// </summary>
    private static SoundClip Loop(float seconds, float rms, Action<Wave> recipe, [CallerMemberName] string name = "") =>
        LoopsByName[name] = new(seconds, samples => Wave.Loop(samples.Length, rms, recipe).CopyTo(samples));

    /// <summary>
    /// The recipe runs when the clip calls this delegate with a buffer, and the recording is made
    /// to that buffer's length rather than worked out again from the seconds.
    /// </summary>
    private static SoundClip Shot(float seconds, float peak, Action<Wave> recipe, [CallerMemberName] string name = "") =>
        ShotsByName[name] = new(seconds, samples => Wave.Shot(samples.Length, peak, recipe).CopyTo(samples));
}
