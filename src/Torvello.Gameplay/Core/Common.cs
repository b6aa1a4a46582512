/*
 * Gives the gameplay code one place for values that several classes must agree on: save keys, shop
 * amounts, thresholds and ids. It holds no state and runs no code. Each value is a const, which
 * the compiler copies into whatever uses it, so an assembly that depends on one must be rebuilt
 * after a change. The key strings are the names under which values already lie in a player's save:
 * changing a string leaves the old value unread, while renaming only the constant does no harm.
 */
namespace Torvello.Gameplay.Core;

/// <summary>Constants that several areas of the game share.</summary>
public static class Common
{
    /// <summary>Metres a second times this is the game's km/h.</summary>
    public const float cVeloToVeloKHM = 5.5f;
    public const float cMargenVelocidadTransmision = 10;

    /// <summary>Silver coins per gold coin.</summary>
    public const int cCoin2ToCoin1factor = 1000;
    /// <summary>
    /// RadarController compares with its own SpeedToBeat, also 200, so a change here does not move
    /// the speed at which a camera pays.
    /// </summary>
    public const int cVelocityRadar = 200;

    // Thresholds
    public const int cFinishedMissionsGPSLogin = 15;
    public const int cTimeGPSLogin = 6;
    public const int cMinSecondsShowRate = 300;
    public const int cMinMissionsShowRate = 10;
    public const int cTimeToTimeOut = 15;

    // Free ride
    public const int HoursToMissionsRotation = 6;
    public const int HoursToGiftsRotation = 6;
    public const int MaxMissionsFreerideActives = 5;
    public const int MaxSecretGiftsActives = 3;
    public const int MissionVelocityTimeMultiplier = 150;
    public const int MissionBillsCoinsMultiplier = 100;

    // Keys of the save
    public const string keyCar = "Car";
    /// <summary>
    /// This and the next three are prefixes. CarConfigurations.ItemKey adds the car's number, so
    /// the paint of car 3 lies under "CP3". Giving the members of eCar other numbers would hand one
    /// car's fittings to another.
    /// </summary>
    public const string keyCarPaint = "CP";
    public const string keyCarSpoiler = "CS";
    public const string keyCarExhaust = "CE";
    public const string keyCarWheel = "CW";
    /// <summary>
    /// Followed by the car's enum name, not its number: the upgrades of carGolf lie under
    /// "CUcarGolf". Renaming a member of eCar therefore loses the upgrades saved for that car.
    /// </summary>
    public const string keyCarUpgrade = "CU";
    public const string keyDifficult = "Difficult";
    public const string FirstAccessMission = "FirstAccessMission";
    /// <summary>
    /// The spelling is part of the save. Under a corrected key the stored choice would not be
    /// found, and getLanguague would answer Chinese even to a player who had chosen English.
    /// </summary>
    public const string keyLanguague = "Languague";
    public const string keyControls = "Controls";
    public const string keyControlSide = "ControlSide";
    public const string keyIsRandom = "IsRandom";
    public const string keyLastGiftDate = "LastGiftDate";
    public const string keyLastGGPSSave = "LastGPSSave";
    /// <summary>
    /// Holds a TimeSpan as text in the invariant "c" format, such as "01:30:00" for an hour and a
    /// half. Text that cannot be read counts as no time played.
    /// </summary>
    public const string keyGPSPlayedTime = "GPSPlayedTime";
    public const string keyLastMissionFreerideDate = "LastMissionFreerideDate";
    public const string keyFilenameCloud = "FilenameSaved";
    /// <summary>
    /// GetTutorialState does not look here; it reads the tutorial's step from the key
    /// "tutorialState".
    /// </summary>
    public const string keyTutorialFinished = "TutorialFinishedAndroid";
    public const string keySessionCounter = "session_counter";
    /// <summary>
    /// Starts the key of a car's unseen gifts and is followed by two digits, so car 5 has "R05".
    /// </summary>
    public const string ConstantGiftR = "R";
    /// <summary>
    /// Closes each entry in a car's gift list. Entries are appended without any other separator, so
    /// two gifts read like "302#104#".
    /// </summary>
    public const char ConstantGiftNumeral = '#';

    // Saved-games files, under the data folder
    public const string cSaveFile = "/SavedGames/motrissaData.txt";
    /// <summary>
    /// Like the path above, it begins with a slash and so has to be appended to the folder's path
    /// as text. Path.Combine would take it for a rooted path and drop the folder.
    /// </summary>
    public const string cEncSaveFile = "/SavedGames/motrissaEncData.txt";

