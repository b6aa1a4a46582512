namespace Torvello.Gameplay.Meta;

/// <summary>The popup with the vehicle bundle, whose screen is named "GuiPushBundle".</summary>
public sealed class GuiPushVehiclesBundle : OfferPopup
{
    public const string ScreenName = "GuiPushBundle";

    public IReadOnlyList<eCar> BundleCars { get; init; } = PackGrants.DefaultBundle;

    public void buyPack(bool success)
    {
        if (success)
        {
            PackGrants.GiveBundle(BundleCars);
        }
        Close();
    }

    protected override void Buy() => PackGrants.Acquire(buyPack);
}
