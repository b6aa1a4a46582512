namespace Torvello.Gameplay.Core;

/// <summary>
/// Tells the player once a run, in a toast that stops nothing, that progress cannot be saved for now. The game keeps trying
/// and says no more: the warning stands in the log and on standard error.
/// </summary>
public sealed class SaveTroubleToast : Component
{
    private const string TextKey = "txt_cannot_save";

    private bool _said;

    protected override void OnFrame()
    {
        if (!_said && World.Preferences.CannotSave)
        {
            _said = true;
            World.Find<QRVStageAdManager>()?.ShowToast(Configuration.Instance.GetLanguageValue(TextKey));
        }
    }
}
