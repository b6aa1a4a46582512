/*
 * Hands out a new QRVResolve at each call, for callers to chain on.
 */
namespace Torvello.Gameplay.Promo;

public static class QRVGlobal
{
    public static QRVResolve StartAds() => new();
}
