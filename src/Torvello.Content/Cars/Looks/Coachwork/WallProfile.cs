namespace Torvello.Content;

/// <summary>
/// How many centimetres a shell's wall is drawn in at each of its <see cref="Levels"/>. Levels that lie close together make
/// creases.
/// </summary>
internal sealed class WallProfile(params float[] insets)
{
    /// <summary>Fractions of the wall's height.</summary>
    public static readonly float[] Levels = [0, 0.12f, 0.17f, 0.34f, 0.52f, 0.57f, 0.76f, 0.81f, 1];

    public static WallProfile Upright { get; } = Leaning(0);
    public static WallProfile Sculpted { get; } = new(3, 1, 3, 4.5f, 2.5f, 2, 0, 0.2f, 4);
    public static WallProfile Barrel { get; } = new(8, 4.5f, 3.4f, 1, 0, 0, 1, 1.6f, 5);
    public static WallProfile Chined { get; } = new(8, 5, 4.2f, 1.8f, 0, 0, 1.8f, 2.4f, 4.5f);
    public static WallProfile Slab { get; } = new(3, 1, 0.6f, 0.3f, 0, 0, 0, 1, 2);
    public static WallProfile RoundEnd { get; } = new(8, 3.5f, 2.4f, 0.4f, 0, 0.2f, 3, 4, 10);
    public static WallProfile BumperEnd { get; } = new(7, 2, 1, 0, 0, 4, 5, 5.5f, 9);
    public static WallProfile ChinEnd { get; } = new(0, 0.5f, 4, 3, 0, 0, 3, 4, 10);
    public static WallProfile SharkEnd { get; } = new(24, 15, 13, 8, 6, 6, 3.5f, 3, 0);
    public static WallProfile KammEnd { get; } = new(14, 6, 4, 0, 0, 4, 6, 6, 2);

    /// <summary>A wall that is <paramref name="lean"/> further in at the top, and swells by <paramref name="bulge"/> halfway up.</summary>
    public static WallProfile Leaning(float lean, float bulge = 0) =>
        new([.. Levels.Select(level => lean * level - bulge * 4 * level * (1 - level))]);

    /// <summary>Above a level of 1 the wall goes straight on.</summary>
    public float At(float level)
    {
        int above = 1;
        while (above < Levels.Length - 1 && Levels[above] < level)
        {
            above++;
        }
        return float.Lerp(insets[above - 1], insets[above], (level - Levels[above - 1]) / (Levels[above] - Levels[above - 1]));
    }
}
