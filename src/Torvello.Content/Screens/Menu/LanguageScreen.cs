/*
 * Builds the language dialog and passes its buttons, its highlight and a map from language to
 * button to GuiSelectLanguague. A further language needs both a Choice in the dialog and an entry
 * in that map.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The language picker. Each language is named in itself.</summary>
public static class LanguageScreen
{
    /// <summary>
    /// Choices centred at -1.95 and 1.95 leave 3.9 - 3.5 = 0.4 between them. The highlight is sized
    /// from the same constants, slightly larger, so that it frames a choice.
    /// </summary>
    private const float Width = 8.6f, Height = 6.4f, ChoiceWidth = 3.5f, ChoiceHeight = 2.7f;

    public static SceneObject Build() => Screen(
            Dialog("language", Width, Height,
                CloseButton(Width, Height).Keep(out SceneObject close),
                Choice("btnEn", "Aa", "English").At(-1.95f, 0.25f).Keep(out SceneObject english),
                Choice("btnZh", "文", "简体中文").At(1.95f, 0.25f).Keep(out SceneObject chinese),
                Outline(ChoiceWidth + 0.08f, ChoiceHeight + 0.12f, Theme.Accent, 0.18f, line: 0.08f)
                    .With(Disc(0.55f, Theme.Accent).With(Icon(Icons.Check, 0.34f)).At(1.27f, 0.87f)).Keep(out SceneObject highlight),
                Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -2.2f).Keep(out SceneObject ok)))
        .With(new GuiSelectLanguague
        {
            BtnOk = ok,
            BtnClose = close,
            Shadow = highlight,
            Buttons = new Dictionary<eLanguague, SceneObject> { [eLanguague.En] = english, [eLanguague.Zh] = chinese },
        });

    /// <summary>
    /// Uses Literal, not Label with a key, so the name reads the same whatever language is active.
    /// </summary>
    private static SceneObject Choice(string name, string letters, string language) => Tile(name, ChoiceWidth, ChoiceHeight, ButtonLook.Neutral, 0,
        Literal(letters, Theme.Body.Sized(1.2f)).At(0, 0.35f),
        Literal(language, Theme.Body.Sized(0.42f), 3).At(0, -0.8f));
}
