namespace Torvello.Gameplay.Meta;

/// <summary>The packs of the store. The names are the packs' ids, and the numbers are saved.</summary>
public enum eStorePack
{
    PackrewardedGold,
    PackrewardedSilver,
    SilverPack1,
    SilverPack2,
    SilverPack3,
    SilverPack4,
    SilverPack5,
    SilverPack6,
    GoldPack1,
    GoldPack2,
    GoldPack3,
    GoldPack4,
    GoldPack5,
    GoldPack6,
    StarterPack,
    StarterPack2,
    BundleVehicles,
    WeekendOfferOne,
    WeekendOfferTwo,
    WeekendOfferThree,
    WeekendOfferFour,
    None,
}
