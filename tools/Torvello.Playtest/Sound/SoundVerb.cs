/*
 * Records two songs and a simulated drive as WAV files in a chosen folder, then judges the samples
 * by measurement instead of by ear. Run makes the recordings and checks level and length, then
 * hands the same report to CheckEngine, which runs two more drives to compare pitch and loudness,
 * and to CheckLoops, which examines the looped sounds. The report gathers the printed figures and
 * expectations, and its exit code becomes the command's.
 */
using System.CommandLine;
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>The verb <c>sound</c>: writes the songs and a drive as WAV files, and measures them.</summary>
public static class SoundVerb
{
    private const float QuietestLevel = 0.02f, LoudestPeak = 0.99f, ShortestSong = 60;
    private const float WorstPitchError = 0.08f;

    public static Command Verb()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var verb = new Command("sound", "Records the two songs and a drive, and checks level, pitch and loops.") { folder };
        verb.SetAction(given => Run(Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName));
        return verb;
    }

    private static int Run(string folder)
    {
        var report = new Report();
        var drive = new SoundDrive(effects: true, music: true);
        foreach (var (name, sound) in new[] { ("menu", Recording.Of(Sounds.MenuSong)), ("city", Recording.Of(Sounds.CitySong)), ("drive", drive.Mix) })
        {
            sound.WriteWav(Path.Combine(folder, name + ".wav"));
            report.Print(new { file = name + ".wav", seconds = sound.Seconds, peak = sound.Peak, rms = sound.Level() });
            report.Expect(sound.Peak < LoudestPeak && sound.Level() > QuietestLevel, $"{name}.wav clips or is silent.");
            // The drive is exempt from the minimum length, which applies to the songs alone.
            report.Expect(sound == drive.Mix || sound.Seconds >= ShortestSong, $"{name}.wav is shorter than a minute.");
        }
        report.Expect(drive.Errors.Count == 0, string.Join('\n', drive.Errors));
        CheckEngine(report);
        CheckLoops(report);
        return report.ExitCode;
    }

    /// <summary>The same drive twice more, once without the music and once with nothing else.</summary>
    private static void CheckEngine(Report report)
    {
        // Both levels and the shifts are taken from this one window, inside the gears phase.
        // PitchAt looks 24 entries past a shift, so the recording has to run on that far beyond
        // the last one counted.
        const float From = SoundDrive.IdleSeconds + 1, To = SoundDrive.IdleSeconds + SoundDrive.GearsSeconds - 0.5f;
        const int FramesBefore = 6, FramesAfter = 24;
        var drive = new SoundDrive(effects: true, music: false);
        float engineLevel = drive.Mix.Level(From, To), musicLevel = new SoundDrive(effects: false, music: true).Mix.Level(From, To);
        var frames = drive.Engine;
        // Only the first frame of a shift counts, so one that lasts several frames is measured
        // once. Starting at 1 leaves a previous frame to compare with.
        var shifts = Enumerable.Range(1, frames.Count - 1)
            .Where(frame => frames[frame] is { Shifting: true, Seconds: > From and < To } && !frames[frame - 1].Shifting)
            .Select(frame => (Before: PitchAt(frame - FramesBefore), After: PitchAt(frame + FramesAfter))).ToList();
        // The error is relative: 105 Hz heard where 100 is due gives 0.05, which passes under
        // 0.08.
        float error = shifts.SelectMany(shift => new[] { shift.Before, shift.After }).Max(pitch => Math.Abs(pitch.Heard / pitch.Due - 1));

        report.Print(new
        {
            shifts_hz = shifts.Select(shift => new[] { shift.Before.Heard, shift.After.Heard }),
            worst_pitch_error = error,
            engine_rms = engineLevel,
            music_rms = musicLevel,
        });
        report.Expect(shifts.Count >= 3 && shifts.All(shift => shift.After.Heard < shift.Before.Heard), "The pitch does not drop at each shift.");
        report.Expect(error < WorstPitchError, "The pitch does not follow the revs.");
        report.Expect(musicLevel < engineLevel / 2, "The music does not sit under the engine.");

        (float Heard, float Due) PitchAt(int frame)
        {
            float firing = (float)EngineNote.Of(EngineKind.Four).FiringHertz;
            // The search spans one octave up from the firing rate, so a due pitch outside it
            // cannot be matched.
            return (drive.Mix.StrongestHertz(frames[frame].Seconds, firing, firing * 2), firing * CarSounds.EnginePitch(frames[frame].Revs));
        }
    }

    /// <summary>A loop clicks when the step from its end to its start is larger than the steps within it.</summary>
    private static void CheckLoops(Report report)
    {
        var joins = Sounds.Loops.ToDictionary(loop => loop.Key, loop =>
        {
            short[] samples = loop.Value.Samples.ToArray();
            // Samples 0, 300, 500, 200 have a largest step of 300 and a join of 200, giving 0.67.
            // The cast to float comes before the division and keeps that fraction.
            return (float)Math.Abs(samples[0] - samples[^1]) / samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        });
        // If the worst loop passes, the others do too.
        var (worst, step) = joins.MaxBy(join => join.Value);
        report.Print(new { loops = joins.Count, worst_join = worst, share_of_largest_step = step });
        report.Expect(step <= 1, $"The loop {worst} clicks where it joins.");
    }
}
