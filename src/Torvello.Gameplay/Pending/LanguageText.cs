/*
 * Accepts a change of language and leaves the text alone.
 */
namespace Torvello.Gameplay.Ui;

public sealed class LanguageText : Component
{
    public void ChangeLanguage() { }
}
