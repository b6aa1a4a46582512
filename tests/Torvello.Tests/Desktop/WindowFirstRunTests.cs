/*
 * Plays the first run in the real game on a virtual screen, from the gift of money to driving off.
 * The windowless twin is stepped through the same tutorial to learn where each button stands; the
 * real game is then watched in snapshots until that spot shows the expected colour, and both are
 * clicked. Between steps the test waits for the real game's save to catch up, since the twin's
 * time and the process's run apart. After the choice of controls the keys go to the real game
 * alone, and the twin serves for positions.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Torvello.Desktop;
using static Torvello.Gameplay.Core.eTutorialState;
using Area = (System.Numerics.Vector2 Min, System.Numerics.Vector2 Max);

namespace Torvello.Tests;

/// <summary>
/// The first run in the real window, with a real mouse and keyboard. A twin of the game without a window walks the same road
/// and tells where things are; that they are there is read from the screen's pixels.
/// </summary>
public sealed class WindowFirstRunTests : WorldTest
{
    private static readonly WindowSize Size = new(640, 360);

    private string DataFolder => Path.Combine(Folder, "data");

    /// <summary>
    /// Each use reads the screen's file anew, so a check that needs two facts from one moment must
    /// hold on to one result.
    /// </summary>
    private Snapshot Now => new(Folder);

    [Fact]
    public void MouseAndKeysTakeANewPlayerFromTheLaunchOntoTheRoad()
    {
        using var screen = new VirtualScreen(Size, pictureFolder: Folder);
        using var game = new GameProcess(screen.Display, ["--data", DataFolder, "--size", $"{Size}", "--language", "en", "--seed", "0"]);
        // The twin gets the window's size, so that the points it reports can be used as pixels of
        // the real screen.
        var twin = Watch(FirstRun.Launch(new()));
        (twin.Display.Width, twin.Display.Height) = Size;

        Take(cashbuycar, IsGold);
        // The click has been sent but not yet handled; the save shows that the game took it before
        // the next step is looked for.
        game.WaitFor("the gift in the save", () => Stored("tutorialState") == (int)buycar);
        Take(buycar, IsGreen);
        game.WaitFor("the purchase in the save", () => Stored("tutorialState") == (int)goselectmission);
        Take(goselectmission, IsOrange);
        Take(godrive, IsOrange);

        twin.AwaitScreen(nameof(GuiControlSelection));
        twin.RunSeconds(1);
        game.WaitFor("the city in the save", () => Stored("controlsSelectionShowed") == 1);
        Click(twin.Button("btnClose")!, IsOrange, "the choice of controls");

        twin.RunSeconds(1);
        // The card is known by its red badge: over 0.4 of the area when shown, under 0.1 once
        // Return has closed it. The gap keeps a half-faded card from counting as either.
        var badge = AreaOf(twin.Require<GuiTutorialMission>().BgRojo, new(1.2f));
        game.WaitFor("the intro card", () => Now.ShareOf(badge, IsRed) > 0.4);
        Xdotool("key", "Return");
        game.WaitFor("the card to go", () => Now.ShareOf(badge, IsRed) < 0.1);

        var minimap = twin.Require<GuiMinimap>().Minimap.Object;
        // The car's area lies low in the middle: x from 268 to 371 and y from 54 to 144 of 640 by
        // 360.
        Area car = (Pixel(0.42f, 0.15f), Pixel(0.58f, 0.4f)), map = AreaOf(minimap, new(0.8f)), arrow = AreaOf(minimap, new(0.2f));
        game.WaitFor("the red car on the road", () => Now.ShareOf(car, IsRed) > 0.1);

        // Until the start the camera is still swinging in, which turns the map too.
        var lights = AreaOf(twin.Require<GuiSemaforo>().Amarillo, new(1.8f, 0.6f));
        game.WaitFor("the start lights to go", () => Now.ShareOf(lights, IsInk) < 0.2);
        // Taken before the key goes down, as the picture that the moving map is compared with.
        var standing = Now;
        Assert.True(standing.ShareOf((Pixel(0.3f, 0.6f), Pixel(0.7f, 1)), pixel => pixel.B > 0.7f && pixel.B > pixel.R + 0.1f) > 0.02, "No sky is drawn.");
        Xdotool("keydown", "Up");
        // The orange arrow shows that the map is still drawn, and the changed pixels around it
        // that the car moves. Both are asked of the same snapshot.
        game.WaitFor("the map to move under its arrow",
            () => Now is var now && now.ShareOf(arrow, IsOrange) > 0.05 && now.ShareChanged(map, standing) > 0.15);
        Xdotool("keyup", "Up");

        // The game is closed before its log is read, so that errors on the way out are found too.
        Assert.Equal(0, game.Close().Code);
        Assert.DoesNotContain("Error:", File.ReadAllText(Path.Combine(DataFolder, "log.txt")));

        void Take(eTutorialState step, Func<Colour, bool> colour)
        {
            var button = twin.AwaitStep(step);
            // Gives the twin a second for things to settle before their places are measured.
            twin.RunSeconds(1);
            var balloon = AreaOf(twin.Require<GuiTutorial>().Popup, new(2.5f, 0.6f));

            // In one picture: the balloon alone may still be the last step's, and the dealer's buttons light up between steps.
            // The balloon is a dark panel with light text.
            Click(button, colour, $"the step {step}", now => now.ShareOf(balloon, IsInk) > 0.5 && now.ShareOf(balloon, IsPaper) > 0.02);
        }

        void Click(SceneObject button, Func<Colour, bool> colour, string what, Func<Snapshot, bool>? alsoShown = null)
        {
            var face = AreaOf(button, button.Require<PressBox>().Size / 2);
            // Without a further check the null result is not false, so the button's colour alone
            // decides.
            game.WaitFor(what, () => Now is var now && now.ShareOf(face, colour) > 0.2 && alsoShown?.Invoke(now) != false);
            var point = twin.PointOf(button);
            // The mouse counts y from the top: a point 60 pixels up a screen 360 high is clicked
            // at 300.
            Xdotool("mousemove", $"{(int)point.X}", $"{Size.Height - (int)point.Y}", "click", "1");
            // The twin takes the same tap, or it would stay at this step while the game went on.
            twin.Tap(point);
        }

        Area AreaOf(SceneObject thing, Vector2 halfSize)
        {
            // Turns units of the interface into pixels: were the camera's visible half height 5,
            // then 360 / (2 * 5) makes 36 pixels a unit.
            var half = halfSize * Size.Height / (2 * GuiManager.Instance.GuiCamera.VisibleHalfSize.Y);
            return (twin.PointOf(thing) - half, twin.PointOf(thing) + half);
        }

        void Xdotool(params string[] arguments)
        {
            using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = screen.Display } })!;
            tool.WaitForExit();
            Assert.Equal(0, tool.ExitCode);
        }
    }

    private static Vector2 Pixel(float across, float up) => new(across * Size.Width, up * Size.Height);

    private static bool IsGold(Colour pixel) => pixel is { R: > 0.85f, G: > 0.6f, B: < 0.4f };

    private static bool IsGreen(Colour pixel) => pixel is { R: < 0.4f, G: > 0.65f };

    private static bool IsOrange(Colour pixel) => pixel is { R: > 0.85f, G: > 0.2f and < 0.55f, B: < 0.35f };

    /// <summary>
    /// Red is judged by its ratio to the rest, so that shaded paint counts: (0.5, 0.1, 0.2) passes,
    /// while (0.5, 0.3, 0.2) fails, as 2.5 * 0.3 is more than 0.5.
    /// </summary>
    private static bool IsRed(Colour pixel) => pixel.R > 0.35f && pixel.R > 2.5f * pixel.G && pixel.R > 2 * pixel.B;

    private static bool IsPaper(Colour pixel) => pixel is { R: > 0.82f, G: > 0.82f, B: > 0.82f };

    /// <summary>
    /// Blue is left free, so a dark blue panel counts as ink.
    /// </summary>
    private static bool IsInk(Colour pixel) => pixel is { R: < 0.35f, G: < 0.35f };

    /// <summary>Nothing while the save lacks the key, or is just being replaced.</summary>
    private int? Stored(string key)
    {
        // A file that does not exist yet also raises an IOException, and so reads as nothing
        // stored.
        try
        {
            return (int?)JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, Preferences.FileName)))?["int"]?[key];
        }
        catch (IOException)
        {
            return null;
        }
    }
}
