namespace Torvello.Gameplay.Promo;

/// <summary>How a <see cref="QRVBtn"/> is pressed: as a button of a screen, or as a solid thing in the main camera's view.</summary>
public enum UseType
{
    CANVAS,
    COLLISION,
}
