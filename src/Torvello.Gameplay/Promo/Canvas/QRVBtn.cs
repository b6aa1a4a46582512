namespace Torvello.Gameplay.Promo;

/// <summary>A button of the ad kit, which opens a notice, an ad or the page of more games.</summary>
public sealed class QRVBtn : Component
{
    /// <summary>The channel that the button belongs to; NONE for all.</summary>
    public QRVType.Channel channel { get; init; }

    /// <summary>Whether it is still seen, doing nothing, in the other channels.</summary>
    public bool isActive { get; init; } = true;

    public BtnType btnType { get; init; }
    public UseType useType { get; init; }
    public string key { get; init; } = "";

    /// <summary>A second placement, asked for when the first completes.</summary>
    public string callBack { get; init; } = "";

    private bool BelongsHere => channel == QRVType.Channel.NONE || channel == QRVGlobal.GetChannel();

    protected override void OnActivate()
    {
        if (BelongsHere && btnType == BtnType.ACCOMPANYING)
        {
            RequestAd();
        }
    }

    protected override void OnStart()
    {
        if (!BelongsHere)
        {
            Object.Active = isActive;
        }
        else if (useType == UseType.CANVAS)
        {
            Object.Add(new ActionButton(Act));
        }
    }

    protected override void OnFrame()
    {
        if (useType == UseType.COLLISION && BelongsHere && World.Input.PointerPressed
            && World.All<Camera>().FirstOrDefault(view => !view.IsOrthographic) is { } camera
            && World.Physics.Cast(camera.RayThrough(World.Input.Pointer), camera.Far, LayerMask.All, out var hit) && hit.Object == Object)
        {
            Act();
        }
    }

    private void Act()
    {
        switch (btnType)
        {
            case BtnType.AGE:
                World.Find<QRVTools>()?.ShowAgeAppropriateTips();
                break;
            case BtnType.PRIVACY:
                World.Find<QRVTools>()?.ShowPrivacyPolicy();
                break;
            case BtnType.AD_CLICK_EVENT:
                RequestAd();
                break;
            case BtnType.MORE_GAME:
                QRVGlobal.MoreGame();
                break;
        }
    }

    private void RequestAd() => QRVGlobal.StartAds().CallAds(key, callBack == "" ? null : () => QRVGlobal.StartAds().CallAds(callBack));
}
