namespace Torvello.Gameplay.Promo;

/// <summary>A short message, whose animation ends by removing it.</summary>
public sealed class QRVToast : Component
{
    public void DestroySelf() => Object.Destroy();
}
