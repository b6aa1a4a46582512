/*
 * Builds a text box and a button for typed, untranslated text, both from the pieces of the other
 * widget parts.
 */
namespace Torvello.Content;

public static partial class Widgets
{
    /// <summary>A box to type a line into.</summary>
    public static SceneObject InputBox(string name, float width, int maxLength, out TextField field)
    {
        // Starts 0.2 inside the left edge and shrinks to fit: at width 5 it runs from -2.3 to 1.9.
        var text = Literal("", Theme.Body.Left, width - 2 * Theme.Margin).At(Theme.Gap - width / 2, 0);
        var caret = Plate(0.04f, 0.46f, Theme.Accent, 0).Hidden();
        field = new TextField { Text = text.Require<Text>(), Caret = caret, MaxLength = maxLength };
        return Well(width, Theme.ButtonHeight, Outline(width, Theme.ButtonHeight, Theme.Steel), text, caret).Named(name).Pressable(width, Theme.ButtonHeight).With(field);
    }

    /// <summary>A button of the developer's tools, whose captions are not translated.</summary>
    public static SceneObject ToolButton(string name, string caption, float width, ButtonLook? look = null, float height = Theme.ButtonHeight)
    {
        look ??= ButtonLook.Neutral;
        // A Literal, since the Label in Button would look the caption up as a key.
        return Tile(name, width, height, look, slant: 0, Literal(caption, Theme.Body.In(look.Ink), width - Theme.Margin).Named("caption"));
    }
}
