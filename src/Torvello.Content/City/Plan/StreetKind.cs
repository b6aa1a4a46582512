namespace Torvello.Content;

/// <summary>A street's cross-section. <paramref name="Lanes"/> counts one direction; the shoulder lies between the outer lane and the kerb.</summary>
public sealed record StreetKind(int Lanes, float Shoulder, float BendRadius)
{
    public const float LaneWidth = 4.2f;

    /// <summary>The first metre behind the kerb is for lamp posts and lights, the middle for walking.</summary>
    public const float PavementWidth = 5;

    public static StreetKind Avenue { get; } = new(Lanes: 2, Shoulder: 1.1f, BendRadius: 150);
    public static StreetKind SideStreet { get; } = new(Lanes: 1, Shoulder: 2.3f, BendRadius: 80);

    /// <summary>From the centre line to the kerb.</summary>
    public float HalfWidth => Lanes * LaneWidth + Shoulder;

    /// <summary>From the centre line to the back of the pavement.</summary>
    public float Reach => HalfWidth + PavementWidth;

    /// <summary>How far right of the centre line a lane's middle is; lane 0 is the innermost.</summary>
    public static float LaneOffset(int lane) => (lane + 0.5f) * LaneWidth;
}
