using System.Diagnostics;

namespace Torvello.Gameplay.Core;

/// <summary>The player's settings and progress, and the values that last for one run. Getters and setters go straight to the save.</summary>
public sealed partial class Configuration
{
    private readonly World _world = World.Current;
    private readonly Dictionary<eMission, int> _randomMissionNumbers = [];
    private bool _showRate;

    public Configuration()
    {
        _sound = Save.GetFlag(SoundKey, fallback: true);
        _music = Save.GetFlag(MusicKey, fallback: true);
        Car = new CarConfigurations(Save);
    }

    public static Configuration Instance => World.Current.Shared<Configuration>();

    public CarConfigurations Car { get; }

    /// <summary>When the played time was last counted up.</summary>
    public DateTime InitGameTime { get; set; }

    /// <summary>Seconds played in this run.</summary>
    public float InGameTime { get; set; }

    public float InGameFreerideTimeMinutes { get; set; }
    public bool IsFallInWater { get; set; }
    public bool IsLoadGame { get; set; }

    /// <summary>Missions entered from free ride since the last start from the chooser.</summary>
    public int MissionFreerideCount { get; set; }

    public bool ShowWeekendOfferInSession { get; set; }
    public bool RatedInSession { get; set; }
    public bool FreeRidePlayed { get; set; }
    public bool IsRewardedadPressInSession { get; set; }

    /// <summary>Games started since the menu's video button was last pressed.</summary>
    public int GamesPlayedToShowRewarded { get; set; }

    /// <summary>The dealer has been shown once in this run, so from now on it may push offers.</summary>
    public bool CanShowPush { get; set; }

    /// <summary>The store has been opened once in this run, so it skips its first delay.</summary>
    public bool CanShowStoreProducts { get; set; }

    public bool GooglePlusButtonInScreen { get; private set; }

    private Preferences Save => _world.Preferences;

    /// <summary>Remembers for this run the mission that a free-ride entry point drew.</summary>
    public void setRandomMissionNumber(eMission mission, int number)
    {
        if (mission is eMission.park or eMission.checkpoints or eMission.arrive or eMission.truck or eMission.race)
        {
            _randomMissionNumbers[mission] = number;
        }
    }

    public int getRandomMissionNumber(eMission mission) => _randomMissionNumbers.GetValueOrDefault(mission);

    public void setShowRate(bool show) => _showRate = show;

    public bool getShowRate() => (_showRate || FreeRidePlayed) && !RatedInSession;

    public void ShowGooglePlusButton() => GooglePlusButtonInScreen |= Main.Instance.GPG;

    public void HideGooglePlusButton() => GooglePlusButtonInScreen = false;

    /// <summary>Makes sure that the first car can be bought. The coins reach the save with the store's next purchase or grant.</summary>
    public void CheckInitialCoins()
    {
        int price = PrefabsList.Instance.getCar(eCar.carGolf)!.StorePrices[0].Price;
        var silver = MyStore.Instance.FindCurrency(eCurrency.coin1)!;
        if (MyStore.Instance.FindCar(eCar.carGolf)!.stock == 0 && silver.stock < price)
        {
            _world.Log.Debug("Give Golf coins");
            silver.stock += price;
        }
    }

    /// <summary>Forgets everything that is saved, the store's stock included. The values of this run stay.</summary>
    public void resetGame()
    {
        ResetPrefs();
        MyStore.Instance.Reset();
        _world.Log.Warning("********************   RESET GAME   ********************");
        if (Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }

    public void ResetPrefs() => Save.Clear();
}
