/*
 * Runs the cycle of bubbles. GetFirstAd waits for the ad list, onNextAdReady builds a docked
 * bubble from the entry and slides it in, and a first press on it calls AddFloating and asks for
 * the next entry a second later. The list activeBubbles decides the rest: its first bubble dims
 * the background and switches RayCaster on, and the last one to leave undoes both.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>The bubble screen: it docks one promoted game after another in a corner, and dims the background while any of them floats.</summary>
public sealed partial class CrossPromotionController : Component
{
    private const float BackgroundAlpha = 0.6f;
    private const float FadeSeconds = 1;
    private const float UsualHalfHeight = 5;
    private const float LargeRingScale = 1.51f;
    private const int LargeRingMode = 1, NoRingMode = 2;

    private BubbleController? _lastBubble;

    public required Func<SceneObject> Bubble { get; init; }
    public required BackgroundController Background { get; init; }

    /// <summary>Holds what takes the presses; active while a bubble floats.</summary>
    public required SceneObject RayCaster { get; init; }

    public required float bubbleInitialScale { get; init; }
    public required float bubbleFinalScale { get; init; }

    /// <summary>1 gives the bubbles a large ring, 2 none, anything else the template's.</summary>
    public int crossPromoMode { get; init; } = LargeRingMode;

    /// <summary>Begins again with the list's first entry whenever the screen is shown.</summary>
    public bool resetAdList { get; init; } = true;

    public Camera guiCamera => GuiManager.Instance.GuiCamera;

    /// <summary>
    /// Thrown bubbles that are neither popped nor fading. One enters at the press, while it is
    /// still docked for 0.3 seconds.
    /// </summary>
    public List<BubbleController> activeBubbles { get; } = [];

    public int activeBubbleCount => activeBubbles.Count;

    /// <summary>How many were thrown since the start.</summary>
    public int bubbleCount { get; private set; }

    private static CrossPromotionManager? List => CrossPromotionManager.GetInstance();

    public void GetNextAd(float realSeconds) => this.AfterRealSeconds(realSeconds, GetNextAd);

    public void GetNextAd()
    {
        if (!_isDocking)
        {
            List?.GetNextAd(onNextAdReady);
        }
    }

    /// <summary>An entry that arrives while another is docking is dropped.</summary>
    public void onNextAdReady(CrossPromotionAd entry)
    {
        // Checked again because the answer may come after a slide began or the screen was
        // destroyed.
        if (_isDocking || !this.IsAlive())
        {
            return;
        }
        // Frees a bubble that is still in the dock, so that the new one has it to itself.
        if (_lastBubble.IsAlive() && _lastBubble.docked)
        {
            _lastBubble.docked = false;
        }
        var bubble = _lastBubble = Object.AddChild(Bubble()).Require<BubbleController>();
        (bubble.Transform.Position, bubble.Transform.LocalScale) = (GetDockPositionInstantiate(), new(bubbleInitialScale));
        (bubble.url, bubble.imageFileName, bubble.destinationPackage) = (entry.url, entry.imageFileName, entry.destinationPackage);
        (bubble.adSprite, bubble.docked, bubble.finalScale) = (entry.sprite, true, bubbleFinalScale);
        bubble.SetOutsideBubbleActive(crossPromoMode != NoRingMode);
        bubble.SetOutsideBubbleSize(crossPromoMode == LargeRingMode ? LargeRingScale : 1);
        bubble.Show(BubbleState.Docked);
        Run(DockBubble(bubble, GetDockPositionFinal(), DockSeconds));
    }

    public void AddFloating(BubbleController bubble)
    {
        bubbleCount++;
        activeBubbles.Add(bubble);
        UpdateBackground();
    }

    public void RemoveFloating(BubbleController bubble)
    {
        activeBubbles.Remove(bubble);
        UpdateBackground();
        // After a pop the finger's release has gone to the bubble, not to the background, so the
        // press box has to be released from here.
        if (activeBubbleCount < 1)
        {
            OnBackgroundRelease();
        }
    }

    public void UpdateBackground()
    {
        // isActive flips when a fade starts, so calls during one do not restart it.
        bool anyFloats = activeBubbleCount > 0;
        if (anyFloats && !Background.isActive)
        {
            Background.FadeIn(FadeSeconds, BackgroundAlpha);
        }
        else if (!anyFloats && Background.isActive)
        {
            Background.FadeOut(FadeSeconds);
        }
        RayCaster.Active = anyFloats;
        List?.isInBubbleMode = anyFloats;
    }

    /// <summary>Fades every floating bubble away; the docked one stays.</summary>
    public void OnBackgroundTouch()
    {
        // Once out of the list, the bubbles can no longer be clicked while they fade.
        // Background.Image is left on here and goes off after the release.
        activeBubbles.ForEach(bubble => bubble.FadeDestroy(FadeSeconds));
        activeBubbles.Clear();
        UpdateBackground();
    }

    public void OnBackgroundRelease() => Run(DisableBackgroundCollider());

    public IEnumerable<Wait> DisableBackgroundCollider()
    {
        // Leaves the press box on for the rest of the frame in which the finger lifts, so that it
        // still covers the screens behind during the release.
        yield return Wait.EndOfFrame;
        Background.Image.Enabled = false;
    }

    public IEnumerable<Wait> GetFirstAd()
    {
        // Looks once a frame, for as long as the list does not exist or is not initialized.
        do
        {
            yield return Wait.NextFrame;
        }
        while (List is not { IsInitialized: true });
        List.GetNextAd(onNextAdReady);
    }

    public IEnumerable<Wait> SendBubbleClickedRoutine(string request) => World.SendAndForget(request);

    protected override void OnActivate()
    {
        if (resetAdList)
        {
            List?.RestartAdSequence();
        }
    }

    protected override void OnStart()
    {
        UpdateBackground();
        // Sizes the screen to the camera: a HalfHeight of 10 is twice the usual 5, and a world
        // scale of 2 already present brings the factor back to 1.
        Transform.LocalScale = new(guiCamera.HalfHeight / UsualHalfHeight / Transform.Matrix.X.Length());
        // Comes before GetFirstAd, because an arriving entry places its bubble by these bounds.
        CreateCameraBounds();
        Run(GetFirstAd());
        UnscaledPhysicsController.instance?.Init();
        Object.GetBelow<AdBubbleUIController>()?.Init();
    }
}
