/*
 * Brings the player back to the starter-pack popup from a button with a countdown. The button
 * starts hidden and destroys itself at once unless StarterPackShow reports a running push.
 * Otherwise it appears after a short delay, asks which pack applies, and setPack then shows the
 * matching image and starts the countdown that ends in its removal.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The dealer's way back to the starter pack while that is being pushed. It goes when the window ends or the pack is owned.</summary>
public sealed class btnStarterPackMenu : Gui
{
    private const float AppearDelay = 0.1f;

    private readonly StarterPackShow _offer = new();
    private eStorePack? _starterPackType;

    public required Text Timer { get; init; }
    public required SceneObject StarterPackOneImage { get; init; }
    public required SceneObject StarterPackTwoImage { get; init; }

    public override void pressButton(SceneObject button)
    {
        // Until setPack has run the type is null and a press does nothing.
        if (button == Object && _starterPackType is { } pack)
        {
            GuiManager.Instance.AddGui<GuiStarterPack>().Init(pack);
        }
    }

    public override void pressEscape() { }

    protected override void OnCreate()
    {
        StarterPackOneImage.Active = StarterPackTwoImage.Active = Object.Active = false;
        World.Log.Debug($"getInPush {_offer.getInPush()}");
        if (_offer.getInPush())
        {
            After(AppearDelay, getPlayerStatType);
        }
        else
        {
            Object.Destroy();
        }
    }

    private void getPlayerStatType()
    {
        Object.Active = true;
        // The category is ignored here, as getStarterPackTypePush asks for it again when no choice
        // is stored.
        GooglePlayServicesHandler.Instance.GetPlayerStatType(_ => _offer.getStarterPackTypePush(setPack));
    }

    private void setPack(eStorePack pack)
    {
        // The answer may come frames later, when this button is already gone.
        if (this.IsAlive())
        {
            _starterPackType = pack;
            StarterPackOneImage.Active = pack == eStorePack.StarterPack;
            StarterPackTwoImage.Active = pack == eStorePack.StarterPack2;
            Run(CountDown(pack));
        }
    }

    private IEnumerable<Wait> CountDown(eStorePack pack)
    {
        // The end is read once, so a window reopened later does not lengthen this countdown.
        var end = _offer.getFinishTime();
        while (end > World.Now && !_offer.GetBuyed(pack))
        {
            Timer.Value = OfferCountdown.Format(end - World.Now);
            yield return Wait.Seconds(1);
        }
        Object.Destroy();
    }
}
