/*
 * A press records which currency is awaited, and onAdRewardedClosed settles it: a completed video
 * pays Reward in that currency, an unfinished one opens a notice. Both outcomes then hide the two
 * buttons.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Two buttons that pay coins for a video. No video is asked for here, so the panel withdraws them when it starts.</summary>
public sealed class MenuRewardedController : Gui, ITqListener
{
    /// <summary>The currency of the pressed button, while its outcome is awaited.</summary>
    private eCurrency? _awaited;

    public required SceneObject ButtonSilver { get; init; }
    public required SceneObject ButtonGold { get; init; }
    public required int Reward { get; init; }

    public bool HasRewardSilver { get; private set; }
    public bool HasRewardGold { get; private set; }

    public override void pressButton(SceneObject button)
    {
        if (button != ButtonSilver && button != ButtonGold)
        {
            return;
        }
        World.Log.Debug(button == ButtonGold ? "pressButton _buttonGold" : "pressButton _buttonSilver");
        // A later press replaces the awaited currency, so the last button pressed decides what is
        // paid.
        _awaited = button == ButtonGold ? eCurrency.coin2 : eCurrency.coin1;
        Configuration.Instance.IsRewardedadPressInSession = true;
        Configuration.Instance.GamesPlayedToShowRewarded = 0;
    }

    public void onAdRewardedClosed(bool completedVideo)
    {
        // A report that no press is waiting for is ignored.
        if (_awaited is not { } currency)
        {
            return;
        }
        // Cleared before paying, so a second report for the same press pays nothing.
        _awaited = null;
        World.Log.Debug("onAdRewardedClosed menu");
        if (completedVideo)
        {
            MyStore.Instance.GiveCoins(Reward, currency);
            AnalyticsUtils.SendAdReward();
            // The flags are only ever switched on here, so one for silver stays set when gold is
            // paid later.
            HasRewardSilver |= currency == eCurrency.coin1;
            HasRewardGold |= currency == eCurrency.coin2;
        }
        else
        {
            GuiManager.Instance.AddGui<GuiConfirm>().SetValues(GuiConfirm.UnfinishedVideoText, null, okAlone: true);
        }
        ButtonSilver.Active = ButtonGold.Active = false;
    }

    protected override void OnStart()
    {
        ButtonSilver.Destroy();
        ButtonGold.Destroy();
    }
}
