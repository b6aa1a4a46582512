namespace Torvello.Content;

/// <summary>A note while it is being played.</summary>
internal abstract class SoundingNote(Note note)
{
    public Note Note { get; } = note;

    /// <summary>Samples since it began.</summary>
    protected int Age { get; private set; }

    /// <summary>Its level on the left and on the right.</summary>
    protected Vector2 Gain { get; } =
        Vector2.SquareRoot(new(1 - note.Instrument.Pan, 1 + note.Instrument.Pan)) * note.Instrument.Level * note.Strength;

    public abstract bool IsOver { get; }

    /// <summary>Adds its next samples, a few milliseconds of them, to the dry mix and to what goes to the hall.</summary>
    public void Play(Span<Vector2> dry, Span<float> toHall)
    {
        Render(dry, toHall);
        Age += dry.Length;
    }

    protected abstract void Render(Span<Vector2> dry, Span<float> toHall);
}
