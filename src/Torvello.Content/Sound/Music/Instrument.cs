namespace Torvello.Content;

/// <summary>Something that a song can play notes on.</summary>
internal abstract record Instrument
{
    /// <summary>The RMS of a held note, or the peak of a drum.</summary>
    public required float Level { get; init; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes to the <see cref="MusicHall"/>.</summary>
    public float Reverb { get; init; }

    /// <summary>The cycle or the recording from which a pitch is played. A song asks once for each.</summary>
    public abstract float[] Prepare(int pitch);

    public abstract SoundingNote Sound(Note note, float[] prepared);
}
