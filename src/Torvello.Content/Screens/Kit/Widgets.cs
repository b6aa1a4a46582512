namespace Torvello.Content;

/// <summary>
/// What screens are made of. Each widget is centred on its object, and later siblings are drawn over earlier ones, so a
/// screen is a tree in painting order; <see cref="WidgetTweaks"/> places the pieces and picks references out of it.
/// </summary>
public static partial class Widgets
{
    /// <summary>The root of a screen. Add the screen's component with <c>With</c>.</summary>
    public static SceneObject Screen(params SceneObject[] children) =>
        new SceneObject("screen", GuiManager.CameraPosition with { Z = 0 }) { Layer = Layers.Gui }.With(children);

    public static SceneObject Node(string name, params SceneObject[] children) => new SceneObject(name).With(children);

    /// <summary>The children are placed as for 16:9, and move out with the edge in a wider or taller window.</summary>
    public static SceneObject Anchored(Edge edge, params SceneObject[] children)
    {
        return Node(edge.ToString(), children).With(new EdgeAnchor { Towards = new(Side(Edge.Left, Edge.Right), Side(Edge.Bottom, Edge.Top)) });

        int Side(Edge low, Edge high) => edge.HasFlag(high) ? 1 : edge.HasFlag(low) ? -1 : 0;
    }

    /// <summary>Spaces the children evenly from left to right about the centre.</summary>
    public static SceneObject Row(float step, params SceneObject[] children) =>
        Node("row", [.. children.Select((child, i) => child.At((i - (children.Length - 1) / 2f) * step, 0))]);

    /// <summary>Spaces the children evenly from top to bottom about the centre.</summary>
    public static SceneObject Column(float step, params SceneObject[] children) =>
        Node("column", [.. children.Select((child, i) => child.At(0, ((children.Length - 1) / 2f - i) * step))]);

    /// <summary>The text of a key, in the player's language. It shrinks to fit a width above 0.</summary>
    public static SceneObject Label(string key, Lettering look, float width = 0) =>
        Literal("", look, width).Named(key).With(new LanguageText { Id = key, IsToUpper = look.Headline, IsDefaultSetFont = !look.Headline });

    /// <summary>A text that is the same in every language, or that the screen writes itself.</summary>
    public static SceneObject Literal(string text, Lettering look, float width = 0) => Node("text").With(new Text
    {
        Value = text,
        Font = look.Headline ? Font.BoldItalic : Font.Bold,
        Size = look.Size,
        Colour = look.Colour,
        Align = look.Align,
        Rim = look.Rim,
        Box = new(width, 0),
    });

    /// <summary>A picture, or with a colour one of the white <see cref="Icons"/> tinted.</summary>
    public static SceneObject Icon(Picture? picture, float size, Colour? colour = null) => Image(picture, size, size, colour).Named("icon");

    public static SceneObject Image(Picture? picture, float width, float height, Colour? colour = null) =>
        Node("image").With(new Sprite { Picture = picture, Size = new(width, height), Colour = colour ?? Colour.White });

    public static SceneObject Plate(float width, float height, Colour colour, float radius = Theme.Radius, float slant = 0) => Node("plate").With(new Sprite
    {
        Size = new(width, height),
        Colour = colour,
        CornerRadius = Math.Min(radius, Math.Min(width, height) / 2),
        Slant = slant,
    });

    public static SceneObject Disc(float diameter, Colour colour) => Plate(diameter, diameter, colour, diameter / 2);

    /// <summary>A leaning strip, for headings, tags and decoration.</summary>
    public static SceneObject Ribbon(float width, float height, Colour colour) => Plate(width, height, colour, 0.06f, Theme.Slant);

    public static SceneObject Outline(float width, float height, Colour colour, float radius = Theme.Radius, float slant = 0, float line = 0.025f) =>
        Plate(width, height, colour, radius, slant).Styled(sprite => sprite.Outline = line);

    public static SceneObject Shadow(float width, float height, float radius = Theme.Radius, float slant = 0, float softness = 0.3f) =>
        Plate(width, height, Colour.Black.WithAlpha(0.45f), radius, slant).Styled(sprite => sprite.Softness = softness).At(0, -softness / 3);

    /// <summary>A pool of light that fades from its centre.</summary>
    public static SceneObject Glow(float width, float height, Colour colour) => Image(ScreenArt.Glow, width, height, colour);

    /// <summary>A raised navy card.</summary>
    public static SceneObject Panel(float width, float height, params SceneObject[] children) => Node("panel",
    [
        Shadow(width, height, softness: 0.5f),
        Plate(width, height, Theme.Slate).Graded(0.55f),
        Outline(width, height, Theme.Hairline),
        .. children,
    ]);

    /// <summary>A dark recess within a panel, or smoked glass over scenery.</summary>
    public static SceneObject Well(float width, float height, params SceneObject[] children) =>
        Plate(width, height, Theme.Night.WithAlpha(0.62f), 0.16f).With(children);

    /// <summary>A leaning bar; set its <see cref="FillBar.Value"/>.</summary>
    public static SceneObject Bar(float width, float height, Colour colour, out FillBar bar)
    {
        var fill = Ribbon(width, height, colour).Graded(0.75f).Styled(sprite => sprite.Pivot = new(0, 0.5f)).At(-width / 2, 0);
        bar = new FillBar { Fill = fill.Require<Sprite>(), Width = width };
        return Node("bar", Ribbon(width, height, Theme.Night.WithAlpha(0.7f)), fill).With(bar);
    }

    public static SceneObject Spinner(float size) => Node("spinner",
        Outline(size * 0.86f, size * 0.86f, Theme.Hairline, size, line: size * 0.11f),
        Icon(Icons.Wait, size, Theme.Accent).Spinning(seconds: 0.9f));

    /// <summary>
    /// A window on a list that scrolls within it. The items are children of the <paramref name="drag"/>'s object, which
    /// starts at the window's centre; the owner sets the limits.
    /// </summary>
    public static SceneObject ScrollList(float width, float height, bool vertical, out Drag drag, params SceneObject[] items)
    {
        var half = new Vector2(width, height) / 2;
        SceneObject upperLeft = Node("PointerDrag").At(-half.X, half.Y), lowerRight = Node("PointerDrag").At(half.X, -half.Y);
        drag = new Drag { VerticalSlider = vertical, HorizontalSlider = !vertical, UpLeftPoint = upperLeft, DownRightPoint = lowerRight };
        return Node("list", upperLeft, lowerRight, Node("items", items).With(drag)).With(new Group { Clip = (-half, half) });
    }
}
