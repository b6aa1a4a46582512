namespace Torvello.Gameplay.Promo;

/// <summary>What a <see cref="QRVBtn"/> does.</summary>
public enum BtnType
{
    AGE,
    PRIVACY,
    AD_CLICK_EVENT,

    /// <summary>Asks for its ad whenever it is shown, and does nothing when pressed.</summary>
    ACCOMPANYING,
    MORE_GAME,
}
