namespace Torvello.Content;

/// <summary>A cross-section of a stunt track. Angles are degrees; a positive bank lowers the right edge.</summary>
/// <param name="Arrival">What the stretch from the station before to this one is.</param>
public readonly record struct StuntStation(Vector3 Centre, float Heading, float Bank, StuntStretch Arrival)
{
    /// <summary>A point by its metres to the right of the middle and above the deck.</summary>
    public Vector3 At(float right, float up = 0) => Centre + Turn.Angles(0, Heading, -Bank).Apply(new(right, up, 0));
}
