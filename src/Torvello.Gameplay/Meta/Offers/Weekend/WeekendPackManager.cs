using System.Text.Json;
using static Torvello.Gameplay.Car.eCar;
using static Torvello.Gameplay.Car.eUpgradeIndex;

namespace Torvello.Gameplay.Meta;

/// <summary>The four weekend packs, which take turns from one weekend to the next until each has been bought.</summary>
public sealed class WeekendPackManager : Component
{
    public static readonly WeekendPack PackOne = new()
    {
        PackPrice = 1,
        CarList = [carBmw320],
        UpgradeList = [UpgradeSpeed],
        SilverCoins = 50_000,
        GoldCoins = 20,
    };

    public static readonly WeekendPack PackTwo = new()
    {
        PackPrice = 2,
        CarList = [carBigFoot],
        UpgradeList = [UpgradeSpeed, UpgradeAcceleration, UpgradeGrip, UpgradeRace],
        SilverCoins = 75_000,
        GoldCoins = 75,
    };

    public static readonly WeekendPack PackThree = new() { PackPrice = 3, CarList = [carScud, carRatRoad], SilverCoins = 150_000, GoldCoins = 50 };
    public static readonly WeekendPack PackFour = new() { PackPrice = 4, CarList = [carFerrari, carPorsche918], SilverCoins = 150_000, GoldCoins = 50 };

    private const int PackCount = 4;
    private const int NoneLeft = PackCount + 1;
    private const string RotationKey = "NextWeekendOfferRotate";
    private const string NumberKey = "WeekendOfferType";
    private const string BoughtKey = "BuyActualWeekendOffer";
    private const string OfferedKey = "OfferActualWeekendOffer";

    private static readonly string[] OwnedKeys = ["BuyPackOne", "BuyPackTwo", "BuyPackThree", "BuyPackFour"];

    public static WeekendPackManager Instance => World.Current.Require<WeekendPackManager>();

    public bool IsWeekend => World.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>This weekend's pack was bought.</summary>
    public bool IsCurrentBought => Save.GetFlag(BoughtKey);

    /// <summary>This weekend's pack was shown in its popup.</summary>
    public bool IsCurrentOffered => Save.GetFlag(OfferedKey);

    private Preferences Save => World.Preferences;

    /// <summary>On a weekend, the coming Monday at the same time of day.</summary>
    public static DateTime MondayAfter(DateTime now) => now.AddDays(now.DayOfWeek == DayOfWeek.Saturday ? 2 : 1);

    /// <summary>Moves the rotation on when that is due. The result is marked empty on weekdays and when the pack is owned.</summary>
    public WeekendPack getCurrentPack()
    {
        if (!IsWeekend)
        {
            return WeekendPack.None;
        }
        RotateIfDue();
        int number = Save.GetInt(NumberKey, 1);
        return number is < 1 or > PackCount || IsOwned(number) ? WeekendPack.None : getPack(number);
    }

    /// <summary>The number of the next pack that is not owned, or 5. <paramref name="skipped"/> packs have been passed over already.</summary>
    public int getNextPackNotBought(int number, int skipped)
    {
        for (; skipped < PackCount; skipped++)
        {
            if (number is < 1 or > PackCount)
            {
                return 1;
            }
            number = number % PackCount + 1;
            if (!IsOwned(number))
            {
                return number;
            }
        }
        return NoneLeft;
    }

    public bool buyAllPacks() => OwnedKeys.All(key => Save.GetFlag(key));

    public WeekendPack getPack(int number) => number switch { 1 => PackOne, 2 => PackTwo, 3 => PackThree, _ => PackFour };

    public void MarkOffered() => Save.SetFlag(OfferedKey);

    public void MarkBought(WeekendPack pack)
    {
        Save.SetFlag(BoughtKey);
        Save.SetFlag(OwnedKeys[pack.PackPrice - 1]);
    }

    public string serializeWeekendOffers(RemoteWeekendOffer offer) => JsonSerializer.Serialize(offer);

    protected override void OnCreate() => this.KeepIfFirst();

    private bool IsOwned(int number) => Save.GetFlag(OwnedKeys[number - 1]);

    private void RotateIfDue()
    {
        string due = Save.GetString(RotationKey);
        if (due == "")
        {
            Begin(1);
        }
        else if (World.Now > Configuration.Instance.DateTimeParse(due))
        {
            Begin(getNextPackNotBought(Save.GetInt(NumberKey, 1), 0));
            Save.SetFlag(BoughtKey, false);
            Save.SetFlag(OfferedKey, false);
        }
    }

    private void Begin(int number)
    {
        Save.SetInt(NumberKey, number);
        Save.SetString(RotationKey, Configuration.Instance.DateTimeUnParse(MondayAfter(World.Now)));
    }
}
