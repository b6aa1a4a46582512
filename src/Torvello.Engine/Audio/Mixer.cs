using System.Runtime.InteropServices;

namespace Torvello.Engine;

/// <summary>
/// Mixes every <see cref="Speaker"/> into one stereo stream. The device pulls it on its own thread through
/// <see cref="Mix"/>, so the sound goes on through a slow frame or a scene load.
/// </summary>
public sealed class Mixer
{
    private const float LimiterCeiling = 0.95f;
    private const float LimiterRelease = 1f / 8000;
    private const float WidestPan = 0.6f;

    /// <summary>After so many seconds without a call to <see cref="Mix"/>, nothing is listening.</summary>
    private const float LongestDeviceGap = 1;

    /// <summary>A new scene's first frames are slow too.</summary>
    private const float SettlingSeconds = 0.3f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = [];
    private MixerSnapshot _from;
    private MixerSnapshot _to = new(1, 1, 1);
    private float _blendSeconds;
    private float _blendedFor;
    private float _limiterGain = 1;
    private float _unheardFor = LongestDeviceGap;
    private float _sinceLoading;

    /// <summary>The ears, for speakers that have a reach. Without a living listener those are silent.</summary>
    public Transform? Listener { get; set; }

    /// <summary>The clips that should be ready before they are first played, the most urgent first.</summary>
    public IReadOnlyList<SoundClip> Repertoire { get; set; } = [];

    /// <summary>Around a scene load the garbage collector may hold up every thread, so a device should mix well ahead.</summary>
    public bool ExpectsStalls => _sinceLoading < SettlingSeconds;

    /// <summary>The groups' volumes at this moment.</summary>
    public MixerSnapshot Volumes => _blendedFor >= _blendSeconds ? _to : MixerSnapshot.Lerp(_from, _to, _blendedFor / _blendSeconds);

    public void BlendTo(MixerSnapshot snapshot, float seconds) => (_from, _to, _blendSeconds, _blendedFor) = (Volumes, snapshot, seconds, 0);

    /// <summary>Synthesises <see cref="Repertoire"/> in the background. A device calls it when it has opened.</summary>
    public void Prepare() => Task.Run(() =>
    {
        foreach (var clip in Repertoire)
        {
            clip.Synthesise();
        }
    });

    /// <summary>
    /// Fills the buffer with the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.
    /// A clip that is still being synthesised is left out, unless the caller can wait for it, as a recording can.
    /// </summary>
    public void Mix(Span<float> buffer, bool waitsForClips = false)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(buffer);
        output.Clear();
        lock (_gate)
        {
            _unheardFor = 0;
            foreach (var voice in _voices)
            {
                voice.Render(output, waitsForClips);
            }
        }
        foreach (ref var sample in output)
        {
            float peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            _limiterGain = Math.Min(_limiterGain + (1 - _limiterGain) * LimiterRelease, LimiterCeiling / peak);
            sample *= _limiterGain;
        }
    }

    internal Voice Begin(Speaker speaker, SoundClip clip, float volume)
    {
        lock (_gate)
        {
            var voice = _spare.TryPop(out var spare) ? spare : new Voice();
            voice.Reset(speaker, clip, volume);
            _voices.Add(voice);
            return voice;
        }
    }

    internal void EndFrame(float realSeconds, bool isLoading)
    {
        _sinceLoading = isLoading ? 0 : _sinceLoading + realSeconds;
        _blendedFor += realSeconds;
        lock (_gate)
        {
            _unheardFor += realSeconds;
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                if (!Steer(voice, realSeconds) && (voice.IsSpent || _unheardFor > LongestDeviceGap))
                {
                    _voices.RemoveAt(i);
                    _spare.Push(voice);
                }
            }
        }
    }

    /// <summary>False once the game has no more use for the voice.</summary>
    private bool Steer(Voice voice, float realSeconds)
    {
        var speaker = voice.Speaker;
        bool isMain = speaker.MainVoice == voice, loops = isMain && speaker.Loops;
        voice.IsOver |= !speaker.IsRunning;
        voice.Seconds += realSeconds * speaker.Pitch;
        voice.Steer(Placed(speaker) * speaker.Volume * voice.Volume * Volumes[speaker.Group], speaker.Pitch, loops);

        bool goesOn = !voice.IsOver && (loops || voice.Seconds < voice.Clip.Seconds);
        if (isMain && !goesOn)
        {
            speaker.MainVoice = null;
        }
        return goesOn;
    }

    private Vector2 Placed(Speaker speaker)
    {
        if (speaker.Reach <= 0)
        {
            return Vector2.One;
        }
        if (!Listener.IsAlive())
        {
            return Vector2.Zero;
        }
        var offset = Listener.DirectionToLocal(speaker.Transform.Position - Listener.Position);
        float nearness = Maths.Clamp01(1 - offset.Length() / speaker.Reach), pan = offset.Unit().X * WidestPan;
        return Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * nearness * nearness;
    }
}
