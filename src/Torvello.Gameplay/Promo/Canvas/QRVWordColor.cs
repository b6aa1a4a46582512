/*
 * Names two word colours, black and white, for callers to choose between.
 */
namespace Torvello.Gameplay.Promo;

public enum QRVWordColor
{
    BLACK,
    WHITE,
}
