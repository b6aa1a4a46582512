/*
 * Runs the dealer: presses are routed to browsing, buying, settings, the store, the garage or the
 * missions. The last two take two steps. btnGoGarage and btnGoMissions check ownership and call
 * Leave, which fades to black, blocks presses and plays an animator state; goGarage and goMissions
 * then make the actual change, and Leave does not call them itself. OnStart prepares the car, the
 * coins and the store clock before Initialize chooses between the tutorial and the push step.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The car dealer, the menu's main screen. The car on show is always the saved choice, owned or not.</summary>
public sealed partial class GuiCarSelection : TouchScreen
{
    /// <summary>
    /// Leave hands these two names to Animator.Play, so they have to match states in the dealer's
    /// animator.
    /// </summary>
    public const string ToGarageState = "GoGarage";
    public const string ToMissionsState = "GuiExit";

    /// <summary>The store does not open before the dealer has been up this long; later visits start most of the way there.</summary>
    private const float StoreReadySeconds = 2.5f, StoreOpensSeconds = 2.6f, LaterVisitHeadStart = 2;

    /// <summary>
    /// Seconds the dealer has been up, plus any head start. With a head start of 2 the store is
    /// ready after about 0.5 seconds instead of 2.5.
    /// </summary>
    private float _dtStore;
    private bool _active = true;

    public required MenuTopBar TopBar { get; init; }
    public required SceneObject BtnPrevCar { get; init; }
    public required SceneObject BtnNextCar { get; init; }
    public required SceneObject BtnBuyCar { get; init; }

    /// <summary>Dimmed through its <see cref="Group"/>, as is <see cref="BtnGarage"/>.</summary>
    public required SceneObject BtnSelectMissions { get; init; }

    public required SceneObject BtnGarage { get; init; }
    public required ButtonPrice ButtonPrice { get; init; }

    /// <summary>Shown while the car has a gifted accessory.</summary>
    public required SceneObject IndicadorGift { get; init; }

    public required CarLogos CarLogos { get; init; }
    public required GuiCarStatsBars StatsBars { get; init; }

    /// <summary>
    /// The with expression makes a copy, so this reach holds for the dealer and leaves the shared
    /// OverShowroom rule, which the garage uses too, as it is.
    /// </summary>
    protected override PressRule Rule => PressRule.OverShowroom with { Reach = 50 };

    public override void pressButton(SceneObject button)
    {
        // While the leaving state plays the buttons are still there; without this check a second
        // press could start another exit under the fade.
        if (!_active)
        {
            return;
        }
        if (button == BtnPrevCar || button == BtnNextCar)
        {
            QRVGlobal.StartAds().CallAds("nat_15ms");
            Browse(button == BtnNextCar ? 1 : -1);
        }
        else if (button == BtnBuyCar)
        {
            BuyCar();
        }
        else if (button == TopBar.BtnConfiguration)
        {
            GuiManager.Instance.ChangeGui(nameof(GuiConfiguration));
        }
        else if (button == TopBar.BtnStore)
        {
            QRVGlobal.StartAds().CallAds("nat");
            AnalyticsUtils.SendShopPressed();
            goStore();
        }
        else if (button == BtnGarage)
        {
            QRVGlobal.StartAds().CallAds("nat");
            AnalyticsUtils.SendGaragePressed();
            btnGoGarage();
        }
        else if (button == BtnSelectMissions)
        {
            btnGoMissions();
        }
    }

    public void btnGoGarage()
    {
        if (CanTakeCar())
        {
            Leave(ToGarageState);
        }
    }

    public void btnGoMissions()
    {
        if (CanTakeCar())
        {
            QRVGlobal.StartAds().CallAds("nat首次不弹");
            Leave(ToMissionsState);
            AnalyticsUtils.SendMissionSelectorPressed();
        }
    }

    public void goGarage() => GuiManager.Instance.ChangeGui(nameof(GuiGarage));

    public void goMissions() => GuiManager.Instance.LoadScene(eScene.SceneMissions);

    /// <summary>
    /// An early press is kept, not dropped: it is put off and the method calls itself again.
    /// Pressed at 1.0, it waits 2.6 - 1.0 = 1.6 seconds; the clock then stands near 2.6, past the
    /// strict test against 2.5. The gap of 0.1 between the two constants keeps the second call from
    /// landing just on the threshold.
    /// </summary>
    public void goStore()
    {
        if (_dtStore > StoreReadySeconds)
        {
            GuiManager.Instance.ChangeGui(nameof(GuiStoreIAP));
        }
        else
        {
            After(StoreOpensSeconds - _dtStore, goStore);
        }
    }

    /// <summary>Starts the dealer afresh after a starter pack was granted.</summary>
    public void buyStarterPack()
    {
        // The new dealer runs its own OnStart, so the selected car, the coins, the store clock and
        // the tutorial step are all read again.
        GuiManager.Instance.DestroyGui(Object);
        GuiManager.Instance.AddGui<GuiCarSelection>();
    }

    /// <summary>Asks whether to quit, unless another screen is in front or the dealer is being left.</summary>
    public void AskToExit()
    {
        if (_active && GuiManager.Instance.getIsFrontGui(Object))
        {
            var question = GuiManager.Instance.AddGui<GuiConfirm>();
            question.SetValues(Configuration.Instance.GetLanguageValue("menu_exit_question"), ConfirmExitCallback);
            question.SetBackground(small: true);
        }
    }

    public void ConfirmExitCallback(bool yes)
    {
        if (yes)
        {
            _active = false;
            GuiManager.Instance.Quit();
        }
    }

    protected override void OnStart()
    {
        AnalyticsUtils.ShowMainMenu();
        // The garage records its name in the same way. The settings screen, which goes back to
        // either of them, records none.
        GuiManager.Instance.LastGui = Object.Name;
        TopBar.HideStoreIfOff();
        CarLogos.Init();
        ReturnLostFirstCar();

        // Read after ReturnLostFirstCar, so a change that call makes to the saved choice is picked
        // up by both the gifts and the car on show.
        var car = Configuration.Instance.Car.SelectedCar;
        GiftManager.Instance.GetGiftsFromPreferences(car);
        setCar(car);
        TopBar.Coins.UpdateCoins();
        GuiManager.Instance.SetGuiPosition(Transform);
        // Has to come before Initialize, which sets CanShowPush: in the other order a first visit
        // would get the head start as well.
        _dtStore = Configuration.Instance.CanShowPush ? LaterVisitHeadStart : 0;
        Initialize();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _dtStore += Clock.Delta;
        DimButtons();
        TurnFrontWheels();
    }

    protected override void OnDestroy() => Configuration.Instance.HideGooglePlusButton();

    private void Initialize()
    {
        Object.GetBelow<GuiSocial>()?.Active = true;
        var step = Configuration.Instance.GetTutorialState();

        // Whoever quit just after buying the kit is home now.
        step = step == eTutorialState.goHome ? eTutorialState.readytoplay : step;
        // On these steps the tutorial takes over and the method ends early, so CanShowPush stays
        // as it was and a later visit can still count as the first. Changing goHome to readytoplay
        // affects the local value; nothing is saved here.
        if (step is eTutorialState.cashbuycar or eTutorialState.buycar or eTutorialState.goselectmission
            or eTutorialState.gogarage or eTutorialState.readytoplay)
        {
            GuiManager.Instance.AddGui<GuiTutorial>().SetState(step, Object);
            return;
        }
        // The first visit that gets this far finds the flag false and just sets it below; the push
        // runs from the next visit on.
        if (Configuration.Instance.CanShowPush)
        {
            Run(PushNextFrame());
        }
        Configuration.Instance.CanShowPush = true;
    }

    /// <summary>When the car is not the player's, the buy button says so.</summary>
    private bool CanTakeCar()
    {
        if (!OwnsCar)
        {
            BtnBuyCar.Require<ButtonEffect>().Scale();
        }
        return OwnsCar;
    }

    /// <summary>
    /// Does not test ownership itself, so callers go through CanTakeCar first.
    /// </summary>
    private void Leave(string animation)
    {
        World.Require<FadeScreen>().FadeInBlack();
        _active = false;
        Object.Require<Animator>().Play(animation);
    }
}
