/*
 * Runs the promotion and the information policy that can hold up a start, and decides when the
 * view may go. ShowPromotion and ShowInfoPolicy clear _enableToDestroy; ClosePromotion and
 * PressCloseButton set it, but neither does anything while the policy is open.
 * CheckCrossPromotionClosed destroys the view once the flag is set, and otherwise closes the
 * promotion or, under an open policy, leaves that to CloseInfoPolicy through _manualUpdateButtons.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>
/// A start-up view that can hold the game at a promotion of two other games and at the information policy. The
/// application root waits for it only when it was made the <see cref="Instance"/>, which a normal start does not do.
/// </summary>
public sealed class LoadingView : Component
{
    private const string PlayButtonPrefix = "Play-";

    private Vector3 _lastProgressBarPosition;
    private bool _manualUpdateButtons;
    private bool _enableToDestroy;
    private TqAdsCrossPromotionProxy? _proxy;

    public static LoadingView? Instance
    {
        // A destroyed view may still be registered, so it is reported as null and callers need
        // only a null check.
        get => World.Current.Shared<Registration>().View is var view && view.IsAlive() ? view : null;
        set => World.Current.Shared<Registration>().View = value;
    }

    public required SceneObject SlashGo { get; init; }
    public required SceneObject Promotion { get; init; }
    public required SceneObject LoadingGo { get; init; }
    public required SceneObject ContinueButtonGo { get; init; }
    public required SceneObject InfoPolicy { get; init; }

    /// <summary>Where the loading bar stands while the promotion shows.</summary>
    public required Transform LoadingPositionCrossEnable { get; init; }

    /// <summary>The picture and the play button of the first and the second game.</summary>
    public required IReadOnlyList<(Sprite Picture, Sprite PlayButton)> Games { get; init; }

    /// <summary>By the game's name; its play button by "Play-" and the name.</summary>
    public Dictionary<string, Picture> Pictures { get; } = [];

    /// <summary>Two names, separated by ";".</summary>
    public string GamesInCrossPromotion { get; set; } = "";

    public void ShowInfoPolicy()
    {
        _enableToDestroy = false;
        InfoPolicy.Active = true;
    }

    public void CloseInfoPolicy()
    {
        // Has to come first: UpdateButtonsState ends in ClosePromotion, which returns at once
        // while the policy is active.
        InfoPolicy.Active = false;
        if (_enableToDestroy)
        {
            LoadSceneMenu();
        }
        else if (_manualUpdateButtons)
        {
            UpdateButtonsState();
        }
    }

    public void ShowPromotion()
    {
        _enableToDestroy = false;
        SlashGo.Active = false;
        // Saved before the bar is moved, since PressCloseButton needs the old place to put it
        // back.
        _lastProgressBarPosition = LoadingGo.Transform.Position;
        LoadingGo.Transform.Position = LoadingPositionCrossEnable.Position;
        Promotion.Active = true;
        // Zip stops at the shorter side, so names beyond the entries in Games are ignored. For
        // "a;b" the first entry takes the pictures "a" and "Play-a"; a name without a picture
        // leaves the sprite as it was.
        foreach (var (name, (picture, playButton)) in GamesInCrossPromotion.Split(';').Zip(Games))
        {
            playButton.Picture = Pictures.GetValueOrDefault(PlayButtonPrefix + name) ?? playButton.Picture;
            picture.Picture = Pictures.GetValueOrDefault(name) ?? picture.Picture;
        }
        AnalyticsUtils.SenddoubleCrosspomorionShown();
    }

    public void ClosePromotion()
    {
        if (InfoPolicy.Active)
        {
            return;
        }
        // With the continue button showing, closing brings the loading bar back; without it, the
        // bar goes too and GuiFondo is added.
        if (ContinueButtonGo.Active)
        {
            PressCloseButton();
            return;
        }
        Promotion.Active = LoadingGo.Active = false;
        _enableToDestroy = true;
        GuiManager.Instance.AddGui("GuiFondo");
    }

    public void PressCloseButton()
    {
        if (InfoPolicy.Active)
        {
            return;
        }
        // Only ShowPromotion records a position, so without a promotion the bar must stay where it
        // is.
        if (Promotion.Active)
        {
            LoadingGo.Transform.Position = _lastProgressBarPosition;
        }
        LoadingGo.Active = SlashGo.Active = true;
        Promotion.Active = false;
        _enableToDestroy = true;
    }

    public void CheckCrossPromotionClosed()
    {
        if (_enableToDestroy)
        {
            Object.Destroy();
        }
        else if (!InfoPolicy.Active)
        {
            UpdateButtonsState();
        }
        else
        {
            // The policy covers the promotion, so the closing is put off until CloseInfoPolicy
            // finds this flag.
            _manualUpdateButtons = true;
        }
    }

    public void UpdateButtonsState()
    {
        World.Log.Debug("UpdateButtonsState");
        ClosePromotion();
    }

    public void LoadSceneMenu()
    {
        World.Log.Debug("loadingview LoadSceneMenu");
        _proxy?.ShowBanner();
        World.Log.Debug("loadingview !showOnLoaded");
        Main.Instance.onAdLoadClosed();
        if (_enableToDestroy)
        {
            Object.Destroy();
        }
    }

    public void OpenUrl(string url) { }

    protected override void OnStart()
    {
        _proxy = World.Find<TqAdsCrossPromotionProxy>();
        Transform.Position = new(1000, 500, 0);
        // ShowPromotion has to be called after this has run, or the promotion is hidden again.
        Promotion.Active = false;
    }

    protected override void OnFrame()
    {
        if (!World.Input.WasReleased(Key.Escape))
        {
            return;
        }
        // The policy lies over the promotion, so Escape closes it first and a second press is
        // needed for the promotion. With neither the policy nor the continue button showing,
        // Escape does nothing.
        if (InfoPolicy.Active)
        {
            CloseInfoPolicy();
        }
        else if (ContinueButtonGo.Active)
        {
            ClosePromotion();
        }
    }

    private sealed class Registration
    {
        public LoadingView? View { get; set; }
    }
}
