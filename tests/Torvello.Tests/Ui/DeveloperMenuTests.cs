/*
 * Checks the overlay that exists when the game is started with Developer set, and its absence
 * otherwise. The tests press the overlay's buttons like a player would and look at the clock, the
 * store, the missions and the preferences. The log is read from the text the overlay shows.
 */
using static Torvello.Gameplay.Ui.DebugWrapper;

namespace Torvello.Tests;

public sealed class DeveloperMenuTests : WorldTest
{
    [Fact]
    public void APlayerHasNoOverlay()
    {
        Watch(MenuVisit.Start());

        Assert.Null(DebugGui.Instance);
    }

    [Fact]
    public void TheMenuStopsTheGameKeepsItsPressesAndLeadsToTheLobby()
    {
        var world = Watch(MenuVisit.Start(silver: 0, gold: 0, setup: new() { Developer = true }));
        // A scale other than 1 shows whether closing the menu restores the earlier speed or merely
        // sets the normal one.
        world.Clock.Scale = 0.5f;
        // The menu has to be opened first, as the other buttons belong to it.
        foreach (string button in (string[])["btnMenu", "btnCoins", "btnGeneric0", "btnSize+", "btnSize+"])
        {
            world.Press(button);
        }
        // While the menu is open, the game's own buttons behind it take no presses.
        Assert.False(world.CanPress(world.Button("btnNextCar")!));
        Assert.Equal((0, 5_000_000), (world.Clock.Scale, MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock));
        Assert.True(Main.Instance.MissionManager.IsAllMissionComplete());
        Assert.Equal(0.0605f, world.Preferences.GetFloat("DebugText_Size"), 1e-5f);

        world.Press("btnGeneric7");

        world.Await(() => world.Find<GUIMultiplayer>() is not null, "The lobby did not open");
        Assert.Equal(0.5f, world.Clock.Scale);
        Assert.NotNull(DebugGui.Instance);
    }

    [Fact]
    public void TheLogGrowsUntilAutoClearIsSwitchedOn()
    {
        var world = Watch(MenuVisit.Start(setup: new() { Developer = true }));
        // Without clearing, each message is added after a line break, so the text starts with one.
        Assert.Equal("\nfirst\n2.5", ShownAfterTwoMessages());

        world.Press("btnMenu");
        world.Press("btnAutoClear");

        // The function runs before the clock is read, so the scale is that of the frame after the
        // messages: the menu no longer holds the game.
        Assert.Equal(("2.5", 1), (ShownAfterTwoMessages(), world.Clock.Scale));

        string ShownAfterTwoMessages()
        {
            Debug2.Log("first");
            Debug2.Log(2.5f);
            // The overlay needs a frame to take up the new messages.
            world.RunFrames(1);
            return DebugGui.Instance!.Text.Value;
        }
    }
}
