namespace Torvello.Gameplay.Meta;

/// <summary>
/// Owns the gift spots, which are its children, for the whole run. A launch draws a few of them anew when the last draw
/// is old enough; they are seen in free ride only.
/// </summary>
public sealed class SecretsGiftsManager : Component
{
    private const string DrawnAtKey = "LastGiftDate";
    private const float SecondsAfterSceneLoad = 0.5f;
    private const int SilverPercent = 90, GoldPercent = 9;

    private readonly List<SecretGift> _secretGiftsActives = [];
    private SecretGift[] _secretsGifts = [];
    private bool _canShowNewGifts;
    private bool _openGift;

    public int MaxSecretGiftsActives { get; init; } = Common.MaxSecretGiftsActives;
    public int HoursToGiftsRotation { get; init; } = 1;

    public static bool InFreeRide(World world) => world.Find<Game>()?.MissionManager.MissionInfo.MissionType == eMission.freeride;

    /// <summary>The spots of this draw that have not been collected.</summary>
    public IReadOnlyList<SecretGift> getSecretGiftsActives() => _secretGiftsActives;

    public void removeSecretGiftActive(SecretGift spot)
    {
        _secretGiftsActives.Remove(spot);
        _openGift = true;
    }

    /// <summary>Whether a gift was collected since the last call.</summary>
    public bool getOpenGift()
    {
        bool opened = _openGift;
        _openGift = false;
        return opened;
    }

    /// <summary>Announces a draw made in this run, once.</summary>
    public void ShowGift()
    {
        if (_canShowNewGifts && _secretGiftsActives.Count > 0)
        {
            _canShowNewGifts = false;
            GuiManager.Instance.AddGui<GuiNewGift>();
        }
    }

    /// <summary>Makes a new draw.</summary>
    public void activeSecretObjects()
    {
        _canShowNewGifts = true;
        World.Preferences.SetDate(DrawnAtKey, World.Now);
        _secretGiftsActives.Clear();

        // Round and round, with one chance in n at each stop.
        int count = _secretsGifts.Length;
        for (int i = 0; _secretGiftsActives.Count < Math.Min(MaxSecretGiftsActives, count); i = (i + 1) % count)
        {
            var spot = _secretsGifts[i];
            if ((count == 1 || World.Random.Range(0, count) == 1) && !_secretGiftsActives.Contains(spot))
            {
                _secretGiftsActives.Add(spot);
                spot.setGiftType(DrawContent());
            }
        }

        Array.ForEach(_secretsGifts, spot => spot.setIsActive(_secretGiftsActives.Contains(spot)));
    }

    /// <summary>Restores the draw from the save.</summary>
    public void reactiveSecretObjects()
    {
        Array.ForEach(_secretsGifts, spot => spot.manageActivation());
        _secretGiftsActives.Clear();
        _secretGiftsActives.AddRange(_secretsGifts.Where(spot => spot.getIsActive()));
    }

    /// <summary>Shows the gifts in free ride, and hides them everywhere else.</summary>
    public void updateGifts()
    {
        if (GuiManager.Instance.InGame && InFreeRide(World))
        {
            reactiveSecretObjects();
        }
        else
        {
            _secretGiftsActives.ForEach(spot => spot.Object.Active = false);
        }
    }

    protected override void OnCreate()
    {
        if (this.KeepIfFirst())
        {
            World.Scenes.Loaded += OnSceneLoaded;
        }
    }

    protected override void OnStart()
    {
        _secretsGifts = [.. Object.AllBelow<SecretGift>().Where(spot => spot.Object.Active)];

        // A draw that lies ahead ages as one that lies back does: a clock that was wrong must not hold up the gifts.
        if (World.Now - World.Preferences.GetDate(DrawnAtKey) is { } age && Math.Abs(age.TotalHours) < HoursToGiftsRotation)
        {
            reactiveSecretObjects();
        }
        else
        {
            activeSecretObjects();
        }
    }

    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => After(SecondsAfterSceneLoad, updateGifts);

    private eGiftType DrawContent() => World.Random.Range(1, 101) switch
    {
        <= SilverPercent => eGiftType.bills,
        <= SilverPercent + GoldPercent => World.Find<Main>()?.StoreIAP == true ? eGiftType.ingots : eGiftType.bills,
        _ => eGiftType.mysteryObject,
    };
}
