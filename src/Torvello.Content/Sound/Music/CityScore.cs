/*
 * Holds the song as data: note strings and step patterns become parts, parts are grouped with
 * chords into sections, and Song lists the sections in playing order. A bar has 16 steps, both in
 * the patterns and in the lengths after the colons. Patterns and tunes are bound to an instrument,
 * while the chords come from the section, so one pattern serves under different harmonies. Fields
 * build on those above them, and static fields are set in written order, so that order must be
 * kept.
 */
using static Torvello.Content.SongPart;

namespace Torvello.Content;

/// <summary>The city's song: driving synthesiser pop in E minor, with a verse, a climb, a chorus, a break and the chorus again.</summary>
internal static class CityScore
{
    /// <summary>
    /// The lengths, rests included, add up to 16, and the bar line is part of the string. Add none
    /// after it where it is inserted.
    /// </summary>
    private const string Riff = "B4:2 -:1 B4:2 -:1 E5:2 D5:2 B4:2 G4:2 A4:2 |";

    /// <summary>
    /// Eight bars, to match the eight chords of its section. A changed length must be made up for
    /// within the same bar, or all that follows shifts against the harmony.
    /// </summary>
    private const string Verse = $"""
        {Riff} B4:6 G4:2 E4:4 -:4 | C5:2 -:1 C5:2 -:1 E5:2 G5:2 E5:2 C5:2 E5:2 | D5:6 A4:2 F#4:4 -:4 |
        {Riff} B4:6 D5:2 E5:4 -:4 | E5:3 C5:3 A4:2 C5:3 E5:3 G5:2              | F#5:6 D5:2 B4:4 -:4 |
        """;

    private const string Climb = "A4:3 C5:3 E5:10 | B4:3 D5:3 F#5:10 | C5:3 E5:3 G5:10 | F#5:4 D#5:4 B4:2 D#5:2 F#5:2 A5:2 |";

    private const string Chorus = """
        G5:3 E5:3 G5:2 A5:2 G5:4 E5:2 | D5:3 G5:3 B5:6 A5:2 G5:2 | A5:3 F#5:3 A5:2 B5:2 A5:4 F#5:2 | G5:3 F#5:3 E5:8 -:2  |
        E5:3 A5:3 C6:4 B5:2 A5:4      | G5:3 E5:3 G5:4 A5:2 G5:4 | F#5:3 A5:3 D6:4 B5:2 A5:4       | B5:6 A5:2 F#5:4 D#5:4 |
        """;

    private const string Rest = "................", Backbeat = "....x.......x...", Fill = "....x...x.sxs.xx", Roll = "s.s.s.s.ssssxxxx";

    /// <summary>
    /// The voicings all have four notes and lie between F#3 and A4, so the upper notes move little
    /// from chord to chord.
    /// </summary>
    private static readonly Chord Em = new("E2", "G3 B3 E4 G4"), C = new("C2", "G3 C4 E4 G4"), D = new("D2", "F#3 A3 D4 F#4");
    private static readonly Chord G = new("G1", "G3 B3 D4 G4"), Am = new("A1", "A3 C4 E4 A4");
    /// <summary>
    /// The two differ in one note, D or D#. The D# pulls towards E, which suits B as the last chord
    /// before a return to E minor, and the melody has D# in the bars over it.
    /// </summary>
    private static readonly Chord Bm = new("B1", "F#3 B3 D4 F#4"), B = new("B1", "F#3 B3 D#4 F#4");
    private static readonly Chord[] ChorusChords = [C, G, D, Em, Am, C, D, B];

    /// <summary>
    /// Alone among the synths in setting no reverb, which keeps the low notes dry.
    /// </summary>
    private static readonly Synth Bass = new(Synth.Sawtooth)
    { Level = 0.11f, Cutoff = (1800, 380), Mellowing = 0.07f, Decay = 0.15f, Sustain = 0.65f, Release = 0.012f };

    private static readonly Synth Pad = new(Synth.Sawtooth)
    { Level = 0.024f, Cutoff = (2800, 2000), Attack = 0.15f, Release = 0.1f, Spread = 9, Reverb = 0.3f };

