namespace Torvello.Engine;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Visual : Component
{
    public const int RegularQueue = 3000;

    /// <summary>Of the things that blend, those in a higher queue are drawn over those in a lower one, whatever their depth.</summary>
    public int Queue { get; set; } = RegularQueue;

    /// <summary>Multiplies the colours of whatever is drawn.</summary>
    public Colour Colour { get; set; } = Colour.White;
}
