/*
 * Plays one pitched note by reading the cycles from Synth.Prepare with two phase counters, one for
 * each side. Render works out pitch and loudness once a block, then steps through the samples, and
 * saves the phases so that the next block carries on without a click. Age, which the base class
 * advances after Render, is the clock for the envelopes and for IsOver.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Torvello.Content;

/// <summary>A sounding note of a <see cref="Synth"/>: one oscillator for each side, a little of each heard on the other.</summary>
internal sealed class SynthNote(Note note, Synth synth, float[] cycles) : SoundingNote(note)
{
    private const float Rate = SoundClip.SampleRate, CentsPerOctave = 1200;
    private const float VibratoHertz = 5.3f, VibratoDelay = 0.18f, VibratoSwell = 0.35f;
    private const float Crossfeed = 0.2f;
    private const int FractionBits = 32 - Synth.CycleBits;

    // A phase is a share of 2^32, so it wraps by itself.
    private readonly double _step = Pitches.Hertz(note.Pitch) / Rate * uint.MaxValue;
    private uint _leftPhase, _rightPhase;

    /// <summary>
    /// The release only starts at Note.Length, so the note lives on for seven release times, by
    /// which its level is down to about 0.001.
    /// </summary>
    public override bool IsOver => Age > Note.Length + synth.Release * Envelopes.DecaysToSilence * Rate;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void Render(Span<Vector2> dry, Span<float> toHall)
    {
        float now = Age / Rate, reverb = synth.Reverb;
        // There is no vibrato for the first 0.18 s, and it is at full depth by 0.53 s.
        float cents = synth.Vibrato * Maths.Clamp01((now - VibratoDelay) / VibratoSwell) * MathF.Sin(MathF.Tau * VibratoHertz * now);
        uint leftStep = StepAt(cents - synth.Spread), rightStep = StepAt(cents + synth.Spread);
        // The blend moves in a straight line to its value at the block's end, where the next block
        // starts, so the level has no jumps and the exponentials are not needed for each sample.
        Vector2 blend = BlendAt(now), blendStep = (BlendAt(now + dry.Length / Rate) - blend) / dry.Length;

        var pairs = MemoryMarshal.Cast<float, Vector2>(cycles.AsSpan());
        var (leftPhase, rightPhase, gain) = (_leftPhase, _rightPhase, Gain);
        for (int i = 0; i < dry.Length; i++)
        {
            Vector2 leftPair = Read(pairs, leftPhase) * blend, rightPair = Read(pairs, rightPhase) * blend;
            // Each side becomes 0.8 of itself and 0.2 of the other, which leaves their sum
            // unchanged.
            float left = leftPair.X + leftPair.Y, right = rightPair.X + rightPair.Y, across = (right - left) * Crossfeed;
            var sample = new Vector2(left + across, right - across) * gain;
            dry[i] += sample;
            toHall[i] += (sample.X + sample.Y) * reverb;
            (leftPhase, rightPhase, blend) = (leftPhase + leftStep, rightPhase + rightStep, blend + blendStep);
        }
        (_leftPhase, _rightPhase) = (leftPhase, rightPhase);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 Read(ReadOnlySpan<Vector2> pairs, uint phase)
    {
        int index = (int)(phase >> FractionBits);
        float fraction = (int)(phase & ((1 << FractionBits) - 1)) * (1f / (1 << FractionBits));
        // At the last index, 2047, this reads pair 2048, the extra step that Prepare writes past
        // the cycle to match its start.
        return pairs[index] + (pairs[index + 1] - pairs[index]) * fraction;
    }

    private uint StepAt(float cents) => (uint)(_step * float.Exp2(cents / CentsPerOctave));

    /// <summary>The levels of the mellow and of the bright cycle.</summary>
    private Vector2 BlendAt(float seconds)
    {
        // With a Sustain of 0.1 and a Decay of 0.6, the level after 0.6 s is 0.1 + 0.9 / e, about
        // 0.43.
        float level = Maths.Smooth(seconds / synth.Attack) * float.Lerp(synth.Sustain, 1, MathF.Exp(-seconds / synth.Decay));
        float released = Math.Max(seconds - Note.Length / Rate, 0), brightness = MathF.Exp(-seconds / synth.Mellowing);
        return new Vector2(1 - brightness, brightness) * level * MathF.Exp(-released / synth.Release);
    }
}
