using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The widgets that the driving screens share: smoked glass, key caps and the maps' markers.</summary>
public static class HudWidgets
{
    /// <summary>The height of the line along the top of the window on which the clock and the buttons stand.</summary>
    public const float TopLine = 4.28f;

    public static readonly Colour Glass = Theme.Night.WithAlpha(0.8f);
    public static readonly Colour Violet = Colour.Hex(0x9257FF);
    public static readonly Colour Red = Colour.Hex(0xF0383F);

    private const float CapHeight = 0.34f;

    /// <summary>A leaning strip of smoked glass.</summary>
    public static SceneObject Strip(float width, float height, params SceneObject[] children) =>
        Plate(width, height, Glass, 0.12f, Theme.Slant).With([Outline(width, height, Theme.Hairline, 0.12f, Theme.Slant), .. children]);

    /// <summary>Names keys, parted by blanks, or the gamepad's buttons while one is plugged in.</summary>
    public static SceneObject KeyCap(string keys, string padButtons)
    {
        SceneObject keyboard = Caps(keys), pad = Caps(padButtons).Hidden();
        return Node("keys", keyboard, pad).With(new KeyHint(keyboard, pad));
    }

    public static SceneObject ConfirmCap() => KeyCap("ENTER", "A");

    public static Colour ColourOf(eMission mode) => mode switch
    {
        eMission.arrive => Colour.Hex(0x12B5C4),
        eMission.park => Colour.Hex(0x2F8DF5),
        eMission.checkpoints => Colour.Hex(0x1FB868),
        eMission.truck => Colour.Hex(0xE59A12),
        eMission.race => Colour.Hex(0xE8307F),
        _ => Violet,
    };

    public static SceneObject MapPin(Picture icon, Colour colour, float size) =>
        Disc(size, Theme.Paper).With(Disc(size * 0.86f, colour), Icon(icon, size * 0.58f));

    public static SceneObject MissionPin(eMission mode, float size) => MapPin(Icons.Of(mode), ColourOf(mode), size);

    public static SceneObject ChallengePin(float size) => MapPin(Icons.Star, Violet, size);

    public static SceneObject RadarPin(float size) => MapPin(Icons.Radar, Theme.Steel, size);

    /// <summary>Where the player is to drive. It is round, so that it may be turned any way.</summary>
    public static SceneObject ObjectivePin(float size) => Node("objective",
        Disc(size * 1.5f, Theme.Gold.WithAlpha(0.35f)).Pulsing(0.16f),
        Disc(size, Theme.Navy),
        Disc(size * 0.8f, Theme.Gold),
        Disc(size * 0.3f, Theme.Navy));

    /// <summary>The next gate of a race, pointing the way through it.</summary>
    public static SceneObject GatePin(float size) => Disc(size, Theme.Navy).With(Disc(size * 0.84f, Theme.Gold), Icon(Icons.Up, size * 0.56f, Theme.Navy));

    public static SceneObject CarArrow(Colour colour, float size) => Icon(HudArt.CarArrow, size, colour);

    /// <summary>One of whatever is built for each key, all in one place and hidden, for the screen to show the right one.</summary>
    public static SceneObject OneOf<T>(IEnumerable<T> keys, Func<T, SceneObject> build, out Dictionary<T, SceneObject> choices) where T : notnull
    {
        choices = keys.ToDictionary(key => key, key => build(key).Hidden());
        return Node("choices", [.. choices.Values]);
    }

    /// <summary>
    /// Lifts the pictures of a tree over its plates, and its texts over both. Each layer is then drawn in one go, which matters
    /// for what is on the screen in every driving frame. Only for trees whose pieces do not overlap one another.
    /// </summary>
    public static SceneObject InLayers(this SceneObject tree)
    {
        const float Lift = 0.01f;
        foreach (var leaf in tree.Tree().Where(node => node.Children.Count == 0))
        {
            int layer = leaf.Get<Text>() is not null ? 2 : leaf.Get<Sprite>()?.Picture is not null ? 1 : 0;
            leaf.Transform.LocalPosition -= Vector3.UnitZ * layer * Lift;
        }
        return tree;
    }

    private static SceneObject Caps(string names)
    {
        const float Gap = 0.06f;
        SceneObject[] caps = [.. names.Split(' ').Select(Cap)];
        float left = -(caps.Sum(cap => cap.Require<Sprite>().Size.X + Gap) - Gap) / 2;
        foreach (var cap in caps)
        {
            float width = cap.Require<Sprite>().Size.X;
            cap.At(left + width / 2, 0);
            left += width + Gap;
        }
        return Node("caps", caps);
    }

    private static SceneObject Cap(string name)
    {
        float width = Math.Max(CapHeight + 0.02f, name.Length * 0.135f + 0.14f);
        var arrow = name switch { "←" => Icons.Left, "→" => Icons.Right, "↑" => Icons.Up, "↓" => Icons.Down, _ => null };
        var sign = arrow is null ? Literal(name, Theme.Small.Sized(0.19f).In(Theme.Navy), width - 0.08f) : Icon(arrow, 0.19f, Theme.Navy);
        return Plate(width, CapHeight, Theme.Muted.Shade(0.7f), 0.08f)
            .With(Plate(width, CapHeight - 0.04f, Theme.Paper, 0.08f).Graded(0.88f).At(0, 0.02f), sign.At(0, 0.02f));
    }
}
