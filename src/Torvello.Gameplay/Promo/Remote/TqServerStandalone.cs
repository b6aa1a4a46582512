/*
 * Asks the settings host for a text parted by "#" and stores the entries it recognises in the
 * preferences. Initialize starts HttpWebRequestRoutine, which waits frame by frame for the fetch
 * and passes its text to ParseHTTPResult. The getters build their keys with the same KeyOf as the
 * parser, so both must change together. The running fetch and the finished flag are shared through
 * the world, so one instance sees another's request.
 */
namespace Torvello.Gameplay.Promo;

/// <summary>Fetches the remote settings into the save, where its getters find them in later runs too.</summary>
public sealed class TqServerStandalone : Component
{
    private const string IntProp = "setprop";
    private const string StringProp = "setstringprop";
    private const string ConsentToken = "should_consent_gdpr";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(45);

    /// <summary>An answer has been read, even if it was a failure.</summary>
    public static bool RequestFinished => State.IsFinished;

    private static RequestState State => World.Current.Shared<RequestState>();

    /// <summary>
    /// Values are stored as text, so one that does not read as an integer gives the default.
    /// </summary>
    public static int GetIntProperty(string key, int defaultValue) =>
        StoredNumber.TryRead(World.Current.Preferences.GetString(KeyOf(IntProp, key)), out int value) ? value : defaultValue;

    public static string GetStringProperty(string key, string defaultValue) => World.Current.Preferences.GetString(KeyOf(StringProp, key), defaultValue);

    /// <summary>Ends at once while another request runs.</summary>
    public static IEnumerable<Wait> HttpWebRequestRoutine(Uri url)
    {
        if (State.Running is { IsDone: false })
        {
            yield break;
        }
        var fetch = State.Running = HttpWebRequest(url);
        while (!fetch.IsDone)
        {
            yield return Wait.NextFrame;
        }
        // A fetch that gives no text still goes through the parser, for only that sets the
        // finished flag.
        ParseHTTPResult(fetch.Text ?? "");
    }

    public static WebFetch HttpWebRequest(Uri url) => new(World.Current, url, Timeout);

    public static void ParseHTTPResult(string result)
    {
        var save = World.Current.Preferences;
        // Each pass takes one record off the front: "setprop#speed#3" saves "3" under
        // rmcfg_setprop_speed and moves on three tokens. An unknown token, or a keyword with too
        // few tokens after it, is dropped alone, so reading resumes at the next keyword.
        for (ReadOnlySpan<string> tokens = result.Split('#'); !tokens.IsEmpty;)
        {
            switch (tokens)
            {
                case [ConsentToken, var value, ..]:
                    save.SetString("ShouldConsentGDPR", value);
                    tokens = tokens[2..];
                    break;
                case [IntProp or StringProp, var name, var value, ..]:
                    save.SetString(KeyOf(tokens[0], name), value);
                    tokens = tokens[3..];
                    break;
                default:
                    tokens = tokens[1..];
                    break;
            }
        }
        State.IsFinished = true;
    }

    /// <summary>Asks nobody in a build without a host.</summary>
    public void Initialize()
    {
        World.Log.Debug("TqServerStandalone.Initialize()");
        if (BuildSettings.Current.RemoteSettingsHost is { } host)
        {
            Run(HttpWebRequestRoutine(WebQuery.Address(host, "/web_services/RequestInfo.aspx", ("package", "com.hollowbrisk.wendlerun2"))));
        }
    }

    private static string KeyOf(string kind, string name) => $"rmcfg_{kind}_{name}";

    private sealed class RequestState
    {
        public WebFetch? Running { get; set; }
        public bool IsFinished { get; set; }
    }
}
