/*
 * Makes percussion ahead of time and mixes the finished samples into a song. Prepare runs a drum's
 * recipe on a Wave, and Song passes the resulting array to Sound for each hit, so strokes share it
 * and must only read it. A Stroke applies Level, Pan and Reverb as it plays, so a copy made using
 * "with" can change them and keep the recipe.
 */
using static Torvello.Content.Envelopes;

namespace Torvello.Content;

/// <summary>An instrument that plays one recording, whatever the pitch. The kit is here too.</summary>
internal sealed record Drum(float Seconds, Action<Wave> Recipe) : Instrument
{
    public static Drum Kick { get; } = new(0.35f, wave =>
    {
        wave.Tone(0, wave.Seconds, Settling(170, 50, 0.022), Struck(1, 0.085), 1, 0.12);
        wave.Burst(0, (1200, 4500), 0.12, 0.004);
        wave.Saturate(1.5f);
    })
    { Level = 0.42f };

    public static Drum Snare { get; } = new(0.35f, wave =>
    {
        wave.Tone(0, wave.Seconds, Settling(260, 185, 0.012), Struck(1, 0.04), 1, 0.3);
        wave.Burst(0, (900, 9000), 0.55, 0.055);
        wave.Saturate(1.8f);
    })
    { Level = 0.3f, Reverb = 0.25f };

    public static Drum Rim { get; } = new(0.15f, wave =>
    {
        wave.Ring(0, 440, 1, 0.018);
        wave.Ring(0, 1660, 0.6, 0.01);
        wave.Burst(0, (1500, 7000), 0.35, 0.014);
    })
    { Level = 0.27f, Pan = -0.15f, Reverb = 0.4f };

    public static Drum ClosedHat { get; } = new(0.12f, wave => Metal(wave, decay: 0.018)) { Level = 0.13f, Pan = 0.3f };
    public static Drum OpenHat { get; } = new(0.3f, wave => Metal(wave, decay: 0.07)) { Level = 0.13f, Pan = 0.3f };
    public static Drum Cymbal { get; } = new(2.4f, wave => Metal(wave, decay: 0.5, lowest: 3500)) { Level = 0.17f, Pan = -0.3f, Reverb = 0.2f };

    public override float[] Prepare(int pitch) => Wave.Shot((int)(Seconds * SoundClip.SampleRate), peak: 1, Recipe).Samples.ToArray();

    public override SoundingNote Sound(Note note, float[] prepared) => new Stroke(note, prepared);

    private static void Metal(Wave wave, double decay, double lowest = 7000)
    {
        wave.Burst(0, (lowest, 14_000), 1, decay);
        // The resonances are applied in turn to the same noise, at ratios that are not whole
        // numbers: from 7000 they sit at 7000, 8190, 9870 and 11,410 Hz.
        foreach (double mode in (double[])[1, 1.17, 1.41, 1.63])
        {
            wave.Filter(SoundFilter.Resonance(lowest * mode, sharpness: 30, gain: 3));
        }
    }

    private sealed class Stroke(Note note, float[] recording) : SoundingNote(note)
    {
        public override bool IsOver => Age >= recording.Length;

        protected override void Render(Span<Vector2> dry, Span<float> toHall)
        {
            // The recording may end inside a block: with 100 samples left and 128 asked for, 100
            // are mixed and Age then passes the end. Song must drop the note by IsOver before the
            // next Render, or this length would be negative.
            var rest = recording.AsSpan(Age, Math.Min(dry.Length, recording.Length - Age));
            float reverb = Note.Instrument.Reverb * (Gain.X + Gain.Y);
            for (int i = 0; i < rest.Length; i++)
            {
                dry[i] += rest[i] * Gain;
                toHall[i] += rest[i] * reverb;
            }
        }
    }
}
