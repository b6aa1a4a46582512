/*
 * Drives the garage screen. OnFrame starts SetUpCar whenever there is no living car; it looks up
 * the car, waits a frame, points the camera orbit at it and opens the kits. Open switches category
 * and has the row rebuilt, and PressOnCar passes presses to the categories, the card or the items,
 * though not before a category is open. The home button fades out and plays the exit state, while
 * goMenu does the change to the dealer.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The garage: paints, parts and kits are tried on, bought and fitted. It opens on the kits.</summary>
public sealed partial class GuiGarage : TouchScreen
{
    public const string ExitState = "Exit";

    private GuiCarPosition _spot = null!;
    private CarAccesories? _car;
    /// <summary>
    /// Null until SetUpCar has opened a category, and again while another car is being set up.
    /// Presses on the car's items are ignored meanwhile, and SelectSpeedKit waits.
    /// </summary>
    private eAccesory? _accesoryType;
    private bool _leaving;

    public required MenuTopBar TopBar { get; init; }
    public required SceneObject BtnHome { get; init; }
    public required IReadOnlyList<AccesoryButton> Categories { get; init; }

    /// <summary>One of these two stands for the spoilers.</summary>
    public required SceneObject BtnSpoilers { get; init; }

    public required SceneObject BtnTruckAccesories { get; init; }
    public required AccesoryRow Row { get; init; }
    public required GarageCheckout Checkout { get; init; }
    public required CarLogos CarLogos { get; init; }
    public required GuiCarStatsBars StatsBars { get; init; }

    protected override PressRule Rule => PressRule.OverShowroom;

    protected override bool TakesTouches => !_leaving;

    /// <summary>
    /// For use once SetUpCar has found a car. Before that _car is null, and the ! merely quiets the
    /// compiler.
    /// </summary>
    private CarAccesories Car => _car!;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnHome)
        {
            _leaving = true;
            World.Require<FadeScreen>().FadeInBlack();
            var animator = Object.Require<Animator>();
            // setAnimatorDesactive may have switched the animator off, and a disabled one would
            // not play the exit.
            animator.Enabled = true;
            animator.Play(ExitState);
        }
        else if (button == TopBar.BtnConfiguration)
        {
            GuiManager.Instance.ChangeGui(nameof(GuiConfiguration));
        }
        else if (button == TopBar.BtnStore)
        {
            GuiManager.Instance.AddGui<GuiStoreIAP>();
        }
        else if (_accesoryType is not null)
        {
            PressOnCar(button);
        }
    }

    public void goMenu() => GuiManager.Instance.ChangeGui(nameof(GuiCarSelection));

    public void setAnimatorDesactive() => Object.Require<Animator>().Enabled = false;

    public void VerifyAndCheckGiftCategory()
    {
        foreach (var category in Categories)
        {
            category.SetGift(GiftManager.Instance.isGiftFromCategory(Car.CarType, category.Kind));
        }
    }

    protected override void OnStart()
    {
        TopBar.HideStoreIfOff();
        GuiManager.Instance.LastGui = Object.Name;
        World.Require<FadeScreen>().FadeOutBlack();
        CarLogos.Init();
        _spot = World.Require<GuiCarPosition>();
        // Looks the car up in the world because _car is not set until SetUpCar runs.
        GiftManager.Instance.GetGiftsFromPreferences(World.Require<CarAccesories>().CarType);
        Checkout.Clear();
        if (Configuration.Instance.GetTutorialState() == eTutorialState.gogarage)
        {
            GuiManager.Instance.AddGui<GuiTutorial>().SetState(eTutorialState.buyupgrade, Object);
            // The row is still empty here, so the choice of kit is left to a routine that waits
            // for it.
            Run(SelectSpeedKit());
        }
    }

    protected override void OnFrame()
    {
        // Also when a pack from the store has put another car on the spot.
        if (!_car.IsAlive())
        {
            Run(SetUpCar());
        }
        base.OnFrame();
    }

    /// <summary>
    /// The null check covers a garage destroyed before OnStart found the spot.
    /// </summary>
    protected override void OnDestroy() => _spot?.Orbit.setCanRotate(true);

    private IEnumerable<Wait> SetUpCar()
    {
        // Set before the wait, so that OnFrame then sees a living car and does not start a second
        // set-up.
        _car = World.Require<CarAccesories>();
        // Without this, a new car arriving while the kits are open would make Open return at once,
        // and the row would keep the old car's items.
        _accesoryType = null;
        yield return Wait.NextFrame;
        var driver = Car.Object.Require<CarController>();
        BtnTruckAccesories.Active = driver.IsTruck;
        BtnSpoilers.Active = !driver.IsTruck;
        _spot.Orbit.setTarget(Car.Transform);
        // Has to precede Open, which sets the bars' levels through loadItems and ShowKits.
        StatsBars.Car = Upgrades;
        Open(eAccesory.upgradeKit);
        CarLogos.ShowLogo(Car.CarType, driver.CarClass);
        VerifyAndCheckGiftCategory();
    }

    private IEnumerable<Wait> SelectSpeedKit()
    {
        while (_accesoryType is null)
        {
            yield return Wait.NextFrame;
        }
        // By now the row is filled: Open sets the category and loads the items without a wait in
        // between.
        selectAccesory((int)eUpgradeIndex.UpgradeSpeed);
    }

    private void PressOnCar(SceneObject button)
    {
        if (Categories.FirstOrDefault(category => category.Object == button) is { } category)
        {
            Open(category.Kind);
        }
        else if (button == Checkout.BtnBuy)
        {
            BuySelected();
        }
        else if (button == Checkout.BtnEquipUpgrade)
        {
            equipUpgrade();
        }
        else if (!Row.IsDragging && Row.Items.FirstOrDefault(item => item.Object == button) is { } item)
        {
            // Not reached during a drag, so letting go over an item does not select it.
            selectAccesory(item.Index);
            ClaimGift(item);
        }
    }

    private void Open(eAccesory kind)
    {
        if (kind == _accesoryType)
        {
            return;
        }
        // Set before loadItems, which reads it through Kind.
        _accesoryType = kind;
        foreach (var category in Categories)
        {
            // A category with one item or none offers no choice, so its button is blocked. A car
            // with a single paint cannot open the paints.
            category.SetActive(category.Kind == kind, unselectable: GarageOffer.For(Car, category.Kind).Length <= 1);
        }
        loadItems();
        _spot.Orbit.setTargetToStaticObject(_spot.ViewpointOf(kind));
    }
}
