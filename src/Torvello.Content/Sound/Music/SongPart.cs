using System.Globalization;

namespace Torvello.Content;

/// <summary>What one instrument plays through a section. Time is counted in steps, sixteen to the bar.</summary>
internal sealed record SongPart(Instrument Instrument, Func<Chord[], IEnumerable<SongPart.Entry>> Over)
{
    public const int StepsPerBar = 16;

    private const float Ghost = 0.5f;

    /// <summary>Notes with their steps, such as "E5:6 -:2 C5:8 | ...", where "-" is a rest and "|" ends a bar.</summary>
    public static SongPart Tune(Instrument instrument, string notes) => new(instrument, _ => ReadTune(notes));

    /// <summary>
    /// Bars of one sign a step, repeated through the section: "." rests and "-" holds; "x" strikes a drum and "s" does so softly;
    /// "r", "f" and "o" are the chord's root, fifth and octave; "c" is its whole voicing, and a digit one note of that, an octave up.
    /// </summary>
    public static SongPart Pattern(Instrument instrument, params string[] bars) => new(instrument, chords => ReadPattern(bars, chords));

    private static IEnumerable<Entry> ReadTune(string notes)
    {
        int step = 0;
        foreach (string word in notes.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split(':') is [var name, var length])
            {
                int steps = int.Parse(length, CultureInfo.InvariantCulture);
                if (name != "-")
                {
                    yield return new(step, steps, Pitches.Parse(name), 1);
                }
                step += steps;
            }
            else if (step % StepsPerBar != 0)
            {
                throw new FormatException($"A bar ends after {step} steps in: {notes}");
            }
        }
    }

    private static IEnumerable<Entry> ReadPattern(string[] bars, Chord[] chords)
    {
        for (int step = 0; step < chords.Length * StepsPerBar; step++)
        {
            var chord = chords[step / StepsPerBar];
            string signs = bars[step / StepsPerBar % bars.Length][(step % StepsPerBar)..];
            int steps = signs.Length - signs[1..].TrimStart('-').Length;
            int[] pitches = signs[0] switch
            {
                '.' or '-' => [],
                'x' or 's' => [0],
                'r' => [chord.Root],
                'f' => [chord.Root + Pitches.Fifth],
                'o' => [chord.Root + Pitches.Octave],
                'c' => chord.Voicing,
                var digit => [chord.Voicing[digit - '1'] + Pitches.Octave],
            };
            foreach (int pitch in pitches)
            {
                yield return new(step, steps, pitch, signs[0] == 's' ? Ghost : 1);
            }
        }
    }

    public readonly record struct Entry(int Step, int Steps, int Pitch, float Strength);
}
