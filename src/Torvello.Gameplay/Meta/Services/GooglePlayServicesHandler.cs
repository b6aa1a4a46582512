namespace Torvello.Gameplay.Meta;

/// <summary>The game's one door to the games service: sign-in, scores, and the player's spending category.</summary>
public sealed class GooglePlayServicesHandler : Component
{
    private const string CategoryKey = "PlayerStatType";
    private const float CategoryTimeout = 7;
    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    private LoginDelegate? _loginCallback;
    private Routine? _loginTimeout;

    public delegate void LoginDelegate(bool signedIn);

    public static GooglePlayServicesHandler Instance => World.Current.Require<GooglePlayServicesHandler>();

    public bool Logued => World.Service<IGamesService>()?.IsSignedIn == true;

    public bool Initiated { get; private set; }
    public bool Autenticated { get; private set; }

    /// <summary>No sign-in is started at the service, so the callback hears false when the time is up.</summary>
    public void Login(LoginDelegate? callback)
    {
        _loginCallback = callback;
        InitTimeout();
        Autenticate();
    }

    public void InitTimeout()
    {
        _loginTimeout?.Stop();
        _loginTimeout = After(Common.cTimeToTimeOut, () =>
        {
            var waiting = _loginCallback;
            _loginCallback = null;
            waiting?.Invoke(false);
        });
    }

    public void InitGPS() => Initiated = true;

    public void Autenticate()
    {
        InitGPS();
        Autenticated = true;
    }

    public void SignIn(Action<bool>? callback) { }

    public void SingOut()
    {
        Configuration.Instance.setGPSLoginCanceled(true);
        Autenticated = false;
        SetPlayerStatType(ePlayerStatType.uncategorized);
    }

    public string getUserName() => "";

    public void ReportScore(long score, string leaderboardId)
    {
        if (World.Service<IGamesService>() is { IsSignedIn: true } service)
        {
            service.ReportScore(score, leaderboardId);
        }
    }

    /// <summary>The service has no query for rows: the callback is never called, and the leaderboard screen runs into its time-out.</summary>
    public void GetLeaderboardDescriptions(string leaderboardId, int rows, Action<sLeaderboardUserInfo[]> callback) { }

    public int getLeaderboardKey() => 0;

    /// <summary>Holds up the frame until the build's probe address has answered. False when the build has none.</summary>
    public bool HasConnection()
    {
        if (BuildSettings.Current.ConnectionProbe is not { } address)
        {
            return false;
        }

        string? error = new WebFetch(World, address, ProbeTimeout).Error;
        if (error is not null)
        {
            World.Log.Warning($"No connection: {error}");
        }

        return error is null;
    }

    public void SetPlayerStatType(ePlayerStatType category) => World.Preferences.SetInt(CategoryKey, (int)category);

    public void SendEventPlayerStatType() { }

    /// <summary>Asks the service's statistics, which know nothing of any player.</summary>
    public void LoadStats(Action<ePlayerStatType> callback)
    {
        callback(ePlayerStatType.uncategorized);
        World.Log.Debug("callback(ePlayerStatType.uncategorized)");
    }

    /// <summary>Answers each caller once: at once with a stored category, otherwise in a later frame. An unknown player is a churner.</summary>
    public void GetPlayerStatType(Action<ePlayerStatType> callback)
    {
        var stored = (ePlayerStatType)World.Preferences.GetInt(CategoryKey);
        if (stored != ePlayerStatType.uncategorized)
        {
            callback(stored);
            return;
        }
        ePlayerStatType? answer = null;
        Run(Deliver());
        LoadStats(category => answer = category);

        IEnumerable<Wait> Deliver()
        {
            for (float waited = 0; answer is null && waited < CategoryTimeout; waited += Clock.Delta)
            {
                yield return Wait.NextFrame;
            }
            callback(answer is null or ePlayerStatType.uncategorized ? ePlayerStatType.churner : answer.Value);
        }
    }

    protected override void OnCreate() => this.KeepIfFirst();
}
