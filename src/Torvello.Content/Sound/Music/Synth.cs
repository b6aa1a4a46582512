namespace Torvello.Content;

/// <summary>
/// A pitched instrument. Each note has a bright cycle and a mellow one, built from harmonics so that nothing aliases,
/// and passes from the first to the second as it sounds. Times are seconds.
/// </summary>
/// <param name="Harmonic">The strength of each harmonic, counted from 1.</param>
internal sealed record Synth(Func<int, float> Harmonic) : Instrument
{
    public const int CycleBits = 11, CycleLength = 1 << CycleBits;

    private const float HighestHertz = 12_000;
    private const int MostHarmonics = 64;

    private static readonly Lazy<float[]> Sine = new(() => [.. Enumerable.Range(0, CycleLength).Select(i => MathF.Sin(MathF.Tau * i / CycleLength))]);

    /// <summary>The frequencies above which the harmonics fall away, when a note begins and once it has mellowed.</summary>
    public required (float Bright, float Mellow) Cutoff { get; init; }

    public float Mellowing { get; init; } = 0.2f;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.3f;

    /// <summary>The share of its level to which a held note decays.</summary>
    public float Sustain { get; init; } = 1;

    public float Release { get; init; } = 0.03f;

    /// <summary>Cents by which the left is flat and the right is sharp, which makes it wide.</summary>
    public float Spread { get; init; }

    /// <summary>Cents by which a long note comes to waver.</summary>
    public float Vibrato { get; init; }

    public static float Sawtooth(int harmonic) => 1f / harmonic;

    public static float Hollow(int harmonic) => (harmonic % 2 == 1 ? 1f : 0.3f) / harmonic;

    /// <summary>The mellow and the bright sample in turn, for one cycle and one step beyond it.</summary>
    public override float[] Prepare(int pitch)
    {
        float[] cycles = new float[2 * (CycleLength + 1)], sine = Sine.Value;
        float hertz = (float)Pitches.Hertz(pitch), energy = 0;
        for (int harmonic = 1; harmonic <= MostHarmonics && harmonic * hertz < HighestHertz; harmonic++)
        {
            float mellow = Strength(harmonic, Cutoff.Mellow), bright = Strength(harmonic, Cutoff.Bright);
            energy += bright * bright / 2;
            for (int i = 0; i <= CycleLength; i++)
            {
                cycles[2 * i] += mellow * sine[i * harmonic % CycleLength];
                cycles[2 * i + 1] += bright * sine[i * harmonic % CycleLength];
            }
        }
        foreach (ref float sample in cycles.AsSpan())
        {
            sample /= MathF.Sqrt(energy);
        }
        return cycles;

        float Strength(int harmonic, float cutoff) => Harmonic(harmonic) / MathF.Sqrt(1 + MathF.Pow(harmonic * hertz / cutoff, 4));
    }

    public override SoundingNote Sound(Note note, float[] prepared) => new SynthNote(note, this, prepared);
}
