namespace Torvello.Engine;

/// <summary>One playing of a clip. The game's thread steers it once a frame; the device's thread renders it.</summary>
internal sealed class Voice
{
    // Gains glide over about 10 ms and pitch over 20, so that no change clicks.
    private const float GainGlide = 1f / 441;
    private const float PitchGlide = 1f / 882;
    private const float Inaudible = 1e-4f;

    private Vector2 _gain;
    private Vector2 _targetGain;
    private float _pitch;
    private float _targetPitch;
    private double _cursor;
    private bool _loops;
    private bool _steered;

    public Speaker Speaker { get; private set; } = null!;
    public SoundClip Clip { get; private set; } = null!;
    public float Volume { get; private set; }

    /// <summary>How much of the clip has played by the game's clock, which a device does not affect.</summary>
    public float Seconds { get; set; }

    /// <summary>Stopped, and fading out.</summary>
    public bool IsOver { get; set; }

    /// <summary>The device has nothing more to play of it.</summary>
    public bool IsSpent { get; private set; }

    public void Reset(Speaker speaker, SoundClip clip, float volume)
    {
        (Speaker, Clip, Volume) = (speaker, clip, volume);
        (Seconds, _cursor) = (0, 0);
        IsOver = IsSpent = _steered = false;
    }

    public void Steer(Vector2 gain, float pitch, bool loops)
    {
        (_targetGain, _targetPitch, _loops) = (gain, Math.Max(pitch, 0), loops);
        if (!_steered)
        {
            // A loop may begin anywhere on its wave, so it fades in; anything else keeps its attack.
            (_gain, _pitch, _steered) = (loops ? default : gain, _targetPitch, true);
        }
    }

    /// <summary>Adds this voice to a buffer of left and right samples.</summary>
    public void Render(Span<Vector2> output, bool waitsForClip)
    {
        if (!_steered || IsSpent)
        {
            return;
        }

        // A stopped voice fades out even while the game's thread is too busy loading a scene to steer it.
        var target = IsOver ? Vector2.Zero : _targetGain;
        if (Math.Max(_gain.LengthSquared(), target.LengthSquared()) < Inaudible * Inaudible)
        {
            _pitch = _targetPitch;
            _cursor += _pitch * output.Length;
            IsSpent = HasRunOut() || IsOver;
            return;
        }

        var samples = waitsForClip ? Clip.Samples : Clip.SamplesIfReady;
        if (samples.IsEmpty)
        {
            IsSpent = IsOver || (!_loops && Seconds >= Clip.Seconds);
            return;
        }
        for (int i = 0; i < output.Length && !IsSpent; i++)
        {
            _gain += (target - _gain) * GainGlide;
            _pitch += (_targetPitch - _pitch) * PitchGlide;
            output[i] += AtCursor(samples) * _gain;
            _cursor += _pitch;
            IsSpent = HasRunOut();
        }
    }

    /// <summary>A cubic through four samples: a straight line would dull a slowed clip and roughen a quickened one.</summary>
    private Vector2 AtCursor(ReadOnlySpan<short> samples)
    {
        int index = (int)_cursor;
        float t = (float)(_cursor - index);
        Vector2 a = At(samples, index - 1), b = At(samples, index), c = At(samples, index + 1), d = At(samples, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / SoundClip.FullScale;
    }

    private Vector2 At(ReadOnlySpan<short> samples, int index)
    {
        if ((uint)index >= Clip.Length)
        {
            index = _loops ? (index + Clip.Length) % Clip.Length : Math.Clamp(index, 0, Clip.Length - 1);
        }
        int left = index * Clip.Channels;
        return new(samples[left], samples[left + Clip.Channels - 1]);
    }

    private bool HasRunOut()
    {
        if (_cursor >= Clip.Length && _loops)
        {
            _cursor %= Clip.Length;
        }
        return _cursor >= Clip.Length;
    }
}
