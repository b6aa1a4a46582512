using System.Runtime.InteropServices;

namespace Torvello.Playtest;

/// <summary>Stereo sound, left and right in turn, to measure or to write to a file.</summary>
public sealed class Recording
{
    private const int Rate = SoundClip.SampleRate;
    private const int Channels = 2;

    private readonly List<float> _samples = [];

    public float Seconds => (float)_samples.Count / Channels / Rate;

    public float Peak => _samples.Max(Math.Abs);

    public static Recording Of(SoundClip stereoClip)
    {
        var recording = new Recording();
        recording._samples.AddRange(stereoClip.Samples.ToArray().Select(sample => sample / SoundClip.FullScale));
        return recording;
    }

    /// <summary>Steps the world and takes in its mix, as a device would.</summary>
    public Recording Listen(World world, float seconds, Action? eachFrame = null)
    {
        var block = new float[(int)MathF.Round(Stepping.FrameSeconds * Rate) * Channels];
        for (int frame = 0; frame < MathF.Round(seconds / Stepping.FrameSeconds); frame++)
        {
            world.RunFrames(1);
            world.Audio.Mix(block, waitsForClips: true);
            _samples.AddRange(block);
            eachFrame?.Invoke();
        }
        return this;
    }

    /// <summary>The root mean square, of all of it or of a stretch in seconds.</summary>
    public float Level(float from = 0, float? to = null) => MathF.Sqrt(Left(from, to ?? Seconds).Average(sample => sample * sample));

    /// <summary>The frequency, between two in hertz, that is strongest around a moment.</summary>
    public float StrongestHertz(float moment, float lowest, float highest)
    {
        const float HalfWindow = 0.06f;
        float[] window = [.. Left(moment - HalfWindow, moment + HalfWindow)];
        return Enumerable.Range((int)lowest, (int)(highest - lowest)).MaxBy(hertz => window
            .Select((sample, i) => Complex.FromPolarCoordinates(sample * Math.Sin(Math.PI * i / window.Length), Math.Tau * hertz * i / Rate))
            .Aggregate(Complex.Add).Magnitude);
    }

    /// <summary>As 16-bit PCM.</summary>
    public void WriteWav(string path)
    {
        const short Pcm = 1, Bits = 16, BytesPerFrame = Channels * Bits / 8;
        var data = MemoryMarshal.AsBytes(_samples.Select(SoundClip.ToSample).ToArray().AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)Channels);
        file.Write(Rate);
        file.Write(Rate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    private IEnumerable<float> Left(float from, float to) =>
        Enumerable.Range((int)(from * Rate), (int)((to - from) * Rate) - 1).Select(frame => _samples[frame * Channels]);
}
