/*
 * Walks a new player through the first purchases and the first mission by putting a balloon and a
 * button over the screen that opened it. SetState enters a step, hides the old view and starts
 * OfferInTime, which shows the new one; a press or the confirm key then reaches Act, which works
 * the owner's screen. State is the step on show, while Configuration holds the step to resume
 * from, written by Complete from _nextState. The two differ at times, so changes must keep both in
 * mind. Steps is indexed by the state's number.
 */
using static Torvello.Gameplay.Core.eTutorialState;

namespace Torvello.Gameplay.Ui;

/// <summary>
/// Leads a new player once along the main road: coins, first car, first mission, garage. Each screen on that road opens
/// it over itself when the stored step concerns it, and the tutorial's buttons then work that screen.
/// </summary>
public sealed class GuiTutorial : Gui
{
    public const string BackdropName = "backgr-collider";
    /// <summary>
    /// Equals the store price of the first car, which CarEquipmentTests checks, so the gift pays
    /// for exactly that car.
    /// </summary>
    public const int GiftCoins = 17_000;

    private const int LineLength = 40;

    private eTutorialState _nextState;
    private SceneObject _owner = null!;
    private int _coins;
    /// <summary>
    /// The skip button's own edge and place, null until PlaceSkip first runs.
    /// </summary>
    private (Vector2 Towards, Vector2 Place)? _skipHome;

    public required Text Text1 { get; init; }

    /// <summary>One for each state before <see cref="tutorialFinished"/>, in their order.</summary>
    public required IReadOnlyList<TutorialStep> Steps { get; init; }

    public required SceneObject BtnSkip { get; init; }

    /// <summary>The balloon.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>Seconds before a step shows, and between steps.</summary>
    public int Time { get; init; } = 2;

    public eTutorialState State { get; private set; }

    /// <summary>
    /// These four look up the screen on the owner at each use, so SetState must be given an owner
    /// that carries the component its state works with.
    /// </summary>
    private GuiCarSelection Dealer => _owner.Require<GuiCarSelection>();
    private GuiMissionSelection Chooser => _owner.Require<GuiMissionSelection>();
    private GuiGameOver Result => _owner.Require<GuiGameOver>();
    private GuiGarage Garage => _owner.Require<GuiGarage>();

    /// <summary>The owner's button that the step stands for.</summary>
    private SceneObject? Target => State switch
    {
        buycar => Dealer.BtnBuyCar,
        goselectmission => Dealer.BtnSelectMissions,
        godrive => Chooser.BtnPlay,
        missioncomplete => Result.BtnMenu,
        missionfailed => Result.BtnRestart,
        gogarage => Dealer.BtnGarage,
        buyupgrade => Garage.Checkout.BtnBuy,
        goHome => Garage.BtnHome,
        _ => null,
    };

