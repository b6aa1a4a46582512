/*
 * Builds a 25-bar Song from note strings, chords and instruments. Patterns take their pitches from
 * the section's chords and repeat to fill it, while tunes carry their own pitches and ignore the
 * chords, so their bars have to be counted by hand. Static fields are set in the order they are
 * written, so Song has to stay below all that it uses, or it would pick up nulls.
 */
using static Torvello.Content.SongPart;

namespace Torvello.Content;

/// <summary>The menus' song: an easy, swung piece in F major for electric piano, with bells for the verse and a flute for the bridge.</summary>
internal static class MenuScore
{
    private const string Opening = "-:2 A4:2 C5:2 G5:4 E5:2 C5:4 |";
    private const string Question = $"{Opening} E5:6 D5:2 C5:4 A4:4 | -:2 Bb4:2 D5:2 A5:4 F5:2 D5:4 | G5:6 F5:2 D5:8 |";
    /// <summary>
    /// Only three bars, where Question has four: each section that uses it adds a last bar of its
    /// own, to close the phrase differently.
    /// </summary>
    private const string Answer = $"{Opening} A5:6 G5:2 E5:4 D5:4 | -:2 D5:2 F5:2 A5:4 G5:2 F5:2 D5:2 |";

    private const string Bridge = """
        F5:3 G5:3 A5:6 C6:4 | Bb5:3 A5:3 G5:10     | E5:3 G5:3 A5:6 C6:4 | A5:3 G5:3 E5:4 D5:6 |
        D5:3 F5:3 A5:6 Bb5:4 | C6:3 A5:3 G5:4 E5:6 | D5:3 F5:3 A5:6 F5:4 | G5:6 F5:2 Db5:6 -:2 |
        """;

    /// <summary>
    /// The voicings have four notes because the piano patterns pick from them with the digits 1 to
    /// 4; a digit beyond the voicing would be out of range.
    /// </summary>
    private static readonly Chord F = new("F2", "A3 C4 E4 G4"), Am = new("A1", "G3 C4 E4 A4"), Dm = new("D2", "F3 A3 C4 E4");
    private static readonly Chord Bb = new("Bb1", "F3 A3 C4 D4"), Gm = new("G2", "Bb3 D4 F4 A4"), BbMinor = new("Bb1", "G3 Bb3 Db4 F4");
    private static readonly Chord Suspended = new("C2", "Bb3 D4 F4 G4"), C = new("C2", "Bb3 D4 E4 G4"), Home = new("F2", "A3 C4 D4 G4");

    /// <summary>
    /// The seventh harmonic is lifted to 0.1, where the power law would give about 0.054.
    /// </summary>
    private static readonly Synth Piano = new(harmonic => harmonic == 7 ? 0.1f : MathF.Pow(harmonic, -1.5f))
    { Level = 0.052f, Cutoff = (3200, 750), Mellowing = 0.3f, Decay = 0.9f, Sustain = 0.15f, Release = 0.06f, Spread = 3, Pan = -0.15f, Reverb = 0.2f };

    private static readonly Synth Strings = new(Synth.Sawtooth)
    { Level = 0.02f, Cutoff = (1700, 1300), Attack = 0.5f, Release = 0.18f, Spread = 7, Reverb = 0.4f };

    private static readonly Synth Bass = new(harmonic => MathF.Pow(harmonic, -1.2f))
    { Level = 0.115f, Cutoff = (750, 300), Mellowing = 0.15f, Attack = 0.008f, Decay = 0.5f, Sustain = 0.5f };

    /// <summary>
    /// Harmonics not named here are silent. The highest bell note is A5, whose tenth harmonic is at
    /// 8800 Hz, still under the limit at which Synth stops adding them.
    /// </summary>
    private static readonly Synth Bells = new(harmonic => harmonic switch { 1 => 1, 2 => 0.2f, 3 => 0.1f, 4 => 0.4f, 10 => 0.07f, _ => 0 })
    { Level = 0.145f, Cutoff = (7000, 1500), Mellowing = 0.14f, Decay = 0.6f, Sustain = 0.1f, Release = 0.1f, Spread = 1, Pan = 0.15f, Reverb = 0.3f };

    private static readonly Synth Flute = new(harmonic => Synth.Hollow(harmonic) / MathF.Sqrt(harmonic))
    { Level = 0.09f, Cutoff = (4000, 2800), Attack = 0.04f, Sustain = 0.8f, Release = 0.05f, Vibrato = 14, Reverb = 0.3f };

    private static readonly Drum Kick = Drum.Kick with { Level = 0.3f }, Hat = Drum.ClosedHat with { Level = 0.11f };

    private static readonly SongPart Held = Pattern(Strings, "c---------------");
    /// <summary>
    /// Seven empty bars follow the stroke, so a section of up to eight bars gets one cymbal, at its
    /// start.
    /// </summary>
    private static readonly SongPart Splash = Pattern(Drum.Cymbal, ["s...............", .. Enumerable.Repeat("................", 7)]);

    /// <summary>
    /// Bars are counted from the start of each section, so the rim's fourth bar, with two extra
    /// soft strokes, falls in bars 4 and 8. A bar needs 16 signs, and a hold stops at its end.
    /// </summary>
    private static readonly SongPart[] Groove =
    [
        Pattern(Piano, "c-----c-----....", "c--...c---..c---"),
        Pattern(Bass, "r-----.rf---r-..", "r-----.r--f-o-f-"),
        Pattern(Kick, "x......sx.......", "x......s..x....."),
        Pattern(Drum.Rim, "....x.......x...", "....x.......x...", "....x.......x...", "....x.......x.ss"),
        Pattern(Hat, "x.s.x.ssx.s.x.ss"),
    ];

    public static Song Song { get; } = new(BeatsPerMinute: 88, Swing: 0.16f,
    [
        new([F, Dm], [Held, Pattern(Piano, "c-----c---1-2-3-")]),
        new([Bb, Suspended], [Held, Pattern(Piano, "c-----c---4-3-2-"), Pattern(Bass, "r-----------f---"), Pattern(Hat, "s.s.x.s.s.s.x.ss")]),
        new([F, Am, Bb, Suspended, F, Dm, Gm, C], [.. Groove, Tune(Bells, $"{Question} {Answer} E5:6 D5:2 C5:6 -:2 |")]),
        new([Bb, C, Am, Dm, Gm, Am, Bb, BbMinor], [.. Groove, Held, Splash, Tune(Flute, Bridge)]),
        new([F, Dm, Gm, C], [.. Groove, Held, Splash, Tune(Bells, $"{Answer} E5:6 D5:2 G5:4 E5:4 |")]),
        new([Home], [Held, Splash, Pattern(Piano, "c---------------"), Tune(Bass, "F2:14"), Pattern(Kick, "x..............."), Tune(Bells, "F5:16")]),
    ]);
}
