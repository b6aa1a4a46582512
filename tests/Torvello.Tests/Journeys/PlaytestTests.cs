namespace Torvello.Tests;

/// <summary>The playtest's verbs, which must end and tidy up even when the game does not do its part.</summary>
public sealed class PlaytestTests : WorldTest
{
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
