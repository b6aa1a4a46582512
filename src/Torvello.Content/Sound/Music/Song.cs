namespace Torvello.Content;

/// <summary>A piece of music, played into a stereo clip block by block so that nothing but the clip is large.</summary>
/// <param name="Swing">The share of a step by which every second step is late.</param>
internal sealed record Song(float BeatsPerMinute, float Swing, SongSection[] Sections)
{
    private const int BlockLength = 128, StepsPerBeat = 4, EchoSteps = 3;
    private const float TailSeconds = 1.8f, FadeSeconds = 1;

    /// <summary>A note ends this many steps early, so that the next is heard to begin.</summary>
    private const float Breath = 0.2f;

    /// <summary>Peaks above the knee are bent so that they never pass the ceiling.</summary>
    private const float Knee = 0.6f, Ceiling = 0.92f;

    private double StepSamples => 60.0 * SoundClip.SampleRate / (BeatsPerMinute * StepsPerBeat);

    public SoundClip ToClip()
    {
        int steps = Sections.Sum(section => section.Chords.Length) * SongPart.StepsPerBar;
        return new((float)SampleAt(steps) / SoundClip.SampleRate + TailSeconds, Perform, channels: 2);
    }

    private static short Master(float sample)
    {
        float over = Math.Abs(sample) - Knee;
        return SoundClip.ToSample(over <= 0 ? sample : float.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(over / (Ceiling - Knee)), sample));
    }

    private int SampleAt(int step) => (int)((step + step % 2 * Swing) * StepSamples);

    private IEnumerable<Note> Notes()
    {
        var touch = new Dice(1);
        int first = 0;
        foreach (var section in Sections)
        {
            foreach (var part in section.Parts)
            {
                foreach (var (step, steps, pitch, strength) in part.Over(section.Chords))
                {
                    int length = (int)((steps - Breath) * StepSamples);
                    yield return new(part.Instrument, SampleAt(first + step), length, pitch, strength * touch.Range(0.88f, 1));
                }
            }
            first += section.Chords.Length * SongPart.StepsPerBar;
        }
    }

    private void Perform(short[] samples)
    {
        var waiting = new Queue<Note>(Notes().OrderBy(note => note.Start));
        var prepared = waiting.Select(note => (note.Instrument, note.Pitch)).Distinct().ToDictionary(key => key, key => key.Instrument.Prepare(key.Pitch));
        var sounding = new List<SoundingNote>();
        var hall = new MusicHall((int)(EchoSteps * StepSamples));
        var (mix, toHall) = (new Vector2[BlockLength], new float[BlockLength]);

        for (int start = 0, length = samples.Length / 2; start < length; start += BlockLength)
        {
            while (waiting.TryPeek(out var next) && next.Start < start + BlockLength)
            {
                sounding.Add(next.Instrument.Sound(waiting.Dequeue(), prepared[(next.Instrument, next.Pitch)]));
            }
            Array.Clear(mix);
            Array.Clear(toHall);
            foreach (var note in sounding)
            {
                int offset = Math.Max(note.Note.Start - start, 0);
                note.Play(mix.AsSpan(offset), toHall.AsSpan(offset));
            }
            sounding.RemoveAll(note => note.IsOver);
            hall.Answer(toHall, mix);
            Store(mix, samples.AsSpan(2 * start));
        }
    }

    /// <summary>Writes a block to the start of what is left of the clip, and fades the song's end.</summary>
    private static void Store(ReadOnlySpan<Vector2> block, Span<short> rest)
    {
        for (int i = 0, left = rest.Length / 2; i < block.Length && left > 0; i++, left--)
        {
            var sample = block[i] * Math.Min(left * (1 / (FadeSeconds * SoundClip.SampleRate)), 1);
            (rest[2 * i], rest[2 * i + 1]) = (Master(sample.X), Master(sample.Y));
        }
    }
}