    // Coin packs
    public const string PackCoinsOneName = "SilverPack1";
    public const string PackCoinsTwoName = "SilverPack2";
    public const string PackCoinsThreeName = "SilverPack3";
    public const string PackCoinsFourName = "SilverPack4";
    public const string PackCoinsFiveName = "SilverPack5";
    public const string PackCoinsSixName = "SilverPack6";
    public const int PackOneCoins = 20_000;
    public const int PackTwoCoins = 100_000;
    public const int PackThreeCoins = 210_000;
    public const int PackFourCoins = 440_000;
    public const int PackFiveCoins = 1_500_000;
    public const int PackSixCoins = 2_400_000;
    public const string PackIngotsOneName = "GoldPack1";
    public const string PackIngotsTwoName = "GoldPack2";
    public const string PackIngotsThreeName = "GoldPack3";
    public const string PackIngotsFourName = "GoldPack4";
    public const string PackIngotsFiveName = "GoldPack5";
    public const string PackIngotsSixName = "GoldPack6";
    public const int PackOneIngots = 15;
    public const int PackTwoIngots = 45;
    public const int PackThreeIngots = 75;
    public const int PackFourIngots = 150;
    public const int PackFiveIngots = 300;
    public const int PackSixIngots = 80_000;
    public const string PackrewardedGoldName = "PackrewardedGold";
    public const int PackrewardedGold = 1;
    public const string PackrewardedSilverName = "PackrewardedSilver";
    /// <summary>
    /// At cCoin2ToCoin1factor this equals two gold coins, twice the worth of the single one in
    /// PackrewardedGold.
    /// </summary>
    public const int PackrewardedSilver = 2000;

    // Offers
    public const string StarterPackOne = "StarterPack";
    public const string StarterPackTwo = "StarterPack2";
    public const string BundleVehicles = "BundleVehicles";
    public const string WeekendOfferOne = "WeekendOfferOne";
    public const string WeekendOfferTwo = "WeekendOfferTwo";
    public const string WeekendOfferThree = "WeekendOfferThree";
    public const string WeekendOfferFour = "WeekendOfferFour";

    /// <summary>In hours.</summary>
    public const int TimeToNextStarterPackPush = 48;

    // What the starter packs hold
    public const eCar StarterPackCar = eCar.carSubaru;
    /// <summary>
    /// An item index of the kind CarConfigurations.setPaint stores, not a price or a count. The
    /// same holds for the wheel, spoiler and exhaust below.
    /// </summary>
    public const int StarterPackPaint = 4;
    public const int StarterPackWheel = 2;
    public const int StarterPackSpoiler = 3;
    public const int StarterPackExhaust = 7;
    public const int StarterPackSilverCoins = 30_000;
    public const int StarterPackGoldCoins = 10;
    public const eCar StarterPackTwoCar = eCar.carTransAm;
    /// <summary>
    /// Index 0 is also what the save gives for a car whose paint was never set, so the two cannot
    /// be told apart by reading it.
    /// </summary>
    public const int StarterPackTwoPaint = 0;
    public const int StarterPackTwoWheel = 2;
    public const int StarterPackTwoSpoiler = 1;
    public const int StarterPackTwoExhaust = 2;
    /// <summary>
    /// Together with the 30 gold coins this makes 50,000 + 30 × 1000 = 80,000 in silver; the first
    /// pack comes to 30,000 + 10 × 1000 = 40,000.
    /// </summary>
    public const int StarterPackTwoSilverCoins = 50_000;
    public const int StarterPackTwoGoldCoins = 30;

    // Quests
    public const string IDQuest_ramp = "LocoPorLasRampas";
    public const string IDQuest_highspeed = "ATodaVelocidad";
    public const string IDQuest_5gear = "IDQuest_5gear";
    public const string IDQuest_drift = "IDQuest_drift";
    public const string IDQuest_pandemonium = "IDQuest_pandemonium";
    public const string IDQuest_furyroad = "IDQuest_furyroad";
    public const string IDQuest_carmaggedon = "IDQuest_carmaggedon";
    public const string IDQuest_longride = "IDQuest_longride";
    public const string IDQuest_hanghigh = "IDQuest_hanghigh";

    // Notifications
    public const string NotificationStarterPack = "NotificationStarterPack";
    public const string NotificationDailyGift = "NotificationDailyGift";
    public const string NotificationInactivity = "NotificationInactivity";

    // No games service has issued ids, so these are our own. An achievement's id also ends its two text keys.
    public const string IDLeaderBoard_Score = "score";
    public const string IDLeaderBoard_BestDrift = "bestdrift";
    public const string IDLeaderBoard_Distance = "distance";
    public const string IDAchievement_CarWreck = "carwreck";
    public const string IDAchievement_CarSmasher = "carsmasher";
    public const string IDAchievement_DriftKing = "driftking";
    public const string IDAchievement_Drowned = "drowned";
    public const string IDAchievement_FirstMission = "firstmission";
    public const string IDAchievement_FlawlessMission = "flawlessmission";
    public const string googleAnalyticsID = "";
    public const string urlRate = "";
}
