namespace Torvello.Content;

/// <summary>Notes as semitones, in equal temperament: 60 is middle C, written "C4", and 69 is the A of 440 Hz.</summary>
internal static class Pitches
{
    public const int Fifth = 7, Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    /// <summary>A letter, perhaps "#" or "b", and the octave.</summary>
    public static int Parse(string name) =>
        Letters.IndexOf(name[0]) + (name[1] switch { '#' => 1, 'b' => -1, _ => 0 }) + (name[^1] - '0' + 1) * Octave;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / (double)Octave);
}