    private static readonly Synth Stabs = new(Synth.Sawtooth)
    { Level = 0.04f, Cutoff = (5000, 1100), Mellowing = 0.08f, Decay = 0.15f, Sustain = 0.4f, Spread = 6, Pan = -0.25f, Reverb = 0.25f };

    /// <summary>
    /// Panned to the other side from the stabs, so that the two chord figures stay apart when they
    /// play together in the last chorus.
    /// </summary>
    private static readonly Synth Pluck = new(Synth.Hollow)
    { Level = 0.052f, Cutoff = (5000, 900), Mellowing = 0.06f, Decay = 0.1f, Sustain = 0.1f, Spread = 3, Pan = 0.4f, Reverb = 0.4f };

    private static readonly Synth Reed = new(Synth.Hollow)
    { Level = 0.095f, Cutoff = (5000, 2400), Attack = 0.008f, Sustain = 0.7f, Spread = 2, Vibrato = 14, Reverb = 0.25f };

    private static readonly Synth Lead = new(Synth.Sawtooth)
    { Level = 0.1f, Cutoff = (6000, 3600), Attack = 0.008f, Sustain = 0.8f, Spread = 5, Vibrato = 16, Reverb = 0.28f };

    private static readonly SongPart Kick = Pattern(Drum.Kick, "x...x...x...x..."), Hats = Pattern(Drum.ClosedHat, "s.x.s.xss.x.s.xs");
    /// <summary>
    /// Both run for four bars, and the sections that use them have four or eight, so the fill and
    /// the roll land on a section's last bar.
    /// </summary>
    private static readonly SongPart Snare = Pattern(Drum.Snare, Backbeat, Backbeat, Backbeat, Fill), BuildUp = Pattern(Drum.Snare, Rest, Rest, Backbeat, Roll);
    private static readonly SongPart Splash = Pattern(Drum.Cymbal, "x...............", Rest, Rest, Rest);
    private static readonly SongPart Pulse = Pattern(Bass, "r.r-r.r-r.r-r.or"), Held = Pattern(Pad, "c---------------");
    /// <summary>
    /// The digits go up to 4, the number of notes in a voicing here; a chord with fewer would not
    /// suit this pattern.
    /// </summary>
    private static readonly SongPart Arpeggio = Pattern(Pluck, "1324132413241432"), Chops = Pattern(Stabs, "c-.c-.c-..c-..c.");

    private static readonly SongPart[] FullBand =
    [
        Kick, Snare, Splash, Held, Chops, Tune(Lead, Chorus), Pattern(Bass, "r-o.r-oor-o.r-of"),
        Pattern(Drum.ClosedHat, "xs..xs..xs..xs.s"), Pattern(Drum.OpenHat, "..x...x...x...x."),
    ];

    /// <summary>
    /// The sections have 4, 8, 4, 8, 4, 8 and 1 bars. At four beats to the bar that makes 37 bars
    /// of 1.875 seconds, or about 69 seconds.
    /// </summary>
    public static Song Song { get; } = new(BeatsPerMinute: 128, Swing: 0,
    [
        new([Em, Em, C, D], [Kick, Hats, BuildUp, Pulse, Arpeggio]),
        new([Em, Em, C, D, Em, Em, Am, Bm], [Kick, Hats, Snare, Splash, Pulse, Chops, Tune(Reed, Verse)]),
        new([Am, Bm, C, B], [Kick, Hats, BuildUp, Pulse, Held, Arpeggio, Tune(Reed, Climb)]),
        new(ChorusChords, FullBand),
        new([Em, C, Am, B], [Splash, BuildUp, Held, Arpeggio, Pattern(Bass, "r---------r-----"), Tune(Reed, "E5:12")]),
        new(ChorusChords, [.. FullBand, Arpeggio]),
        new([Em], [Splash, Held, Pattern(Drum.Kick, "x..............."), Tune(Bass, "E2:12"), Tune(Lead, "E5:12")]),
    ]);
}
