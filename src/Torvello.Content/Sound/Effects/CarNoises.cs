/*
 * Writes car sounds into a Wave by layering filtered noise, drones, short rings and bursts. The
 * sustained sounds get their life from levels and pitches that wander, while the impacts are
 * placed at set times and share the Thud and Panel helpers. Calls that treat the whole wave,
 * Filter and Saturate, work on what has been written by then, so their place among the layers is
 * part of the recipe.
 */
using static Torvello.Content.Envelopes;

namespace Torvello.Content;

/// <summary>Recipes for all that is heard of a car besides its engine.</summary>
internal static class CarNoises
{
    /// <summary>The inharmonic modes of a steel panel, as multiples of its lowest.</summary>
    private static readonly double[] PanelModes = [1, 1.59, 2.14, 2.65, 3.5, 4.6, 6.2];

    public static void Transmission(Wave wave)
    {
        wave.Drone(wave.Wander(640, 0.004, 9), wave.Wander(1, 0.25, 22), 1, 0.35, 0.12);
        wave.Noise((400, 1800), Steady(0.12));
    }

    public static void Brakes(Wave wave)
    {
        wave.Noise((900, 4500), wave.Wander(1, 0.3, 14));
        // The squeal's level strays by up to nine tenths around 0.3, so it nearly dies away and
        // comes back over the steadier hiss.
        wave.Drone(wave.Wander(2700, 0.006, 7), wave.Wander(0.3, 0.9, 4), 1, 0.15);
    }

    public static void AntiLock(Wave wave)
    {
        const int Pulses = 14;
        for (int i = 0; i < Pulses; i++)
        {
            // Pulses start at even shares of the wave, the last at 13/14 of it, so the spacing
            // also holds when the wave is repeated end to end.
            double start = i * wave.Seconds / Pulses;
            wave.Ring(start, 125, 1, 0.014);
            wave.Burst(start, (400, 2200), 0.4, 0.008);
        }
    }

    /// <summary>Tyres that stick and slip, each at a wavering pitch of its own, over the roar of the rubber.</summary>
    public static void Skid(Wave wave)
    {
        foreach (var (hertz, level) in ((double, double)[])[(830, 1), (905, 0.7), (1120, 0.45)])
        {
            // The slow drift moves the pitch and the fast judder roughens it. They are multiplied,
            // so the judder stays in proportion to the pitch.
            Envelope drift = wave.Wander(hertz, 0.04, 5), judder = wave.Wander(1, 0.035, 140);
            wave.Drone(t => drift(t) * judder(t), wave.Wander(level, 0.55, 17), 1, 0.45, 0.2, 0.07);
        }
        wave.Noise((500, 3500), wave.Wander(0.3, 0.3, 25));
        wave.Noise((90, 400), Steady(0.25));
    }

    public static void Rolling(Wave wave)
    {
        wave.Noise((45, 220), wave.Wander(1, 0.25, 9));
        wave.Noise((300, 1500), wave.Wander(0.6, 0.15, 3));
        wave.Noise((1500, 5000), wave.Wander(0.12, 0.4, 2));
    }

    public static void Scrape(Wave wave)
    {
        wave.Noise((500, 6000), wave.Wander(1, 0.9, 90));
        wave.Noise((70, 400), wave.Wander(0.9, 0.8, 35));
        foreach (double mode in PanelModes)
        {
            // Comes after both noises, so that they ring like a panel. The resonances run from 610
            // to 3782 hertz.
            wave.Filter(SoundFilter.Resonance(610 * mode, sharpness: 25, gain: 4));
        }
    }

    public static void Thruster(Wave wave)
    {
        wave.Noise((35, 200), wave.Wander(1, 0.45, 28));
        wave.Noise((200, 1400), wave.Wander(0.7, 0.25, 45));
        wave.Noise((1400, 3500), Steady(0.16));
        wave.Drone(wave.Wander(1250, 0.004, 3), Steady(0.07), 1, 0.4);
    }

    public static void GearShift(Wave wave)
    {
        wave.Burst(0, (900, 4000), 0.25, 0.006);
        // The clunk: two rings and a burst share this start, so they are heard as one blow, 45
        // milliseconds after the first click.
        wave.Ring(0.045, 135, 1, 0.025);
        wave.Ring(0.045, 470, 0.45, 0.015);
        wave.Burst(0.045, (500, 3000), 0.35, 0.009);
        wave.Noise(0.02, 0.2, (2500, 7000), Struck(0.1, 0.05, attack: 0.02));
    }

    public static void Crash(Wave wave)
    {
        Thud(wave, 0, level: 1, decay: 0.05);
        Panel(wave, 0.002, hertz: 240, level: 0.4, decay: 0.06);
        wave.Burst(0, (400, 4000), 0.45, 0.03);
        wave.Burst(0.07, (800, 3500), 0.1, 0.025);
        wave.Saturate(2);
    }

    /// <summary>The blow, the crumpling of metal, and then the glass.</summary>
    public static void HardCrash(Wave wave)
    {
        var dice = wave.Dice;
        Thud(wave, 0, level: 1.3, decay: 0.11);
        wave.Burst(0, (300, 7000), 0.55, 0.08);
        for (int i = 0; i < 12; i++)
        {
            // Blows come 30 milliseconds apart with less than 20 of jitter, so they stay in order.
            // The level falls with time: a blow at 0.33 seconds has about 0.14 of the first one's
            // strength.
            double start = i * 0.03 + dice.Range(0f, 0.02f), level = Math.Exp(-start * 6);
            Panel(wave, start, hertz: dice.Range(170f, 520f), 0.25 * level, decay: 0.06);
            wave.Burst(start, (500, 4500), 0.4 * level, 0.014);
        }
        // Distorts the blow and the metal only. The glass is added afterwards and stays clear.
        wave.Saturate(3);
        for (int i = 0; i < 70; i++)
        {
            // The power crowds the splinters towards the start: a draw of 0.5 becomes about 0.31.
            // Later ones are quieter, but 1.1 keeps the level above zero up to a lateness of 1.
            double lateness = Math.Pow(dice.Next(), 1.7);
            wave.Ring(0.06 + lateness, dice.Range(2800f, 9000f), 0.14 * (1.1 - lateness), dice.Range(0.008f, 0.035f));
        }
    }

    private static void Thud(Wave wave, double start, double level, double decay)
    {
        // The length follows from the decay, so the tone has time to die away before it is cut
        // off. Its pitch drops from 140 towards 55 hertz.
        wave.Tone(start, decay * DecaysToSilence, Settling(140, 55, 0.03), Struck(level, decay), 1, 0.3);
        wave.Burst(start, (60, 450), level / 2, decay);
    }

    private static void Panel(Wave wave, double start, double hertz, double level, double decay)
    {
        foreach (double mode in PanelModes)
        {
            // Higher modes are both weaker and shorter, by the root of their multiple: the one at
            // 4.6 gets a bit under half the level and decay.
            wave.Ring(start, hertz * mode, level / Math.Sqrt(mode), decay / Math.Sqrt(mode));
        }
    }
}
