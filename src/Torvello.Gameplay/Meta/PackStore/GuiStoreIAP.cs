/*
 * Runs the pack store, either as a full screen with two tabs or as a popup, each with its own
 * shelf of labels. OnStart picks the shelf, and ApplyProductDetail, sometimes after a delay, reads
 * the weekend pack and lays out the tiles. From then on pressButton sends a tile's button to
 * Choose, which leads to the grant, and handles the tabs, arrows and exits itself. Both ways out
 * set _leaving, which ends touch input and tells a late grant that the store has closed.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The pack store: a row of packs under a silver and a gold tab, or, pushed by the dealer, two packs in a popup.</summary>
public sealed partial class GuiStoreIAP : TouchScreen, ITqListener
{
    private const float FirstOpeningSeconds = 2.3f;
    private const float CancellingPixels = 100;
    private const int SlotsInView = 2;
    private const float FadePerSecond = 2, BlackEnough = 0.95f, ClearEnough = 0.02f;

    private bool _ispush;
    /// <summary>
    /// Becomes true once the rows are laid out, and stays false in the popup, so the tabs do not
    /// react before there is something to switch.
    /// </summary>
    private bool _showProducts;
    private bool _oro_activo; // The gold tab is selected.
    private bool _leaving;
    /// <summary>
    /// The row's position before any drag, taken in OnCreate; SetCoin returns the row to it.
    /// </summary>
    private Vector3 _scrollPosition;
    private Vector2 _pointPressed;
    /// <summary>
    /// The length of the finger's path since it went down, not its distance from the start: 60
    /// pixels right and 60 back make 120, which cancels the press.
    /// </summary>
    private float _dragDistance;

    public required StoreShelf NormalStore { get; init; }
    public required StoreShelf PushStore { get; init; }

    /// <summary>The row: it holds the offers, and the coin packs in their two groups.</summary>
    public required Drag Scroll { get; init; }

    public required SceneObject ScrollPlata { get; init; }
    public required SceneObject ScrollOro { get; init; }

    /// <summary>Fills the slot after the last pack.</summary>
    public required SceneObject RowEnd { get; init; }

    public required ButtonEffectStore BtnPlata { get; init; }
    public required ButtonEffectStore BtnOro { get; init; }
    public required SceneObject BtnExit { get; init; }
    public required SceneObject BtnClose { get; init; }
    public required SceneObject BtnDragLeft { get; init; }
    public required SceneObject BtnDragRight { get; init; }
    public required SceneObject Loading { get; init; }
    public required Sprite BlackScreen { get; init; }

    protected override bool TakesTouches => !_leaving;

    private StoreShelf Shelf => _ispush ? PushStore : NormalStore;

    /// <summary>Must be called before the screen starts.</summary>
    public void SetPushIap() => _ispush = true;

    /// <summary>Selects a tab and puts the row back to its start.</summary>
    public void SetCoin(eCurrency coin)
    {
        // Any currency other than coin1 selects the gold tab.
        _oro_activo = coin != eCurrency.coin1;
        ScrollPlata.Active = !_oro_activo;
        ScrollOro.Active = _oro_activo;
        Scroll.Transform.LocalPosition = _scrollPosition;
        (_oro_activo ? BtnOro : BtnPlata).agrandar();
        (_oro_activo ? BtnPlata : BtnOro).achicar();
    }

    public void activateScroll() => SetCoin(eCurrency.coin1);

    public void ClosePush()
    {
        _leaving = true;
        GuiManager.Instance.DestroyGui(Object);
    }

    /// <summary>Starts the store afresh after a starter pack was granted in its popup.</summary>
    public void buyStarterPack()
    {
        ClosePush();
        GuiManager.Instance.AddGui<GuiStoreIAP>();
    }

    public void showGuiStarterPack(eStorePack pack) => GuiManager.Instance.AddGui<GuiStarterPack>().Init(pack);

    public void goMenu() => Run(showBlackScreen());

    public bool CheckOtherGuis() => World.Tagged(Tags.Gui).Count > 1;

    public override void pressButton(SceneObject button)
    {
        // Only the shelf in use is searched, so the hidden shelf's buttons cannot start a
        // purchase.
        foreach (var label in Shelf.Labels.Where(label => label.GetBtn() == button))
        {
            Choose(label);
        }
        PressRewardButton(button);
        if (button == BtnExit)
        {
            goMenu();
        }
        else if (button == BtnClose)
        {
            ClosePush();
        }
        else if (_showProducts && button == (_oro_activo ? BtnPlata : BtnOro).Object)
        {
            // Only the unselected tab gets here; pressing the selected one leaves the row where it
            // was dragged.
            SetCoin(_oro_activo ? eCurrency.coin1 : eCurrency.coin2);
        }
        else if (button == BtnDragLeft || button == BtnDragRight)
        {
            Scroll.pressDragButton(button == BtnDragLeft ? 1 : -1);
        }
    }

    public IEnumerable<Wait> hideBlackScreen()
    {
        while (BlackScreen.Colour.A > ClearEnough)
        {
            Darken(-FadePerSecond * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnCreate() => _scrollPosition = Scroll.Transform.LocalPosition;

    protected override void OnStart()
    {
        World.Find<FadeScreen>()?.FadeOutBlack();
        // Neither group is visible and neither tab is lit until LayOutRows selects silver through
        // activateScroll.
        ScrollPlata.Active = ScrollOro.Active = false;
        BtnPlata.achicar();
        BtnOro.achicar();
        NormalStore.Frame.Active = !_ispush;
        PushStore.Frame.Active = _ispush;
        (_ispush ? Transform : Scroll.Transform).LocalScale *= OfferPopup.ScreenScale;
        // The delay applies only to the first opening of the full store. The popup never waits,
        // and does not set the flag either.
        if (_ispush || Configuration.Instance.CanShowStoreProducts)
        {
            ApplyProductDetail();
            return;
        }
        // Set before the wait, so that a store reopened during it shows its products at once.
        Configuration.Instance.CanShowStoreProducts = true;
        After(FirstOpeningSeconds, ApplyProductDetail);
    }

    protected override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        _pointPressed = point;
        _dragDistance = 0;
    }

    /// <summary>A button travels with the finger that drags the row, so only the distance tells a drag from a tap.</summary>
    protected override void OnPointerMove(Vector2 point)
    {
        _dragDistance += Vector2.Distance(_pointPressed, point);
        _pointPressed = point;
        if (_dragDistance > CancellingPixels)
        {
            CancelPress();
        }
    }

    private void ApplyProductDetail()
    {
        // Until this runs the field holds the empty pack, for which BuyWeekendOfferCallback grants
        // nothing. The call may also move the weekend rotation on.
        _weekendPack = WeekendPackManager.Instance.getCurrentPack();
        if (!_weekendPack.IsNull)
        {
            World.Log.Debug($"packCost {_weekendPack.PackPrice}");
            foreach (var label in Shelf.Labels.Where(label => label.ID == eStorePack.WeekendOfferOne))
            {
                label.setPrice(OfferPopup.NoPrice);
            }
        }
        if (_ispush)
        {
            GooglePlayServicesHandler.Instance.GetPlayerStatType(LayOutPush);
        }
        else
        {
            // The full store does not ask for the player's category: everyone gets the churner
            // layout.
            LayOutRows(ePlayerStatType.churner);
        }
    }

    private void LayOutRows(ePlayerStatType category)
    {
        World.Log.Debug($"categoria: {category}");
        Loading.Active = false;
        RowEnd.Active = _showProducts = true;
        int slots = StoreLayout.ArrangeRows(NormalStore.LabelsFor(category));
        // The shift is added to where the end piece stands, so a second layout of the same screen
        // would push it too far.
        RowEnd.Transform.LocalPosition += Vector3.UnitX * slots * StoreLayout.Step;
        // The row may move left until its last two slots are in view: with 6 slots that is 4
        // steps. The scale is included because OnStart enlarged the row by the same factor.
        Scroll.LimitLeft = -OfferPopup.ScreenScale * (slots - SlotsInView) * StoreLayout.Step;
        activateScroll();
    }

    /// <summary>
    /// The popup treats a churner as a noSpender; the other categories keep their own labels.
    /// </summary>
    private void LayOutPush(ePlayerStatType category) =>
        StoreLayout.ArrangePush(PushStore.LabelsFor(category == ePlayerStatType.churner ? ePlayerStatType.noSpender : category));

    private IEnumerable<Wait> showBlackScreen()
    {
        _leaving = true;
        // At 2 per second, a clear screen takes just under half a second to reach 0.95.
        while (BlackScreen.Colour.A < BlackEnough)
        {
            Darken(FadePerSecond * Clock.Delta);
            yield return Wait.NextFrame;
        }
        // The drag lock is held by GuiManager, not by this screen, so one set by a notice or a
        // video must be lifted before leaving.
        HabilitarDrag();
        GuiManager.Instance.ChangePreviousGui();
    }

    private void Darken(float amount) => BlackScreen.Colour = BlackScreen.Colour.WithAlpha(Maths.Clamp01(BlackScreen.Colour.A + amount));
}
