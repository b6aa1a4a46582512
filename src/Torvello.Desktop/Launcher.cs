using System.Globalization;
using System.Runtime.InteropServices;
using Torvello.Content;

namespace Torvello.Desktop;

/// <summary>Connects the game to this machine and plays it.</summary>
internal static class Launcher
{
    /// <exception cref="LaunchException">The game cannot run here.</exception>
    public static void Play(LaunchOptions options)
    {
        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Size, options.Fullscreen);
        // Only once the window stands: leaving while the warm-up runs can crash the process.
        WarmUp.Begin();
        using var http = new SocketsHttpHandler { UseProxy = false };
        using var world = TorvelloGame.Start(new WorldSetup
        {
            Seed = options.Seed,
            WallClock = TimeProvider.System,
            DataFolder = folder.Path,
            SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            Http = http,
            OpenUrl = url => SDL.SDL3.SDL_OpenURL(url.AbsoluteUri),
            Developer = options.Developer,
        });
        foreach (string note in folder.Notes)
        {
            Say(world, note);
        }
        if (options.Language is { } language)
        {
            Configuration.Instance.setLanguague(language == "en" ? eLanguague.En : eLanguague.Zh);
        }

        using var host = new GameHost(window, world);
        if (!host.HasSound)
        {
            Say(world, "There is no audio device: the game plays on in silence.");
        }
        if (!Font.Bold.GlyphOf('车').Exists)
        {
            string other = options.Language == "en" ? "" : ", or start with --language en";
            Say(world, $"No Chinese font is installed, so Chinese texts cannot be shown: install one{other}.");
        }
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        host.Run();
    }

    /// <summary>Ctrl+C and a logout close the game as its window's button does, with the save written.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        world.Quit();
    });

    private static void Say(World world, string notice)
    {
        Console.Error.WriteLine(notice);
        world.Log.Warning(notice);
    }
}
