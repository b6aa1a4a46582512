namespace Torvello.Content;

/// <summary>
/// A mono sound in the making: a recipe adds sources to it and then treats the sum. In a loop, whatever runs past the end
/// comes round to the start and every filter has already been round once, so the join is like any other place.
/// </summary>
internal sealed partial class Wave
{
    private const double Rate = SoundClip.SampleRate;
    private const double LowestHertz = 25, LastFadeSeconds = 0.04;
    private const float HighestPeak = 0.9f;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Wave(int length, bool loops, Action<Wave> recipe)
    {
        (_samples, _loops, Dice) = (new float[length], loops, new Dice(length));
        recipe(this);
        Filter(SoundFilter.HighPass(LowestHertz));
    }

    public Dice Dice { get; }
    public double Seconds => _samples.Length / Rate;
    public ReadOnlySpan<float> Samples => _samples;

    private float Peak => Math.Max(_samples.Max(), -_samples.Min());

    private float Rms => MathF.Sqrt(_samples.Average(sample => sample * sample));

    public static Wave Loop(int length, float rms, Action<Wave> recipe)
    {
        var wave = new Wave(length, loops: true, recipe);
        wave.Scale(Math.Min(rms / wave.Rms, HighestPeak / wave.Peak));
        return wave;
    }

    public static Wave Shot(int length, float peak, Action<Wave> recipe)
    {
        var wave = new Wave(length, loops: false, recipe);
        wave.Shape(Envelopes.Held(peak / wave.Peak, wave.Seconds, attack: 0.0003, LastFadeSeconds));
        return wave;
    }

    public void CopyTo(Span<short> clip)
    {
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] = SoundClip.ToSample(_samples[i]);
        }
    }

    public void Filter(SoundFilter filter)
    {
        for (int i = 0; _loops && i < _samples.Length; i++)
        {
            filter.Next(_samples[i]);
        }
        foreach (ref float sample in _samples.AsSpan())
        {
            sample = (float)filter.Next(sample);
        }
    }

    /// <summary>Rounds off the peaks, which adds overtones. A drive of 1 is gentle and 4 is harsh.</summary>
    public void Saturate(float drive)
    {
        float gain = drive / Peak;
        foreach (ref float sample in _samples.AsSpan())
        {
            sample = MathF.Tanh(sample * gain);
        }
    }

    /// <summary>Makes a single sound seem far away: dull, and thrown back by the buildings. For shots only.</summary>
    public void Distance(double highestHertz)
    {
        Filter(SoundFilter.LowPass(highestHertz));
        foreach (double delay in (double[])[0.047, 0.083, 0.131, 0.197])
        {
            for (int lag = (int)(delay * Rate), i = lag; i < _samples.Length; i++)
            {
                _samples[i] += 0.22f * _samples[i - lag];
            }
        }
        Shape(t => Maths.Smooth((float)(Seconds - t) * 3));
    }

    private void Shape(Envelope gain)
    {
        for (int i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= (float)gain(i / Rate);
        }
    }

    private void Scale(float gain) => Shape(Envelopes.Steady(gain));
}
