namespace Torvello.Content;

/// <summary>A two-pole filter with its memory: keep it in a variable and feed it sample after sample.</summary>
internal struct SoundFilter
{
    private const double Flat = 0.7071;

    private readonly double _in0, _in1, _in2, _out1, _out2;
    private double _first, _second;

    /// <summary>The output is a mix of the low-pass, band-pass and high-pass answers.</summary>
    private SoundFilter(double hertz, double sharpness, double low, double band, double high)
    {
        double warp = Math.Tan(Math.PI * hertz / SoundClip.SampleRate), square = warp * warp, width = warp / sharpness;
        double scale = 1 / (1 + width + square);
        _in0 = (low * square + band * width + high) * scale;
        _in1 = 2 * (low * square - high) * scale;
        _in2 = (low * square - band * width + high) * scale;
        (_out1, _out2) = (2 * (square - 1) * scale, (1 - width + square) * scale);
    }

    public static SoundFilter LowPass(double hertz) => new(hertz, Flat, low: 1, band: 0, high: 0);

    public static SoundFilter HighPass(double hertz) => new(hertz, Flat, low: 0, band: 0, high: 1);

    /// <summary>Multiplies one band by <paramref name="gain"/> and leaves the rest, as a pipe or a throat does.</summary>
    public static SoundFilter Resonance(double hertz, double sharpness, double gain) => new(hertz, sharpness, low: 1, band: gain, high: 1);

    public double Next(double input)
    {
        double output = _in0 * input + _first;
        _first = _in1 * input - _out1 * output + _second;
        _second = _in2 * input - _out2 * output;
        return output;
    }
}
