/*
 * Applies a language as soon as its button is pressed: it is stored, the highlight moves and the
 * texts in the world change. OnStart remembers the language in force, which the close button
 * applies again before closing. When the picker is opened from the pause menu, setPauseObject has
 * to be called so that Close can refresh that menu.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The language picker. A choice shows at once; the close button takes it back.</summary>
public sealed class GuiSelectLanguague : Gui
{
    private const float HighlightDepth = -0.25f;

    private eLanguague _lastLanguague;
    private GuiPause? _guiPause;

    public required SceneObject BtnOk { get; init; }
    public required SceneObject BtnClose { get; init; }

    /// <summary>The highlight on the chosen button; a sibling of the buttons.</summary>
    public required SceneObject Shadow { get; init; }

    public required IReadOnlyDictionary<eLanguague, SceneObject> Buttons { get; init; }

    public bool IsPauseMenu { get; set; }

    public void setPauseObject(GuiPause pause)
    {
        IsPauseMenu = true;
        _guiPause = pause;
    }

    public void setLanguague(eLanguague language)
    {
        Configuration.Instance.setLanguague(language);
        setShadowPosition(language);
        LanguageText.ChangeAll(World);
    }

    public void setShadowPosition(eLanguague language)
    {
        // A language without a button leaves the highlight where it was.
        if (Buttons.TryGetValue(language, out var button))
        {
            Shadow.Transform.LocalPosition = button.Transform.LocalPosition with { Z = HighlightDepth };
        }
    }

    public override void pressButton(SceneObject button)
    {
        foreach (var choice in Buttons.Where(choice => choice.Value == button))
        {
            setLanguague(choice.Key);
        }
        if (button == BtnClose)
        {
            // Comes before Close, so that the pause menu refreshes in the restored language.
            setLanguague(_lastLanguague);
        }
        if (button == BtnClose || button == BtnOk)
        {
            Close();
        }
    }

    public override void Close()
    {
        base.Close();
        // The pause menu may have been destroyed while the picker was open.
        if (IsPauseMenu && _guiPause.IsAlive())
        {
            _guiPause.setLanguague();
        }
    }

    protected override void OnStart()
    {
        // Keeps the picker's share of the view: at twice the design half height it is drawn twice
        // as large.
        Transform.LocalScale *= GuiCamera.HalfHeight / EdgeAnchor.DesignHalfSize.Y;
        _lastLanguague = Configuration.Instance.getLanguague();
        setShadowPosition(_lastLanguague);
    }
}
