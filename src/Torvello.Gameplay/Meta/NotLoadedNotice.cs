namespace Torvello.Gameplay.Meta;

/// <summary>Tells the player that a list did not come in time.</summary>
internal static class NotLoadedNotice
{
    private const int LineLength = 30;

    public static void Show(string key, GuiConfirm.ConfirmDelegate? answer = null) =>
        GuiManager.Instance.AddGui<GuiConfirm>().SetValues(Configuration.Instance.GetLanguageValue(key, LineLength), answer, okAlone: true);
}
