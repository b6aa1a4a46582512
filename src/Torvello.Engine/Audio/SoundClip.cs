namespace Torvello.Engine;

/// <summary>
/// A sound that is synthesised only once something listens, so a game without a device never pays for it.
/// It never changes, and can be kept in a static field.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44_100;

    /// <summary>The stored sample that stands for an amplitude of 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples;
    private int _isOrdered;

    /// <param name="seconds">The length, known beforehand so that the game runs alike with and without sound.</param>
    /// <param name="synthesise">Fills the buffer, on any thread; stereo samples alternate left and right.</param>
    /// <param name="channels">1 or 2.</param>
    public SoundClip(float seconds, Action<short[]> synthesise, int channels = 1)
    {
        (Seconds, Channels, Length) = (seconds, channels, (int)Math.Round((double)seconds * SampleRate));
        _samples = new(() =>
        {
            var samples = new short[Length * channels];
            synthesise(samples);
            return samples;
        });
    }

    public static SoundClip Silence { get; } = new(0.1f, _ => { });

    public float Seconds { get; }
    public int Channels { get; }

    /// <summary>In samples of one channel.</summary>
    public int Length { get; }

    /// <summary>Waits for the synthesis.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>Starts the synthesis in the background if need be, and is empty until that is done.</summary>
    internal ReadOnlySpan<short> SamplesIfReady
    {
        get
        {
            if (_samples.IsValueCreated)
            {
                return Samples;
            }
            if (Interlocked.Exchange(ref _isOrdered, 1) == 0)
            {
                Task.Run(Synthesise);
            }
            return [];
        }
    }

    /// <summary>Starts the synthesis before the sound is first heard.</summary>
    public void Prepare() => _ = SamplesIfReady;

    public static short ToSample(float amplitude) => (short)MathF.Round(Math.Clamp(amplitude, -1, 1) * FullScale);

    internal void Synthesise() => _ = _samples.Value;
}
