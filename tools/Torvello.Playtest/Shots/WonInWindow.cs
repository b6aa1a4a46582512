/*
 * Plays one mission from the dealer to its result in a real window, in real time, and saves
 * pictures of the result screen. Run starts the world on the system clock and drives all progress
 * through host.RunFrame, so what happens is also drawn in the window. Its local Until runs frames
 * until a stage is reached and fails with the open screens and logged errors if it is not. The
 * stages must come in order: dealer, scene, intro card, green light, drive, result. CloseCard
 * takes the frame step as a parameter, so it does not depend on the window.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Torvello.Content;
using Torvello.Desktop;

namespace Torvello.Playtest;

/// <summary>
/// The verb <c>won</c>: the autopilot wins the first arrive mission in the real window, and the result is pictured as its
/// medal lands and its pay counts up.
/// </summary>
public static class WonInWindow
{
    /// <summary>
    /// Pictures fall due at 0, 0.5, 1 and so on up to 7 seconds, which makes 15 when each capture
    /// takes less than half a second.
    /// </summary>
    private const float PictureEvery = 0.5f, PicturedSeconds = 7;

    /// <summary>Five seconds at 60 frames a second; a card closes in the frame that its key goes down.</summary>
    private const int CardFrames = 5 * 60;

    public static Command Verb()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var language = new Option<eLanguague>("--language") { Description = "En or Zh.", DefaultValueFactory = _ => eLanguague.En };
        var verb = new Command("won", "Wins a mission in a real window and pictures its result counting up.") { folder, language };
        // What Run returns, the report's exit code, becomes the result of the command.
        verb.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(language)));
        return verb;
    }

    private static int Run(DirectoryInfo folder, eLanguague language)
    {
        folder.Create();
        // Saves go to a temporary folder, so the run starts with no earlier progress and leaves
        // the player's own data alone.
        var data = Directory.CreateTempSubdirectory("torvello-won-");
        var report = new Report();
        using (VirtualScreen.IfNeeded(WindowSize.Default))
        {
            using var window = new GameWindow(WindowSize.Default);
            using var world = TorvelloGame.Start(new WorldSetup { Seed = 1, DataFolder = data.FullName, WallClock = TimeProvider.System });
            using var host = new GameHost(window, world);
            var settings = Configuration.Instance;
            // These settings are made before the scene loads, so neither the tutorial nor the
            // choice of controls stands in the way of the drive.
            settings.setLanguague(language);
            settings.SetTutorialState(eTutorialState.tutorialFinished);
            settings.SetControlSelectionShowed();
            settings.Car.setCar(MissionCatalogue.Of(eMission.arrive, 0).Car);
            Until(() => world.Screen(nameof(GuiCarSelection)) is not null, "The dealer did not open");

            // The mission is chosen before the scene loads, since the scene starts with whatever
            // is set here.
            Main.Instance.MissionManager.MissionInfo = new(eMission.arrive, 0);
            GuiManager.Instance.LoadScene(eScene.SceneInGame);
            Until(() => world.Find<Game>()?.CarController is not null, "No car was spawned");
            // The card is closed before the wait for green, as the start does not go on while it
            // is open.
            CloseCard(world, host.RunFrame);
            Until(() => Game.Instance.CarController?.GetCanShift() == true, "The lights did not turn green");
            var mission = world.Require<MissionManager>().MissionInstance!;
            var driver = MissionDriver.For(world);
            // Set before Play, so the autopilot's steps run as frames of the window instead of
            // stepping the world by itself.
            driver.Advance = host.RunFrame;
            driver.Play();
            report.Expect(mission is { Finished: true, Lost: false }, $"arrive 0 was not won: it {(mission.Finished ? "was lost" : "did not end")}.");
            Until(() => world.Screen(nameof(GuiGameOver)) is not null, "The result did not open");

            string tag = language.ToString().ToLowerInvariant();
            // Timing starts once the result is open, so picture 00 shows it before the count has
            // got far.
            var clock = Stopwatch.StartNew();
            for (int shot = 0; clock.Elapsed.TotalSeconds < PicturedSeconds; shot++)
            {
                // Frames run until the picture is due by the real clock: number 3 waits for 1.5
                // seconds. After a slow capture the next one may be due already and is taken
                // without a frame between.
                while (clock.Elapsed.TotalSeconds < shot * PictureEvery)
                {
                    host.RunFrame();
                }
                using var picture = window.Renderer.Capture(world);
                using var png = picture.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
                File.WriteAllBytes(Path.Combine(folder.FullName, $"won-{tag}-{shot:00}.png"), png.ToArray());
            }
            var result = world.Require<GuiGameOver>();
            report.Print(new { language = tag, verdict = result.Sheet.TextMission.Value, total = result.TextTotalScore.Value, pictures = folder.FullName });
            report.ExpectNoErrors(world);

            void Until(Func<bool> condition, string failure)
            {
                // The condition is tested before the first frame, so a stage already reached costs
                // nothing. The limit is 300 seconds of real time, and a logged error ends the wait
                // at once.
                for (var waited = Stopwatch.StartNew(); !condition(); host.RunFrame())
                {
                    if (waited.Elapsed.TotalSeconds > 300 || world.Log.Errors.Count > 0)
                    {
                        throw new InvalidOperationException($"{failure} on {string.Join(", ", world.OpenScreens())}.\n{string.Join('\n', world.Log.Errors.Take(3))}");
                    }
                }
            }
        }
        // Deleted after the block above has disposed the world, so no last save can meet a missing
        // folder.
        data.Delete(recursive: true);
        return report.ExitCode;
    }

    /// <summary>
    /// Presses Enter as a player does, down in one frame and up in the next, until the mission's intro card has gone. A card
    /// that stays for <see cref="CardFrames"/> frames of <paramref name="frame"/>, one frame of the window, is named.
    /// </summary>
    public static void CloseCard(World world, Action frame)
    {
        // A press takes two frames, so the limit of 300 allows 150 presses. The card is looked for
        // before the limit is checked, so one that closes on the last press still passes, and with
        // no card open no key is pressed.
        for (int frames = 0; world.Screen(nameof(GuiTutorialMission)) is not null; frames += 2)
        {
            if (frames >= CardFrames)
            {
                throw new InvalidOperationException(
                    $"The mission card {nameof(GuiTutorialMission)} did not close on Enter within {CardFrames} frames; open are: {string.Join(", ", world.OpenScreens())}.");
            }
            world.Input.Feed.KeyDown(Key.Enter);
            frame();
            // The key must come up again, or the next KeyDown would not be a new press.
            world.Input.Feed.KeyUp(Key.Enter);
            frame();
        }
    }
}
