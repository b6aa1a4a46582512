using System.Runtime.CompilerServices;

namespace Torvello.Content;

/// <summary>The room that a song is played in: an echo in time with the beat, and four delay lines that feed one another.</summary>
internal sealed class MusicHall(int echoSamples)
{
    private const float Feedback = 0.8f, Dulling = 0.45f, Diffusion = 0.6f, EchoLevel = 0.3f, TailLevel = 0.3f;

    /// <summary>Keeps a dying tail out of the tiniest numbers, with which processors are very slow.</summary>
    private const float Floor = 1e-12f;

    // Lengths in samples, all prime so that no two echoes pile up.
    private readonly DelayLine _a = new(1931), _b = new(2377), _c = new(2833), _d = new(3361);
    private readonly DelayLine[] _diffusers = [new(223), new(557), new(839)];
    private readonly DelayLine _leftEcho = new(echoSamples), _rightEcho = new(echoSamples);
    private SoundFilter _rumble = SoundFilter.HighPass(220);
    private Vector4 _tail;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Answer(ReadOnlySpan<float> input, Span<Vector2> output)
    {
        for (int i = 0; i < input.Length; i++)
        {
            float sound = (float)_rumble.Next(input[i] + Floor) + Floor;
            var echo = new Vector2(_leftEcho.Oldest, _rightEcho.Oldest);
            _leftEcho.Push(sound + echo.Y * 0.4f);
            _rightEcho.Push(echo.X * 0.7f);

            foreach (var diffuser in _diffusers)
            {
                float delayed = diffuser.Oldest, fed = sound + delayed * Diffusion;
                diffuser.Push(fed);
                sound = delayed - fed * Diffusion;
            }

            _tail = Vector4.Lerp(new(_a.Oldest, _b.Oldest, _c.Oldest, _d.Oldest), _tail, Dulling);
            var back = _tail * (Feedback / 2);
            _a.Push(sound + back.X + back.Y + back.Z + back.W);
            _b.Push(sound + back.X - back.Y + back.Z - back.W);
            _c.Push(-sound + back.X + back.Y - back.Z - back.W);
            _d.Push(sound + back.X - back.Y - back.Z + back.W);
            output[i] += echo * EchoLevel + new Vector2(_tail.X + _tail.Z, _tail.Y + _tail.W) * TailLevel;
        }
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _index;

        public float Oldest => _samples[_index];

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            _samples[_index] = sample;
            _index = _index + 1 == _samples.Length ? 0 : _index + 1;
        }
    }
}
