/*
 * Writes the city's background and event sounds into a Wave. Animal calls and horns are built from
 * tones with a moving pitch and a list of harmonic strengths, and the hum from bands of noise.
 * Distance comes last in the recipes that use it, so that it treats the finished sound. GoalCheer
 * instead filters halfway through, which splits the crowd's voices from the sharper sounds laid
 * over them.
 */
using static Torvello.Content.Envelopes;

namespace Torvello.Content;

/// <summary>Recipes for what is heard around the city.</summary>
internal static class CityNoises
{
    private static readonly double[] Brass = [0.7, 1, 0.8, 0.6, 0.45, 0.3, 0.2, 0.14, 0.08, 0.05];

    /// <summary>Far traffic that swells and ebbs, and a breeze.</summary>
    public static void Hum(Wave wave)
    {
        // The three bands adjoin at 180 and 900 hertz and wander separately, so the hum changes in
        // colour as well as in loudness.
        wave.Noise((40, 180), wave.Wander(1, 0.25, 0.8));
        wave.Noise((180, 900), wave.Wander(0.7, 0.45, 0.55));
        wave.Noise((900, 3500), wave.Wander(0.16, 0.7, 0.4));
    }

    public static void Gulls(Wave wave)
    {
        (double Start, double Seconds, double Hertz)[] cries = [(0, 0.5, 1150), (0.62, 0.24, 1100), (0.92, 0.22, 1060), (1.2, 0.22, 1010), (1.5, 0.4, 1280)];
        foreach (var (start, seconds, hertz) in cries)
        {
            // A cry leaps up and sags, with a rattle in the throat.
            var leap = Settling(0.65, 1.15, 0.025);
            var hoarseness = wave.Wander(1, 0.02, 180);
            // Time runs from the start of the cry. The first one begins at 0.65 of 1150 hertz,
            // about 750, leaps up, and sags to about 0.85 of it, or 980, by its end. The second
            // harmonic is the strongest.
            wave.Tone(start, seconds, t => hertz * (leap(t) - 0.3 * t / seconds) * hoarseness(t), Held(1, seconds, 0.03, seconds / 2), 0.5, 1, 0.6, 0.25, 0.1);
        }
        wave.Distance(highestHertz: 4000);
    }

    /// <summary>One bird calls, and another answers with a trill.</summary>
    public static void Birds(Wave wave)
    {
        for (int i = 0; i < 3; i++)
        {
            Chirp(i * 0.27, 0.09, from: 3000, to: 4300, level: 1);
            Chirp(i * 0.27 + 0.11, 0.08, from: 3700, to: 2900, level: 0.7);
        }
        for (int i = 0; i < 10; i++)
        {
            // Chirps of 45 milliseconds every 65 leave short gaps, which make the trill. Both ends
            // of the sweep sink step by step, from 5000 and 3500 hertz to 4370 and 3050.
            Chirp(1.15 + i * 0.065, 0.045, from: 5000 - 70 * i, to: 3500 - 50 * i, level: 0.6);
        }
        wave.Distance(highestHertz: 7000);

        // Rise and fall take a third and a half of the chirp, so they fit whatever its length.
        void Chirp(double start, double seconds, double from, double to, double level) =>
            wave.Tone(start, seconds, t => double.Lerp(from, to, t / seconds), Held(level, seconds, seconds / 3, seconds / 2), 1, 0.06);
    }

    public static void DistantHorn(Wave wave)
    {
        foreach (double hertz in (double[])[410, 512])
        {
            Blast(wave, 0, 0.16, hertz, edge: 0.02);
            Blast(wave, 0.26, 0.5, hertz, edge: 0.02);
        }
        wave.Distance(highestHertz: 1500);
    }

    public static void ShipHorn(Wave wave)
    {
        Blast(wave, 0, 2.7, 98, edge: 0.22);
        // Roughly a fifth above the first note, but not exactly: its second harmonic, 295 hertz,
        // beats about once a second against the third of 98 hertz, which is 294.
        Blast(wave, 0.05, 2.6, 147.5, edge: 0.22);
        wave.Distance(highestHertz: 800);
    }

    /// <summary>The bang of the firework, the referee's whistle, and a crowd that roars and claps.</summary>
    public static void GoalCheer(Wave wave)
    {
        const int Voices = 16, Claps = 220;
        var dice = wave.Dice;
        for (int i = 0; i < Voices; i++)
        {
            double seconds = dice.Range(1.6f, 3f);
            Envelope pitch = wave.Wander(dice.Range(170f, 440f), 0.07, 5), rise = Settling(0.75, 1, 0.2);
            // Voices differ in start, length and pitch, so they blend into a crowd. At 0.06
            // apiece, the sixteen together stay near the level of a single full tone.
            wave.Tone(dice.Range(0.05f, 0.45f), seconds, t => pitch(t) * rise(t), Held(0.06, seconds, 0.3, 1.2), 1, 0.7, 0.5, 0.35, 0.25, 0.15, 0.1);
        }
        wave.Noise((300, 2800), Held(0.22, wave.Seconds, 0.45, 2.2));

        // The mouth's resonances for an open "ah".
        wave.Filter(SoundFilter.Resonance(750, sharpness: 3, gain: 2.5));
        // The filters shape the voices and the roar written so far. Claps, bang and whistle follow
        // below, so that they do not pass through the mouth's resonances.
        wave.Filter(SoundFilter.Resonance(1200, sharpness: 4, gain: 2));
        for (int i = 0; i < Claps; i++)
        {
            double start = dice.Range(0.4f, 3.3f);
            // Claps fade in a straight line towards the end of the wave. The wave has to last
            // longer than 3.3 seconds, the latest start, for the level to stay above zero.
            wave.Burst(start, (900, dice.Range(2000f, 5000f)), 0.12 * (wave.Seconds - start), 0.005);
        }
        wave.Tone(0, 0.7, Settling(130, 50, 0.04), Struck(1.4, 0.1), 1, 0.3);
        wave.Burst(0, (100, 3000), 0.6, 0.06);
        // The whistle's pitch swings 90 hertz either way, 38 times a second, which is heard as its
        // trill.
        wave.Tone(0.1, 0.6, t => 2850 + 90 * Math.Sin(Math.Tau * 38 * t), Held(0.3, 0.6, 0.02, 0.08), 1, 0.1);
    }

    /// <summary>
    /// The note starts 5 per cent flat and slides up while it swells. A blast should last more than
    /// three edges, one for the rise and two for the fall.
    /// </summary>
    private static void Blast(Wave wave, double start, double seconds, double hertz, double edge) =>
        wave.Tone(start, seconds, Settling(0.95 * hertz, hertz, edge / 2), Held(1, seconds, edge, 2 * edge), Brass);
}
