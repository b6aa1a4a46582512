namespace Torvello.Content;

public static partial class Widgets
{
    private const float ButtonRadius = 0.14f;
    private const float ButtonLip = 0.07f;
    private static readonly Curve Bounce = new((0, 1), (0.05f, 0.93f), (0.14f, 1.02f), (0.2f, 1), (0.32f, 1));

    /// <summary>A leaning button with the text of a key, and perhaps an icon before it. Its caption is the child "caption".</summary>
    public static SceneObject Button(string name, string key, float width, ButtonLook? look = null, Picture? icon = null, float height = Theme.ButtonHeight)
    {
        look ??= ButtonLook.Neutral;
        float iconSize = height * 0.52f, iconRoom = icon is null ? 0 : height * 0.7f, padding = height * 0.3f;
        var lettering = Theme.Heading.Sized(height * 0.44f).In(look.Ink);
        var caption = Label(key, icon is null ? lettering : lettering.Left, width - iconRoom - 2 * padding).Named("caption");
        return Tile(name, width, height, look, Theme.Slant, icon is null
            ? caption
            : Node("content", Icon(icon, iconSize, look.Ink).At(iconSize / 2, 0), caption.At(iconRoom, 0)).With(new CentredLabel(caption.Require<Text>())));
    }

    /// <summary>A round button with one of the white <see cref="Icons"/>.</summary>
    public static SceneObject IconButton(string name, Picture icon, float size = Theme.ButtonHeight, ButtonLook? look = null)
    {
        look ??= ButtonLook.Quiet;
        return Key(name, new(size), look, size / 2, slant: 0).With(Icon(icon, size * 0.56f, look.Ink));
    }

    /// <summary>A button with whatever is given on its face, which is the child "face".</summary>
    public static SceneObject Tile(string name, float width, float height, ButtonLook look, float slant, params SceneObject[] children) =>
        Key(name, new(width, height), look, ButtonRadius, slant).With(children);

    /// <summary>Makes anything a button that clicks and bounces. The <paramref name="flash"/> lights up under a finger.</summary>
    public static SceneObject Clickable(this SceneObject thing, float width, float height, Sprite? flash = null) =>
        thing.Pressable(width, height).With(new ButtonEffect
        {
            CameraName = ScreenRig.CameraName,
            ACInicio = Bounce,
            EscalarX = true,
            EscalarY = true,
            Renderer = flash,
            PressedColour = flash is null ? null : Colour.White.WithAlpha(0.22f),
        });

    private static SceneObject Key(string name, Vector2 size, ButtonLook look, float radius, float slant)
    {
        var (width, height) = (size.X, size.Y);
        var lip = (look.Face * look.LowerTint).Shade(0.58f);
        return Node(name,
                Shadow(width, height + ButtonLip, radius, slant, softness: 0.24f),
                Plate(width, height, lip, radius, slant).At(-ButtonLip * slant, -ButtonLip),
                Plate(width, height, look.Face, radius, slant).Styled(face => face.LowerTint = look.LowerTint).Named("face"),
                Outline(width, height, Colour.White.WithAlpha(0.3f), radius, slant).Styled(edge => edge.LowerTint = Colour.White.WithAlpha(0.1f)),
                Plate(width, height, Colour.White.WithAlpha(0), radius, slant).Keep(out Sprite flash))
            .Clickable(width + Theme.Gap / 2, height + Theme.Gap / 2, flash);
    }
}
