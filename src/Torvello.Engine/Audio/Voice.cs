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
    public void Render(Span<Vector2> output)
    {
        if (!_steered || IsSpent)
        {
            return;
        }
        bool silent = Math.Max(_gain.LengthSquared(), _targetGain.LengthSquared()) < Inaudible * Inaudible;
        if (Clip.SamplesIfReady is not { Length: > 0 } samples || (silent && IsOver))
        {
            IsSpent = IsOver || (!_loops && Seconds >= Clip.Seconds);
            return;
        }
        int channels = Clip.Channels, length = samples.Length / channels;
        if (silent)
        {
            _cursor += _targetPitch * output.Length;
            IsSpent = HasRunOut(length);
            return;
        }
        for (int i = 0; i < output.Length && !IsSpent; i++)
        {
            int here = (int)_cursor * channels, next = ((int)_cursor + 1) % length * channels;
            var sample = Vector2.Lerp(new(samples[here], samples[here + channels - 1]), new(samples[next], samples[next + channels - 1]), (float)(_cursor % 1));
            _gain += (_targetGain - _gain) * GainGlide;
            _pitch += (_targetPitch - _pitch) * PitchGlide;
            output[i] += sample * _gain;
            _cursor += _pitch;
            IsSpent = HasRunOut(length);
        }
    }

    private bool HasRunOut(int length)
    {
        if (_cursor >= length && _loops)
        {
            _cursor %= length;
        }
        return _cursor >= length;
    }
}
