/*
 * Runs one gift from pick-up to payout. setGiftType must be called after the popup is added: it
 * notes the kind and the car and asks for the player's category, and the answer draws the reward
 * and shows it. Accepting, the timer, a pause, destruction and quitting all lead to Pay, which
 * draws the reward itself if no answer has come and lets _paid block a second payout. A watched
 * video doubles gold, either before the payout or by paying the same amount again after it.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>
/// Shows a gift that was just found, while the driving goes on. It is paid once: on a tap, after a while, or however
/// else the popup ends.
/// </summary>
public sealed partial class GuiSecretObject : TouchScreen, ITqListener
{
    private const float SecondsUntilAccepted = 15;
    private const int MostGold = 10, SilverLot = 100, MostSilverLots = 15;
    private const float VideoHintY = -0.18f;

    private static readonly Vector3 Shift = new(-1, 2.85f, 0);

    private eGiftType _giftType;
    /// <summary>
    /// Zero until DrawReward has run, which is what IsDrawn tests; an accessory counts as 1 for
    /// that reason.
    /// </summary>
    private int _rewardedCount;
    /// <summary>
    /// True while a video's result is awaited. It is cleared by the first result, so a repeated
    /// callback cannot double twice.
    /// </summary>
    private bool _pressDuplicate;
    private bool _paid;

    public required Text GiftDescription { get; init; }
    public required SceneObject Buttons { get; init; }
    public required SceneObject BtnAccept { get; init; }
    public required SceneObject BtnDuplicate { get; init; }
    public required SceneObject IcoGift { get; init; }
    public required SceneObject IcoOro { get; init; }
    public required SceneObject IcoPlata { get; init; }

    private static Configuration Texts => Configuration.Instance;

    private bool IsDrawn => _rewardedCount > 0;

    public void setGiftType(eGiftType type)
    {
        _giftType = type;
        // The car being driven, or the selected one when no game is found. It decides which
        // accessories can be drawn and given.
        _car = World.Find<Game>()?.CarController?.CarType ?? Configuration.Instance.Car.SelectedCar;
        GooglePlayServicesHandler.Instance.GetPlayerStatType(GetPlayerStatTypeCallback);
    }

    public void GetPlayerStatTypeCallback(ePlayerStatType category)
    {
        // An answer that comes after the payout must not draw again, since the text and a later
        // second half would no longer match what was given. The category itself has no influence
        // on the draw.
        if (!_paid)
        {
            DrawReward();
            ShowReward();
        }
    }

    public void setTexts() => GiftDescription.Value = _giftType switch
    {
        eGiftType.mysteryObject => $"{Texts.GetLanguageValue("lbl_win_object")} {Texts.GetLanguageValue($"lbl_{_accesoryType}")}",
        eGiftType.ingots => WonText(_rewardedCount > 1 ? "lbl_ingots" : "lbl_ingot"),
        _ => WonText("lbl_bills"),
    };

    public void pressAccept()
    {
        if (_paid)
        {
            return;
        }

        // Has to come before the test of the kind below: Pay may make the first draw, and that can
        // turn an accessory into silver, which has nothing to unwrap.
        Pay();
        Buttons.Active = false;
        if (_giftType == eGiftType.mysteryObject)
        {
            // The reward is already given here, so cutting the animation short loses nothing. The
            // routine closes the popup at its end.
            Run(ShowNHide2(RevealStepSeconds, IcoGift, Reveals[_accesoryType].Icon, Reveals[_accesoryType].Picture));
        }
        else
        {
            Close();
        }
    }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnAccept)
        {
            pressAccept();
        }
        else if (button == BtnDuplicate && !_paid)
        {
            // Hiding the buttons also turns off the accept key, but the timer and a pause can
            // still accept during the video.
            BtnDuplicate.Active = Buttons.Active = false;
            _pressDuplicate = true;
            QRVGlobal.StartAds().CallAds("video", OnVideoWatched);
        }
    }

    public void onAdRewardedClosed(bool completedVideo)
    {
        _pressDuplicate = false;
        if (completedVideo)
        {
            Double();
        }
        else
        {
            GiftDescription.Transform.LocalPosition = GiftDescription.Transform.LocalPosition with { Y = VideoHintY };
            GiftDescription.Value = GuiConfirm.UnfinishedVideoText;
        }
    }

    protected override void OnStart()
    {
        foreach (var (icon, picture) in Reveals.Values)
        {
            // The reveal fades from the current opacity up to 1, so it has to start at 0.
            alphacero(icon);
            alphacero(picture);
        }

        Transform.Position += Shift;
        After(SecondsUntilAccepted, pressAccept);
        World.Find<Game>()?.canGoPause(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Pausing accepts even while the buttons are hidden, whereas the key needs them visible.
        if (World.Find<Game>()?.GetPaused() == true || (Buttons.Active && DrivingKeys.Accept.WasPressed(World.Input)))
        {
            pressAccept();
        }
    }

    // The store may be gone by the time this is destroyed.
    protected override void OnAppQuit() => Pay();

    protected override void OnDestroy()
    {
        Clock.Scale = 1;
        World.Find<Game>()?.canGoPause(true);
        // Does nothing after a normal accept; it pays when the popup is removed in some other way.
        Pay();
    }

    private string WonText(string coinKey) => $"{Texts.GetLanguageValue("lbl_you_win")} {_rewardedCount} {Texts.GetLanguageValue(coinKey)}";

    private void DrawReward()
    {
        if (_giftType == eGiftType.mysteryObject && !DrawAccesoryKind())
        {
            // With nothing of the drawn kind left to give, the gift becomes silver, and the icons,
            // text and currency follow from the changed type.
            _giftType = eGiftType.bills;
        }

        // The upper bound is exclusive, hence the + 1: gold is 1 to 10, silver 100 to 1500 in
        // steps of 100.
        _rewardedCount = _giftType switch
        {
            eGiftType.mysteryObject => 1,
            eGiftType.ingots => World.Random.Range(1, MostGold + 1),
            _ => SilverLot * World.Random.Range(1, MostSilverLots + 1),
        };
    }

    private void ShowReward()
    {
        IcoGift.Active = _giftType == eGiftType.mysteryObject;
        IcoPlata.Active = _giftType == eGiftType.bills;
        IcoOro.Active = BtnDuplicate.Active = _giftType == eGiftType.ingots;
        CentreLoneButton();
        setTexts();
    }

    private void CentreLoneButton()
    {
        if (!BtnDuplicate.Active)
        {
            // Without its neighbour, the accept button moves to the middle of the row.
            BtnAccept.Transform.LocalPosition = BtnAccept.Transform.LocalPosition with { X = 0 };
        }
    }

    private void OnVideoWatched()
    {
        if (_pressDuplicate)
        {
            onAdRewardedClosed(true);
        }
    }

    private void Double()
    {
        AnalyticsUtils.SendAdReward();
        // With 7 gold drawn, a popup that has already paid 7 gives 7 more here; one still open
        // shows 14 and pays that on accepting. Both end at 14.
        if (_paid)
        {
            // The video outlasted the popup, which has paid the first half.
            GiveCoins();
            return;
        }

        _rewardedCount *= 2;
        setTexts();
        CentreLoneButton();
        Buttons.Active = true;
    }

    private void Pay()
    {
        if (_paid)
        {
            return;
        }

        // Set before anything is given, so that a call arriving during the payout returns at the
        // check above.
        _paid = true;
        if (!IsDrawn)
        {
            DrawReward();
        }

        if (_giftType == eGiftType.mysteryObject)
        {
            GiveAccesory();
        }
        else
        {
            GiveCoins();
        }
    }

    private void GiveCoins() => MyStore.Instance.GiveCoins(_rewardedCount, _giftType == eGiftType.ingots ? eCurrency.coin2 : eCurrency.coin1);

    // Through the stack: otherwise each gift would leave the driving controls deeper, until no finger reaches them.
    private void Close() => GuiManager.Instance.DestroyGui(Object);
}
