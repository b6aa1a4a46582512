/*
 * Checks what the game asks of its web services and what it keeps of the answers. A test first
 * gives the loopback server its answer, then starts a dealer or an empty world whose requests go
 * to that server. Requests run beside the game, so AwaitWeb waits until one has arrived or been
 * dealt with before anything is asserted. The outcome is read from the server's list of requests,
 * the static properties of TqServerStandalone, the log, or the preferences in memory and on disk.
 */
using System.Text.Json.Nodes;

namespace Torvello.Tests;

public class RemoteSettingsTests : WebTest
{
    /// <summary>
    /// Names and values are parted by #. The value abc is no number and the last name, cut, has no
    /// value after it, so reading either as an integer has to give the caller's fallback.
    /// </summary>
    private const string Settings = "x#setprop#level#3#should_consent_gdpr#1#setstringprop#title#Hello#setprop#n#abc#setprop#cut";

    [Fact]
    public void TheGameAsShippedAsksNobodyAndShowsNothing()
    {
        // With no host set in the build, there is nowhere to send a request, whatever the
        // components try.
        var world = Dealer(new());
        world.Spawn(new SceneObject("Settings")).Add(new TqServerStandalone()).Initialize();
        // Long enough in game time for something on a delay to show itself.
        world.RunSeconds(45);

        Assert.Empty(Server.Requests);
        Assert.Null(world.Find<QRVTestAds>());
        Assert.Null(world.Button("btnPromotion"));
        Assert.Equal(1, world.Clock.Scale);
    }

    [Fact]
    public void ASlowAnswerHoldsUpNoFrameAndIsStoredWhenItComes()
    {
        // The answer is held back until this source is completed, so the test decides when it
        // arrives.
        var release = new TaskCompletionSource();
        Server.Answer = _ => WebAnswer.Of(Settings) with { Delay = release.Task };
        var (world, client) = StartClient();
        world.AwaitWeb(() => Server.Requests.Count == 1);
        // A second call while the first request is still open must not send another; the list of
        // requests below holds a single entry.
        client.Initialize();
        world.RunSeconds(1);
        Assert.False(TqServerStandalone.RequestFinished);

        release.SetResult();
        world.AwaitWeb(() => TqServerStandalone.RequestFinished);

        Assert.Equal(["GET /web_services/RequestInfo.aspx?package=com.hollowbrisk.wendlerun2"], Server.Requests);
        // The fallback 7 differs from the sent value 3, so (3, 7, 7) shows that level was read
        // while n and cut were refused.
        Assert.Equal((3, 7, 7), (TqServerStandalone.GetIntProperty("level", 0), TqServerStandalone.GetIntProperty("n", 7), TqServerStandalone.GetIntProperty("cut", 7)));
        Assert.Equal(("Hello", "1"), (TqServerStandalone.GetStringProperty("title", ""), world.Preferences.GetString("ShouldConsentGDPR")));
    }

    [Fact]
    public void AnAnswerThatNeverComesTimesOut()
    {
        // Nothing completes this task, so the limit of 200 milliseconds is what ends the fetch and
        // leaves Body null.
        Server.Answer = _ => WebAnswer.Of(Settings) with { Delay = new TaskCompletionSource().Task };

        Assert.Null(new WebFetch(EmptyWorld(new() { Http = Server.Handler }), Server.Address, TimeSpan.FromMilliseconds(200)).Body);
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("huge")]
    [InlineData("error")]
    [InlineData("garbage")]
    public void ABadAnswerStoresNothingAndGivesNoSwitches(string fault)
    {
        // Both kinds of request are spoiled alike: a path with "Switch" in it starts from an empty
        // JSON object, any other from the settings text.
        Server.Answer = path => Spoiled(fault, WebAnswer.Of(path.Contains("Switch") ? "{}" : Settings));
        var (world, _) = StartClient();
        // RequestFinished has to turn true after a failed request as well, or this wait would not
        // end.
        world.AwaitWeb(() => TqServerStandalone.RequestFinished);

        Assert.False(world.Preferences.Has("rmcfg_setprop_level") || world.Preferences.Has("ShouldConsentGDPR"));
        Assert.Throws<IOException>(() => QRVGlobal.GetServeData("a1"));
    }

