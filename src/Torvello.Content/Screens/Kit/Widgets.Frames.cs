namespace Torvello.Content;

public static partial class Widgets
{
    /// <summary>How much of a dialog's height its title takes.</summary>
    public const float DialogHeader = 1.15f;

    /// <summary>Darkens the window and takes the presses meant for the screens behind.</summary>
    public static SceneObject Veil(float opacity = 0.78f) =>
        Plate(Theme.Everywhere, Theme.Everywhere, Theme.Night.WithAlpha(opacity), 0).Named("veil").Pressable(Theme.Everywhere, Theme.Everywhere);

    /// <summary>The opaque ground of a screen that has the window to itself. It takes presses as a veil does.</summary>
    public static SceneObject Wallpaper() => Veil(1).With(Image(ScreenArt.Wallpaper, 24, 13.5f));

    /// <summary>A veil and a panel that pops up. With a title's key, the top <see cref="DialogHeader"/> units hold the title.</summary>
    public static SceneObject Dialog(string? titleKey, float width, float height, params SceneObject[] children) =>
        Node("dialog", Veil(), Node("card", [DialogFrame(titleKey, width, height), .. children]).Popping());

    public static SceneObject DialogFrame(string? titleKey, float width, float height)
    {
        float top = height / 2;
        var frame = Panel(width, height, Ribbon(Math.Min(width * 0.3f, 2.6f), 0.1f, Theme.Accent).At(0, top));
        return titleKey is null ? frame : frame.With(
            Label(titleKey, Theme.Title.Sized(0.54f), width - 2.6f).At(0, top - DialogHeader / 2 - 0.03f),
            Plate(width - 2 * Theme.Margin, 0.025f, Theme.Hairline).At(0, top - DialogHeader));
    }

    /// <summary>The button "btnClose" in the corner of a dialog of that size.</summary>
    public static SceneObject CloseButton(float dialogWidth, float dialogHeight) =>
        IconButton("btnClose", Icons.Close, 0.7f, ButtonLook.Neutral).At(dialogWidth / 2 - 0.62f, dialogHeight / 2 - 0.56f);

    /// <summary>A screen's name in the upper left corner, with a button "btnBack" before it.</summary>
    public static SceneObject ScreenHeader(string titleKey, out SceneObject back) => Anchored(Edge.TopLeft,
        Tile("btnBack", 1.3f, 0.9f, ButtonLook.Quiet, Theme.Slant, Icon(Icons.Back, 0.52f)).At(-7.8f, 4.2f).Keep(out back),
        Ribbon(0.12f, 0.62f, Theme.Accent).At(-6.75f, 4.2f),
        Label(titleKey, Theme.Title.Left, 5).At(-6.5f, 4.2f));

    /// <summary>Darkens the scenery towards the top or the bottom of the window, so that what stands there can be read.</summary>
    public static SceneObject Shade(Edge edge, float height, float opacity = 0.85f)
    {
        var shade = Plate(Theme.Everywhere, height, Theme.Night.WithAlpha(opacity), 0).Styled(sprite => sprite.LowerTint = Colour.White.WithAlpha(0));
        float y = Theme.HalfHeight + 0.02f - height / 2;
        return Anchored(edge, edge == Edge.Top ? shade.At(0, y) : shade.Turned(180).At(0, -y));
    }
}
