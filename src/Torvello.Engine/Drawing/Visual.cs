namespace Torvello.Engine;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours of whatever is drawn.</summary>
    public Colour Colour { get; set; } = Colour.White;
}
