namespace Torvello.Engine;

/// <summary>A scene's light and weather. The defaults are a sunny afternoon.</summary>
public sealed record Atmosphere
{
    /// <summary>Points at the sun.</summary>
    public Vector3 ToSun { get; init; } = new Vector3(0.3f, 0.76f, -0.58f).Unit();

    public Colour Sunlight { get; init; } = new(0.88f, 0.80f, 0.62f);

    /// <summary>The light on a shaded surface that faces up; <see cref="GroundLight"/> is that on one facing down.</summary>
    public Colour SkyLight { get; init; } = new(0.72f, 0.78f, 0.90f);

    public Colour GroundLight { get; init; } = new(0.76f, 0.72f, 0.68f);

    public Colour Zenith { get; init; } = Colour.Hex(0x2E7BDB);

    /// <summary>Also the colour of the haze.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC4E2F5);

    /// <summary>Metres at which the haze begins, and at which it hides everything.</summary>
    public float HazeStart { get; init; } = 60;

    public float HazeEnd { get; init; } = 2150;

    /// <summary>How many metres ahead of the camera shadows reach; 0 for none. Less is crisper.</summary>
    public float ShadowReach { get; init; } = 110;
}
