/*
 * Holds the two starter packs as fixed data built from constants in Common; PackGrants.Give hands
 * over the car first, then walks Parts to give each part and save it as fitted.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>A starter pack: a car with the parts that come fitted to it, and coins.</summary>
public sealed record StarterPackContents(eStorePack Id, eCar Car, int Exhaust, int Spoiler, int Wheel, int Paint, int Silver, int Gold)
{
    public static readonly StarterPackContents One = new(eStorePack.StarterPack, Common.StarterPackCar,
        Common.StarterPackExhaust, Common.StarterPackSpoiler, Common.StarterPackWheel, Common.StarterPackPaint,
        Common.StarterPackSilverCoins, Common.StarterPackGoldCoins);

    public static readonly StarterPackContents Two = new(eStorePack.StarterPack2, Common.StarterPackTwoCar,
        Common.StarterPackTwoExhaust, Common.StarterPackTwoSpoiler, Common.StarterPackTwoWheel, Common.StarterPackTwoPaint,
        Common.StarterPackTwoSilverCoins, Common.StarterPackTwoGoldCoins);

    /// <summary>
    /// Pairs each index with its accessory kind, so one loop can handle all four. The array is
    /// built anew at each read.
    /// </summary>
    public (eAccesory Kind, int Index)[] Parts =>
        [(eAccesory.exhaust, Exhaust), (eAccesory.spoiler, Spoiler), (eAccesory.wheel, Wheel), (eAccesory.paint, Paint)];
}
