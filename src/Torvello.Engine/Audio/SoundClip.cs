namespace Torvello.Engine;

/// <summary>
/// A sound that is synthesised on a background thread when it is first heard, so a game without a device never pays
/// for it. It never changes, and can be kept in a static field.
/// </summary>
/// <param name="seconds">The length, known beforehand so that the game runs alike with and without sound.</param>
/// <param name="synthesise">Fills the buffer with samples from -1 to 1; stereo ones alternate left and right.</param>
/// <param name="channels">1 or 2.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(() =>
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate) * channels];
        synthesise(samples);
        return samples;
    }));

    public static SoundClip Silence { get; } = new(0.1f, _ => { });

    public float Seconds { get; } = seconds;
    public int Channels { get; } = channels;

    /// <summary>Waits for the synthesis.</summary>
    public float[] Samples => _samples.Value.Result;

    /// <summary>Starts the synthesis if need be, and gives nothing until it is done.</summary>
    public float[]? SamplesIfReady => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    /// <summary>Starts the synthesis before the sound is first heard.</summary>
    public void Prepare() => _ = _samples.Value;
}
