namespace Torvello.Content;

/// <summary>A level or a frequency over the seconds since a sound began.</summary>
internal delegate double Envelope(double seconds);

/// <summary>The usual envelopes. All but <see cref="Steady"/> start from silence, so that nothing clicks.</summary>
internal static class Envelopes
{
    /// <summary>After this many of its decay times, a struck sound is 60 dB down.</summary>
    public const double DecaysToSilence = 7;

    public static Envelope Steady(double value) => _ => value;

    /// <summary>Rises at once and falls to a third in every <paramref name="decay"/> seconds.</summary>
    public static Envelope Struck(double level, double decay, double attack = 0.001) => t => level * Math.Min(t / attack, 1) * Math.Exp(-t / decay);

    /// <summary>Eases in, holds, and is silent again after <paramref name="seconds"/>.</summary>
    public static Envelope Held(double level, double seconds, double attack, double release) =>
        t => level * Maths.Smooth((float)(t / attack)) * Maths.Smooth((float)((seconds - t) / release));

    /// <summary>Slides from one value and settles on another.</summary>
    public static Envelope Settling(double from, double to, double decay) => t => to + (from - to) * Math.Exp(-t / decay);
}
