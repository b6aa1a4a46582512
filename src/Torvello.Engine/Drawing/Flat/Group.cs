namespace Torvello.Engine;

/// <summary>Fades and clips the sprites, texts and lines on its object and below it. Groups nest.</summary>
public sealed class Group : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>A local rectangle outside which nothing is drawn. It must not be rotated on the screen.</summary>
    public (Vector2 Min, Vector2 Max)? Clip { get; set; }
}
