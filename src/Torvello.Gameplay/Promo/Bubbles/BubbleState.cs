namespace Torvello.Gameplay.Promo;

/// <summary>The animations of a bubble, by name.</summary>
public enum BubbleState
{
    Docked,
    Pressed,
    Popped,
}