    public void SetState(eTutorialState state, SceneObject owner)
    {
        (State, _owner) = (state, owner);
        Hide();
        // Comes before Complete, which stores this value. A win names gogarage outright instead of
        // the state that follows it, and a failure keeps the value because it is no step forward.
        _nextState = state switch { missioncomplete => gogarage, missionfailed => _nextState, _ => state + 1 };
        if (state is missioncomplete or goHome or readytoplay)
        {
            // Whoever quits now has done this step.
            Complete();
        }
        BtnSkip.Active = state != readytoplay;
        // A state past the last step has no entry in Steps, so the button returns to its own
        // place.
        PlaceSkip((int)state < Steps.Count ? Steps[(int)state].SkipPlace : null);
        Run(OfferInTime());
        ReportStep();
        Text1.Value = Configuration.Instance.GetLanguageValue($"tut_state{(int)state + 1}", LineLength).TrimStart();
    }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnSkip)
        {
            Skip();
        }
        else if (button.Root == Object && button.Name != BackdropName)
        {
            Act();
        }
    }

    /// <summary>Ends the tutorial, leaving the player with the first car.</summary>
    public void Skip()
    {
        AnalyticsUtils.SendTutorialStepSkip();
        var (store, dealer) = (MyStore.Instance, World.Find<GuiCarSelection>());

        // The state lasts on after the gift was taken; the stored step does not.
        if (State == cashbuycar && Configuration.Instance.GetTutorialState() == cashbuycar)
        {
            // Credited before BuyCar below, which is called with the same amount.
            store.GiveCoins(_coins, eCurrency.coin1);
        }
        if (!store.FindCar(eCar.carGolf)!.IsBought())
        {
            store.BuyCar(eCar.carGolf, _coins, eCurrency.coin1, null);
            dealer?.setCar(eCar.carGolf);
        }
        Configuration.Instance.SetTutorialSkiped(State);
        if (dealer is not null)
        {
            Configuration.Instance.ShowGooglePlusButton();
        }
        GuiManager.Instance.DestroyGui(Object);
    }

    /// <summary>Only its own buttons end the tutorial.</summary>
    public override void Close() { }

    protected override void OnStart()
    {
        AnalyticsUtils.SendTutorialBegin();
        AnalyticsUtils.SendTutotialStep(1);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The balloon is hidden from Act until the next step shows, so the key cannot carry out a
        // step twice or before it is seen.
        if (Popup.Active && DrivingKeys.Confirm.WasPressed(World.Input) && GuiManager.Instance.getIsFrontGui(Object))
        {
            Act();
        }
    }

    protected override void OnDestroy() => Configuration.Instance.CheckInitialCoins();

    private IEnumerable<Wait> OfferInTime()
    {
        if (State is not (buycar or goselectmission))
        {
            // The result screen all but stops the game's time.
            yield return State is missioncomplete or missionfailed ? Wait.RealSeconds(Time) : Wait.Seconds(Time);
        }
        // Set only in the gift step; later steps of the same tutorial keep the amount for Skip to
        // use.
        _coins = State == cashbuycar ? GiftCoins : _coins;
        var step = Steps[(int)State];
        // The target is set before the view turns active, because Spotlight places itself on
        // activation and would otherwise have nothing to follow.
        step.View.Get<Spotlight>()?.Target = Target;
        Popup.Transform.LocalPosition = new(step.BalloonPlace, 0);
        Popup.Transform.LocalScale = new(step.BalloonScale);
        step.View.Active = Popup.Active = true;
    }

    private void Act()
    {
        Hide();
        // These steps stay on the same screen, so the next one is scheduled here. Meanwhile State
        // keeps its old value although the stored step has moved on: after the gift, State is
        // still cashbuycar and the store says buycar.
        if (State is cashbuycar or buycar or buyupgrade)
        {
            Complete();
            After(Time, () => SetState(_nextState, _owner));
        }
        switch (State)
        {
            case cashbuycar: MyStore.Instance.GiveCoins(_coins, eCurrency.coin1); break;
            case buycar: Dealer.BuyFromTutorial(); break;
            case goselectmission: Dealer.btnGoMissions(); break;
            case godrive: StartMission(); break;
            case missioncomplete: Result.GoMenu(); break;
            case missionfailed: RestartMission(); break;
            case gogarage: Dealer.btnGoGarage(); break;
            case buyupgrade: Garage.BuyUpgrade(); break;
            case goHome: Garage.goMenu(); break;
            case readytoplay: GuiManager.Instance.DestroyGui(Object); break;
        }
    }

    private void StartMission()
    {
        Chooser.goIngame();
        AnalyticsUtils.modeSelected = "tutorial";
    }

    private void RestartMission()
    {
        Configuration.Instance.SetTutorialRestartedMission();
        AnalyticsUtils.mission5 = "restart";
        AnalyticsUtils.SendMissionLose();
        Result.Restart();
    }

    private void PlaceSkip((Vector2 Towards, Vector2 Place)? place)
    {
        var anchor = BtnSkip.Parent!.Require<EdgeAnchor>();
        // Taken once, before the button is first moved; taken later, it would record a step's
        // special place as the home.
        _skipHome ??= (anchor.Towards, BtnSkip.Transform.LocalPosition.AsVector2());
        var (towards, at) = place ?? _skipHome.Value;
        anchor.Towards = towards;
        BtnSkip.Transform.LocalPosition = new(at, BtnSkip.Transform.LocalPosition.Z);
    }

    private void Complete() => Configuration.Instance.SetTutorialState(_nextState);

    private void Hide()
    {
        Popup.Active = false;
        foreach (var step in Steps)
        {
            step.View.Active = false;
        }
    }

    /// <summary>The analytics count from 1, with the drive itself as step 5 and its win as step 6.</summary>
    private void ReportStep()
    {
        // OnStart already sends step 1 for cashbuycar, and a failure is no step of its own. The
        // win adds 2 instead of 1 to leave a number for the drive.
        if (State is not (cashbuycar or missionfailed))
        {
            AnalyticsUtils.SendTutotialStep((int)State + (State == missioncomplete ? 2 : 1));
        }
        if (State == readytoplay)
        {
            AnalyticsUtils.SendTutorialCompleted();
        }
    }
}
