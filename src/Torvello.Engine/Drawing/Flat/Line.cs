namespace Torvello.Engine;

/// <summary>A ribbon through points in its object's space, always turned to the camera.</summary>
public sealed class Line : Visual
{
    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;
}