    [Fact]
    public void ValuesGoIntoTheQueriesEscaped()
    {
        Server.Answer = _ => WebAnswer.Of("""{"code":2,"data":{"rate":0.5,"is_free":1,"area":7},"error":""}""");
        var world = Dealer(new() { SwitchSettingsHost = Server.Address, ClickEventHost = Server.Address });

        // Unescaped, the & would start a second value parameter and the # would cut off the rest
        // of the query.
        var answer = QRVGlobal.GetServeData("a1&value=9#")!;
        world.Spawn(new SceneObject("Clicks")).Add(new CrossPromotionAnalytics()).SendRequest("from", "to&x=1", "1 .png", "1", "en", "e", "cn", "Bubble");
        world.AwaitWeb(() => Server.Requests.Count == 2);

        // The area arrives as the number 7 and is read as the text "7", and the id, which the
        // answer lacks, comes out as null.
        Assert.Equal((2, 0.5f, 1, "7", null), (answer.code, answer.data.rate, answer.data.is_free, answer.data.area, answer.data.id));
        Assert.Equal(
        [
            "GET /index.php/getNewSwitch?id=a1%26value%3D9%23&value=3",
            "GET /WebCheckIcon/CrossPromoIconEvent.aspx?originpkg=from&destpkg=to%26x%3D1&icon=1%20.png&crossmode=1&lang=en&exp=e&country=cn&type=Bubble",
        ], Server.Requests);
    }

    [Fact]
    public void AHostileAnswerReachesOnlyTheKeysOfTheRemoteSettings()
    {
        // The leading Car#7 has no setprop before it, and one name holds a path and a quotation
        // mark. Neither may create a key outside the prefixed ones or break the JSON of the save.
        Server.Answer = _ => WebAnswer.Of("""Car#7#setprop#Car#7#setstringprop#../"First#1#should_consent_gdpr#0""");
        // The world is disposed at the end of this block, before the save file is read.
        using (var world = EmptyWorld(new() { DataFolder = Folder, Http = Server.Handler, Services = [new BuildSettings { RemoteSettingsHost = Server.Address }] }))
        {
            world.Spawn(new SceneObject("Settings")).Add(new TqServerStandalone()).Initialize();
            world.AwaitWeb(() => TqServerStandalone.RequestFinished);
        }

        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, Preferences.FileName)))!.AsObject();
        // The save holds one object for each kind of value, so the keys of all kinds are gathered
        // into one list.
        var keys = save.SelectMany(kind => kind.Value!.AsObject().Select(entry => entry.Key));
        Assert.Equal(["ShouldConsentGDPR", "rmcfg_setprop_Car", "rmcfg_setstringprop_../\"First"], keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheQuestsTimeRequestReadsTheFirstWholeTimeAttribute()
    {
        // The name uptime also ends in time, so a plain search for time=" would find the 1 first.
        // The longer number is in microseconds since the Unix epoch and falls on noon UTC, which
        // keeps the date the same in zones less than twelve hours away.
        Server.Answer = _ => WebAnswer.Of("""<stamp uptime="1" time="1767268800000000"/>""");
        var world = Dealer(new() { TimeServiceHost = Server.Address });
        List<string> lines = [];
        world.Log.Written += (_, line) => lines.Add(line);
        TqQuestManager.Instance.getDateTime();
        world.AwaitWeb(() => lines.Count > 0);

        // The six letters are not known beforehand, so the request is matched by its form.
        Assert.Matches(@"^GET /actualtime\.cgi\?lzbc=[a-z]{6}$", Assert.Single(Server.Requests));
        Assert.StartsWith("Time: 01/01/2026", lines[0]);
    }

    /// <summary>
    /// Starts the dealer with a settings client whose first request is already under way.
    /// Server.Answer must be set before this call.
    /// </summary>
    private (World, TqServerStandalone) StartClient()
    {
        var world = Dealer(new() { RemoteSettingsHost = Server.Address, SwitchSettingsHost = Server.Address });
        var client = world.Spawn(new SceneObject("Settings")).Add(new TqServerStandalone());
        client.Initialize();
        return (world, client);
    }
}
