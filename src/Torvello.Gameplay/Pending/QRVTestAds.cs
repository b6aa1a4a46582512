/*
 * Accepts the request to close the native banner and does nothing.
 */
namespace Torvello.Gameplay.Promo;

public sealed class QRVTestAds : Component
{
    public void CloseNativeBanner() { }
}
