using static Torvello.Content.Envelopes;

namespace Torvello.Content;

/// <summary>How a kind of engine sounds: a train of exhaust pulses, some rasp that pulses with them, and the pipe that colours both.</summary>
/// <param name="FiringHertz">Pulses a second at <see cref="CarSounds.RecordedRevs"/>: the pitch that is heard.</param>
/// <param name="Cylinders">The strength of each one's pulse, in firing order. The more they differ, the more the engine burbles.</param>
/// <param name="Sharpness">How many times a pulse's rise fits between two pulses.</param>
/// <param name="Roughness">By what share one pulse may differ from the next.</param>
/// <param name="Pipe">The exhaust's two resonances, in hertz.</param>
/// <param name="Rasp">The level of the intake's and the valves' noise.</param>
public sealed record EngineNote(double FiringHertz, double[] Cylinders, double Sharpness, float Roughness, (double Low, double High) Pipe, double Rasp)
{
    /// <summary>It plays up to 1.8 times as fast, and must still lie under half the sample rate then.</summary>
    private const double HighestHertz = 5000;

    public static EngineNote Of(EngineKind kind) => kind switch
    {
        EngineKind.Small => new(90, [1, 0.8, 0.92], 16, 0.14f, (520, 1500), 0.05),
        EngineKind.Four => new(116, [1, 0.82, 0.95, 0.76], 12, 0.09f, (400, 1150), 0.04),
        EngineKind.Six => new(186, [1, 0.84, 0.96, 0.8, 0.98, 0.88], 11, 0.06f, (560, 1500), 0.035),
        EngineKind.V8 => new(168, [1, 0.45, 1, 0.95, 0.5, 1, 0.42, 0.55], 8, 0.13f, (250, 760), 0.04),
        EngineKind.Exotic => new(300, [1, 0.7, 0.96, 0.74, 1, 0.66, 0.94, 0.72, 0.98, 0.76], 11, 0.04f, (900, 2100), 0.035),
        EngineKind.Diesel => new(78, [1, 0.86, 0.95, 0.8, 1, 0.9], 13, 0.12f, (230, 900), 0.13),
        _ => new(420, Cylinders: [], 0, 0, default, 0.05),
    };

    internal void Write(Wave wave, bool underLoad)
    {
        if (Cylinders.Length == 0)
        {
            WriteMotor(wave, underLoad);
            return;
        }
        int pulses = (int)Math.Round(wave.Seconds * FiringHertz / Cylinders.Length) * Cylinders.Length;
        double period = wave.Seconds / pulses, rise = period / (Sharpness * (underLoad ? 1 : 0.75));
        for (int i = 0; i < pulses; i++)
        {
            double strength = Cylinders[i % Cylinders.Length] * (1 + wave.Dice.Range(-Roughness, Roughness));
            double lateness = 0.15 * Roughness * wave.Dice.Next();
            wave.Add((i + 0.5 + lateness) * period, 12 * rise, t => strength * t / rise * Math.Exp(1 - t / rise));
        }
        var rasp = Struck(Rasp * (underLoad ? 1.6 : 1), period / 4, attack: rise);
        wave.Noise((500, 3500), t => rasp(t % period) + Rasp / 5);

        wave.Filter(SoundFilter.HighPass(FiringHertz / 3));
        wave.Filter(SoundFilter.Resonance(Pipe.Low, sharpness: 2, gain: underLoad ? 2.2 : 1.8));
        wave.Filter(SoundFilter.Resonance(Pipe.High, sharpness: 2.5, gain: underLoad ? 3.5 : 2));
        wave.Saturate(underLoad ? 1.8f : 0.8f);
        wave.Filter(SoundFilter.LowPass(underLoad ? HighestHertz : HighestHertz / 2));
        wave.Filter(SoundFilter.LowPass(HighestHertz));
    }

    private void WriteMotor(Wave wave, bool underLoad)
    {
        double strain = underLoad ? 1 : 0.4;
        wave.Drone(wave.Wander(FiringHertz, 0.002, 6), wave.Wander(0.6, 0.1, 8), 1, 0.35 * strain, 0.22 * strain, 0.06 * strain, 0, 0.04 * strain);
        wave.Drone(Steady(FiringHertz / 4), Steady(0.4), 1, 0.7, 0.25);
        wave.Noise((200, 1800), Steady(Rasp * (1 + strain)));
    }
}
