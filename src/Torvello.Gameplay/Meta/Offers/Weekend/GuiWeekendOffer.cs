/*
 * Offers the current weekend's pack in a popup. On start it takes the pack from WeekendPackManager
 * and destroys itself if that is empty or already bought; otherwise it marks the pack as offered,
 * shows it and runs the countdown. Buying goes through PackGrants.Acquire, which is handed BuyPack
 * to grant the pack and close the popup.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The popup with this weekend's pack. It removes itself unseen when there is none to be had.</summary>
public sealed class GuiWeekendOffer : OfferPopup
{
    private const float PriceDelay = 2;

    private WeekendPack _pack = WeekendPack.None;

    public required WeekendPackView View { get; init; }
    public required CarLogos CarLogosSingle { get; init; }
    public required CarLogos CarLogosOne { get; init; }
    public required CarLogos CarLogosTwo { get; init; }
    public required Text TextPrice { get; init; }
    public required Text TextTimeLeft { get; init; }
    public required SceneObject Loading { get; init; }

    public void BuyPack(bool success)
    {
        if (success)
        {
            // The pack read at the start is granted, so a rotation in the meantime cannot swap it
            // for another.
            PackGrants.Give(_pack);
        }
        Close();
    }

    protected override void Buy() => PackGrants.Acquire(BuyPack);

    protected override void OnStart()
    {
        base.OnStart();
        var weekends = WeekendPackManager.Instance;
        _pack = weekends.getCurrentPack();
        if (_pack.IsNull || weekends.IsCurrentBought)
        {
            GuiManager.Instance.DestroyGui(Object);
            return;
        }
        weekends.MarkOffered();
        View.Show(_pack);
        ShowLogos();
        TextPrice.Value = "";
        After(PriceDelay, setPrice);
        Run(OfferCountdown.ToWeekendEnd(TextTimeLeft));
    }

    private void ShowLogos()
    {
        // Zip stops at the shorter list, so a surplus display stays as it was and a surplus car
        // gets no logo.
        CarLogos[] displays = _pack.WeekendPackType == eWeekendPackType.SingleCar ? [CarLogosSingle] : [CarLogosOne, CarLogosTwo];
        foreach (var (display, car) in displays.Zip(_pack.CarList))
        {
            display.Object.Active = true;
            display.Init();
            display.ShowLogo(car, eCarClass.A);
        }
    }

    private void setPrice()
    {
        TextPrice.Value = NoPrice;
        Loading.Active = false;
    }
}
