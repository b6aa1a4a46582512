/*
 * Accepts a message and a font size and shows nothing.
 */
namespace Torvello.Gameplay.Promo;

public sealed class QRVTools : Component
{
    public void ShowToast(string message, int fontSize) { }
}
