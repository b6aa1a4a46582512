namespace Torvello.Gameplay.Promo;

/// <summary>The kinds of promotion that a click event can name.</summary>
public enum AdType
{
    Banner,
    Bubble,
    Interstitial,
}
