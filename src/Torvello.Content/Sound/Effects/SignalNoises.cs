using static Torvello.Content.Envelopes;

namespace Torvello.Content;

/// <summary>Recipes for the sounds that tell the player something.</summary>
internal static class SignalNoises
{
    /// <summary>A horn loudspeaker: mostly odd harmonics.</summary>
    private static readonly double[] Loudhailer = [1, 0.18, 0.36, 0.08, 0.13, 0.03, 0.04];

    private static readonly double[] Brass = [1, 0.6, 0.45, 0.25, 0.14, 0.07];

    public static void Click(Wave wave)
    {
        wave.Tone(0, wave.Seconds, Settling(1500, 880, 0.004), Struck(1, 0.012), 1, 0.2);
        wave.Ring(0, 330, 0.4, 0.01);
        wave.Burst(0, (2500, 7000), 0.15, 0.002);
    }

    /// <summary>Three coins that land one on another, on notes that both songs have.</summary>
    public static void Coins(Wave wave)
    {
        foreach (var (start, note, decay) in ((double, string, double)[])[(0, "E6", 0.05), (0.06, "A6", 0.06), (0.125, "E7", 0.12)])
        {
            double hertz = Pitches.Hertz(Pitches.Parse(note));
            wave.Ring(start, hertz, 1, decay);
            wave.Ring(start, hertz * 2.32, 0.3, decay / 2);
            wave.Ring(start, hertz * 4.07, 0.12, decay / 3);
            wave.Burst(start, (4000, 11_000), 0.15, 0.003);
        }
    }

    /// <summary>A quick run of bells up the chord of the city's song.</summary>
    public static void PickUp(Wave wave)
    {
        const double Step = 0.055;
        foreach (var (index, note) in "E5 G5 B5 E6 G6 B6".Split(' ').Index())
        {
            double hertz = Pitches.Hertz(Pitches.Parse(note));
            wave.Ring(index * Step, hertz, 1, 0.14);
            wave.Ring(index * Step, hertz * 3, 0.2, 0.05);
        }
    }

    /// <summary>Three short notes that climb to a held major chord.</summary>
    public static void Fanfare(Wave wave)
    {
        const double Beat = 0.12, Chord = 0.85;
        foreach (var (index, notes) in ((string[])["G4", "B4", "D5", "G4 B4 D5 G5"]).Index())
        {
            bool isChord = notes.Contains(' ');
            double seconds = isChord ? Chord : Beat;
            foreach (string note in notes.Split(' '))
            {
                wave.Tone(index * Beat, seconds, Steady(Pitches.Hertz(Pitches.Parse(note))), Held(isChord ? 0.55 : 1, seconds, 0.012, seconds * 0.6), Brass);
            }
        }
    }

    /// <summary>The shutter opens and closes, and the flash charges again.</summary>
    public static void Camera(Wave wave)
    {
        foreach (var (start, hertz) in ((double, double)[])[(0, 1900), (0.085, 1350)])
        {
            wave.Burst(start, (1200, 8000), 0.7, 0.011);
            wave.Ring(start, hertz, 0.6, 0.012);
            wave.Ring(start, hertz / 5, 0.6, 0.014);
        }
        wave.Saturate(2.5f);
        wave.Tone(0.12, 0.45, Settling(2200, 6000, 0.3), Held(0.05, 0.45, 0.05, 0.3), 1);
    }

    /// <summary>Whoops, then two tones in turn.</summary>
    public static void Alarm(Wave wave)
    {
        const double Whoop = 0.3, Beep = 0.15;
        const int Whoops = 6, Beeps = 12;
        for (int i = 0; i < Whoops; i++)
        {
            wave.Tone(i * Whoop, Whoop, t => 750 + 850 * t / Whoop, Held(1, Whoop, 0.01, 0.03), Loudhailer);
        }
        for (int i = 0; i < Beeps; i++)
        {
            wave.Tone(Whoops * Whoop + i * Beep, Beep, Steady(i % 2 == 0 ? 1250 : 940), Held(1, Beep, 0.006, 0.012), Loudhailer);
        }
    }

    /// <summary>A wail that rises and falls twice in the loop.</summary>
    public static void Siren(Wave wave) => wave.Drone(t => 1000 - 350 * Math.Cos(2 * Math.Tau * t / wave.Seconds), Steady(1), Loudhailer);
}
