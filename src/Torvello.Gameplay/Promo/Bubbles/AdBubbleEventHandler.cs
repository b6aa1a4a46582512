namespace Torvello.Gameplay.Promo;

/// <summary>What a finger does to a bubble: a first press throws it, a drag leads it, and a click pops it and opens its link.</summary>
public sealed class AdBubbleEventHandler : Component
{
    private const float ThrowStrength = 3.6f;
    private const float ChaseStrength = 2;
    private const float NextBubbleSeconds = 1, UndockSeconds = 0.3f, PopSeconds = 1;

    private bool _clicked;

    public BubbleController Bubble => Object.Require<BubbleController>();

    private CrossPromotionController Screen => Object.GetAbove<CrossPromotionController>()!;

    public void OnPointerDown()
    {
        if (_clicked)
        {
            return;
        }
        _clicked = true;
        Bubble.physicsObject.velocity = -Transform.LocalPosition with { Z = 0 } * ThrowStrength * Transform.Matrix.X.Length();
        Screen.AddFloating(Bubble);
        Screen.GetNextAd(NextBubbleSeconds);
        Bubble.ZoomBubble();
        Bubble.Show(BubbleState.Pressed);
        this.AfterRealSeconds(UndockSeconds, GetNext);
    }

    public void OnPointerHold(Vector3 finger)
    {
        var chase = (finger - Transform.Position) with { Z = 0 } * ChaseStrength;
        if (Bubble.docked)
        {
            Bubble.physicsObject.velocity = chase;
        }
        else
        {
            Bubble.Velocity = chase;
        }
    }

    /// <summary>Only a floating bubble can be clicked, and only once.</summary>
    public void OnClick()
    {
        if (Bubble.docked || !Screen.activeBubbles.Contains(Bubble))
        {
            return;
        }
        this.AfterRealSeconds(PopSeconds, OpenURL);
        this.AfterRealSeconds(PopSeconds, DestroySelf);
        Bubble.Show(BubbleState.Popped);
        Bubble.popped = true;
        Screen.RemoveFloating(Bubble);
    }

    /// <summary>Sets the thrown bubble free, at the speed that it has.</summary>
    public void GetNext() => (Bubble.Velocity, Bubble.docked) = (Bubble.physicsObject.velocity, false);

    public void OpenURL() => World.OpenLink(Bubble.url);

    public void DestroySelf() => Object.Destroy();
}
