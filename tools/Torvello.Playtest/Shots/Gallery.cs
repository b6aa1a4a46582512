/*
 * Offers the command that takes the pictures and runs each set in turn with one shared Studio. The
 * studio gets the renderer of a hidden window, the report, the folder, the picture size and the
 * name prefix. The sets ask it which names are wanted, and the report's exit code tells whether
 * anything fell short.
 */
using System.CommandLine;
using Torvello.Desktop;

namespace Torvello.Playtest;

/// <summary>The verb <c>shots</c>: pictures of the cars, the city and every screen.</summary>
public static class Gallery
{
    private static readonly Action<Studio>[] Sets =
    [
        DrivingShots.Take,
        ScreenShots.Take,
        OfferShots.Take,
        ChooserShots.Take,
        RewardShots.Take,
        PromoShots.Take,
        DriftShots.Take,
        CarShots.Take,
        CityLifeShots.Take,
        CityShots.Take,
        ZoneShots.Take,
        MissionShots.Take,
    ];

    public static Command Verb()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNG files go." };
        var size = WindowSize.NewOption();
        var only = new Option<string>("--only") { Description = "Takes only the pictures whose name starts with this.", HelpName = "PREFIX" };
        var verb = new Command("shots", "Takes pictures of the cars, the city and every screen.") { folder, size, only };
        verb.SetAction(given => Take(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(only) ?? ""));
        return verb;
    }

    private static int Take(string folder, WindowSize size, string prefix)
    {
        // Must come before the window, which needs a screen to open on. Disposal runs the other
        // way, so the window goes first.
        using var screen = VirtualScreen.IfNeeded(WindowSize.Smallest);
        using var window = new GameWindow(WindowSize.Smallest, hidden: true);
        var report = new Report();
        var studio = new Studio(window.Renderer, report, Directory.CreateDirectory(folder).FullName, size, prefix);
        foreach (var take in Sets)
        {
            take(studio);
        }
        return report.ExitCode;
    }
}
