namespace Torvello.Tests;

/// <summary>The playtest's verbs, which must end and tidy up even when the game does not do its part.</summary>
public sealed class PlaytestTests : WorldTest
{
    [Fact]
    public void EnterClosesTheMissionCardAndACardThatStaysIsNamedSoon()
    {
        var world = Watch(Outing.Start(type: eMission.arrive));
        int frames = 0;

        // A minimised window's frame, which steps nothing, so the card cannot see its key.
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            WonInWindow.CloseCard(world, () => Assert.True(++frames < 60 * 60, "Still pressing Enter after a minute of frames.")));
        Assert.StartsWith("The mission card GuiTutorialMission did not close on Enter", refusal.Message, StringComparison.Ordinal);

        WonInWindow.CloseCard(world, () => world.RunFrames(1));
        Assert.Null(world.Screen(nameof(GuiTutorialMission)));
        world.WaitForGreen();
    }

    [Fact]
    public void ThePicturesOfAFullDiskLeaveNoFolderBehind()
    {
        string temporary = Directory.CreateDirectory(Path.Combine(Folder, "temporary")).FullName, pictures = Path.Combine(Folder, "pictures");
        using var shots = GameProcess.Playtest(display: null, ["shots", pictures, "--only", "screen-SaveTroubleToast-en"], ("TMPDIR", temporary));

        var (code, lines) = shots.Outcome();
        Assert.True(code == 0, string.Join('\n', lines));
        Assert.True(File.Exists(Path.Combine(pictures, "screen-SaveTroubleToast-en.png")));
        Assert.Empty(Directory.EnumerateDirectories(temporary));
    }
}
