namespace Torvello.Tests;

/// <summary>Base of tests whose game talks to a real web server on this machine.</summary>
public abstract class WebTest : WorldTest
{
    protected LoopbackServer Server { get; } = new();

    protected List<Uri> Opened { get; } = [];

    protected static WebAnswer SmallPicture => WebAnswer.Of(new Picture(8, 8, canvas => canvas.Clear(Colour.White)));

    protected static WebAnswer Spoiled(string fault, WebAnswer good) => fault switch
    {
        "cut off" => good with { AnnouncedLength = good.Body.Length + 50 },
        "huge" => new WebAnswer([.. good.Body, .. new byte[WebFetch.LargestAnswer]]) { AnnouncedLength = null },
        "error" => good with { Status = 500 },
        _ => new WebAnswer([0xFF, 0xFE, 0x00, 0x9C, 0x23, 0x7B]),
    };

    /// <summary>The real game in its dealer, built with the hosts given.</summary>
    protected World Dealer(BuildSettings build) =>
        Watch(MenuVisit.Start(setup: new() { Http = Server.Handler, OpenUrl = Opened.Add, Services = [build] }));

    protected override void CleanUp() => Server.Dispose();
}
