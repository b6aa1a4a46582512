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
    private const float PictureEvery = 0.5f, PicturedSeconds = 7;

    public static Command Verb()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var language = new Option<eLanguague>("--language") { Description = "En or Zh.", DefaultValueFactory = _ => eLanguague.En };
        var verb = new Command("won", "Wins a mission in a real window and pictures its result counting up.") { folder, language };
        verb.SetAction(given => Run(given.GetValue(folder)!, given.GetValue(language)));
        return verb;
    }

    private static int Run(DirectoryInfo folder, eLanguague language)
    {
        folder.Create();
        var data = Directory.CreateTempSubdirectory("torvello-won-");
        var report = new Report();
        using (VirtualScreen.IfNeeded(WindowSize.Default))
        {
            using var window = new GameWindow(WindowSize.Default);
            using var world = TorvelloGame.Start(new WorldSetup { Seed = 1, DataFolder = data.FullName, WallClock = TimeProvider.System });
            using var host = new GameHost(window, world);
            var settings = Configuration.Instance;
            settings.setLanguague(language);
            settings.SetTutorialState(eTutorialState.tutorialFinished);
            settings.SetControlSelectionShowed();
            settings.Car.setCar(MissionCatalogue.Of(eMission.arrive, 0).Car);
            Until(() => world.Screen(nameof(GuiCarSelection)) is not null, "The dealer did not open");

            Main.Instance.MissionManager.MissionInfo = new(eMission.arrive, 0);
            GuiManager.Instance.LoadScene(eScene.SceneInGame);
            Until(() => world.Find<Game>()?.CarController is not null, "No car was spawned");
            Until(() =>
            {
                if (world.Screen(nameof(GuiTutorialMission)) is not null)
                {
                    Press(Key.Enter);
                }
                return Game.Instance.CarController?.GetCanShift() == true;
            }, "The lights did not turn green");
            var mission = world.Require<MissionManager>().MissionInstance!;
            var driver = MissionDriver.For(world);
            driver.Advance = host.RunFrame;
            driver.Play();
            report.Expect(mission is { Finished: true, Lost: false }, $"arrive 0 was not won: it {(mission.Finished ? "was lost" : "did not end")}.");
            Until(() => world.Screen(nameof(GuiGameOver)) is not null, "The result did not open");

            string tag = language.ToString().ToLowerInvariant();
            var clock = Stopwatch.StartNew();
            for (int shot = 0; clock.Elapsed.TotalSeconds < PicturedSeconds; shot++)
            {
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

            // As a player presses: the key goes down in one frame and comes up in the next.
            void Press(Key key)
            {
                world.Input.Feed.KeyDown(key);
                host.RunFrame();
                world.Input.Feed.KeyUp(key);
                host.RunFrame();
            }

            void Until(Func<bool> condition, string failure)
            {
                for (var waited = Stopwatch.StartNew(); !condition(); host.RunFrame())
                {
                    if (waited.Elapsed.TotalSeconds > 300 || world.Log.Errors.Count > 0)
                    {
                        throw new InvalidOperationException($"{failure} on {string.Join(", ", world.OpenScreens())}.\n{string.Join('\n', world.Log.Errors.Take(3))}");
                    }
                }
            }
        }
        data.Delete(recursive: true);
        return report.ExitCode;
    }
}
