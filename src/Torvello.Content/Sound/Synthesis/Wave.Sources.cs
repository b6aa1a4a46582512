namespace Torvello.Content;

// What a recipe can add to a wave. Times are seconds; an envelope counts from its source's start.
internal sealed partial class Wave
{
    /// <summary>Overtones above this are left out, well short of where they would fold back as false notes.</summary>
    private const double HighestHertz = 16_000;

    public void Add(double start, double seconds, Envelope signal)
    {
        int first = (int)Math.Ceiling(start * Rate), end = first + (int)Math.Round(seconds * Rate);
        for (int i = first; i < (_loops ? end : Math.Min(end, _samples.Length)); i++)
        {
            _samples[i < _samples.Length ? i : i % _samples.Length] += (float)signal(i / Rate - start);
        }
    }

    /// <summary>A struck thing that sounds one frequency.</summary>
    public void Ring(double start, double hertz, double level, double decay) =>
        Tone(start, decay * Envelopes.DecaysToSilence, Envelopes.Steady(hertz), Envelopes.Struck(level, decay), 1);

    /// <param name="harmonics">The strengths of the fundamental and of its multiples.</param>
    public void Tone(double start, double seconds, Envelope hertz, Envelope level, params double[] harmonics)
    {
        double phase = 0;
        Add(start, seconds, t =>
        {
            double frequency = hertz(t), sum = 0, below = 0;
            var (sine, cosine) = Math.SinCos(phase);
            for (int i = 0; i < harmonics.Length && (i + 1) * frequency < HighestHertz; i++)
            {
                sum += harmonics[i] * sine;
                (sine, below) = (2 * cosine * sine - below, sine);
            }
            phase = (phase + Math.Tau * frequency / Rate) % Math.Tau;
            return sum * level(t);
        });
    }

    /// <summary>A tone all round a loop, retuned by a hair so that it ends on a whole cycle.</summary>
    public void Drone(Envelope hertz, Envelope level, params double[] harmonics)
    {
        double cycles = Enumerable.Range(0, _samples.Length).Sum(i => hertz(i / Rate)) / Rate;
        double retuning = Math.Round(cycles) / cycles;
        Tone(0, Seconds, t => hertz(t) * retuning, level, harmonics);
    }

    /// <summary>Noise between two frequencies. The level is its RMS, however wide the band.</summary>
    public void Noise(double start, double seconds, (double Low, double High) band, Envelope level)
    {
        var (highPass, lowPass, secondLowPass) = (SoundFilter.HighPass(band.Low), SoundFilter.LowPass(band.High), SoundFilter.LowPass(band.High));
        uint seed = (uint)Dice.Range(1, int.MaxValue), state = seed;

        // The same noise runs twice: first to measure it and to prime the filters, then for real.
        double energy = 0, length = Math.Round(seconds * Rate);
        for (int i = 0; i < length; i++)
        {
            double sample = Next();
            energy += sample * sample;
        }
        state = seed;
        double gain = Math.Sqrt(length / energy);
        Add(start, seconds, t => Next() * gain * level(t));

        double Next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return secondLowPass.Next(lowPass.Next(highPass.Next((int)state)));
        }
    }

    /// <summary>Noise from the start to the end.</summary>
    public void Noise((double Low, double High) band, Envelope level) => Noise(0, Seconds, band, level);

    /// <summary>A struck burst of noise.</summary>
    public void Burst(double start, (double Low, double High) band, double level, double decay) =>
        Noise(start, decay * Envelopes.DecaysToSilence, band, Envelopes.Struck(level, decay));

    /// <summary>Strays from a value by up to a share of it, turning so many times a second, and ends where it began.</summary>
    public Envelope Wander(double value, double share, double turnsPerSecond)
    {
        double[] points = [.. Enumerable.Range(0, (int)Math.Ceiling(Seconds * turnsPerSecond)).Select(_ => value * (1 + share * Dice.Range(-1f, 1f)))];
        double pointsPerSecond = points.Length / Seconds;
        return t =>
        {
            double place = t * pointsPerSecond;
            int index = (int)place;
            return double.Lerp(points[index % points.Length], points[(index + 1) % points.Length], Maths.Smooth((float)(place - index)));
        };
    }
}
