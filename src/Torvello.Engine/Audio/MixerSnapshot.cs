/*
 * Holds one volume per sound group and blends two such sets linearly, which Mixer uses for its
 * fades.
 */
namespace Torvello.Engine;

/// <summary>A volume from 0 to 1 for each <see cref="SoundGroup"/>.</summary>
public readonly record struct MixerSnapshot(float Effects, float Interface, float Music)
{
    /// <summary>
    /// Any group other than the first two gets the music volume.
    /// </summary>
    public float this[SoundGroup group] => group switch
    {
        SoundGroup.Effects => Effects,
        SoundGroup.Interface => Interface,
        _ => Music,
    };

    internal static MixerSnapshot Lerp(MixerSnapshot a, MixerSnapshot b, float t) =>
        new(Maths.Lerp(a.Effects, b.Effects, t), Maths.Lerp(a.Interface, b.Interface, t), Maths.Lerp(a.Music, b.Music, t));
}
