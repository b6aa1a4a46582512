/*
 * Checks achievements and leaderboards by pressing through the menu screens, and saved games by
 * calling SavedGamesFiles on real files in a test folder. Saving and loading answer through
 * callbacks, so the helpers run two frames before they read a result. A saved game is a data file
 * and a metadata file, and the tests put folders, stale drafts or links at the names a save uses
 * to see what becomes of the game.
 */
namespace Torvello.Tests;

public sealed class GamesServiceTests : WorldTest
{
    [Fact]
    public void The_dealer_leads_to_the_players_own_figures_and_a_silent_service_ends_in_a_message()
    {
        var world = Watch(MenuVisit.Start());
        new Scores().reportBestdrift(4321);
        AnalyticsUtils.SendUnlockAchievement(AchievementNames.QuickWreck);
        world.Press("btnAchievements");
        var tiles = world.Screen("GuiAchievements")!.AllBelow<ButtonAchievement>().ToList();
        Assert.Equal(6, tiles.Count(tile => tile.Sprite.Picture is not null));
        Assert.StartsWith("Destroy your car", Assert.Single(tiles, tile => tile.IsEarned).getDescription());

        Array.ForEach(["btnBack", "btnLeaderBoard", "btnLbDrift"], button => world.Press(button));
        var boards = world.Require<GuiLeaderboards>();
        Assert.Equal("4,321", Assert.Single(boards.Object.AllBelow<GuiLeaderboardsItem>()).Points.Value);

        // The local service is asked for a key one lower than the screen's own, and the screen
        // then has to end in GuiConfirm instead of showing scores.
        boards.RequestBoard = (id, key, answer) => LocalGamesService.LoadBoard(id, key - 1, answer);
        Array.ForEach(["btnBack", "btnLbScore"], button => world.Press(button));
        world.AwaitScreen("GuiConfirm");
        Array.ForEach(["btnOk", "btnExit"], button => world.Press(button));
        Assert.Equal(["GuiCarSelection"], world.OpenScreens());
    }

    [Fact]
    public void A_saved_game_comes_back_whole_and_a_failed_write_leaves_the_one_before()
    {
        var world = EmptyWorld(new() { DataFolder = Folder });
        var files = world.Spawn(new SceneObject("Saves")).Add(new SavedGamesFiles { Time = 0 });
        string metadata = Path.Combine(Folder, "SavedGames", "motrissaEncData.txt");
        Assert.False(Open().Found);
        Assert.True(Save(1, "Level #4"));
        // Played time, then '#', then the description. The description holds a '#' itself, so only
        // the first one may count as the separator if "Level #4" is to come back whole.
        Assert.Equal("03:05:00#Level #4", File.ReadAllText(metadata));

        // A folder at the draft's name makes the write fail, and the first save must stay readable
        // with its byte and its description.
        Directory.CreateDirectory(metadata + ".tmp");
        Assert.False(Save(2, "Cannot be drafted"));
        Assert.Equal((true, "Level #4", 1), Open());
        Directory.Delete(metadata + ".tmp");

        // As after a process that died between the two files.
        File.Delete(Path.Combine(Folder, "SavedGames", "motrissaData.txt.tmp"));
        // Only the metadata draft is left, so loading has to take the description from it.
        File.WriteAllText(metadata + ".tmp", "1.00:00:00#Finished later");
        Assert.Equal("Finished later", Open().Description);

        File.WriteAllText(metadata, "soon#Level 4");
        Assert.False(Open().Found);
        File.Delete(metadata);
        // A folder at the final name blocks the metadata from being put in place, yet byte 1 of
        // the first save must still load.
        Directory.CreateDirectory(metadata);
        Assert.False(Save(3, "Cannot be put in place"));
        Assert.Equal(1, Open().Data);

        bool Save(byte data, string description) => SaveGame(world, files, data, description);

        (bool Found, string Description, int? Data) Open()
        {
            (bool Found, string Description, int? Data) game = (true, "unanswered", null);
            // Found starts as true, so an answer that does not come cannot pass for a missing
            // game.
            files.OpenGameData((found, _, description) => (game.Found, game.Description) = (found, description));
            files.LoadGameData(data => game.Data = data?[0]);
            world.RunFrames(2);
            return game;
        }
    }

    [Theory]
    [InlineData("motrissaData.txt.tmp")]
    [InlineData("motrissaEncData.txt.tmp")]
    [InlineData("motrissaData.txt.bak")]
    public void A_link_at_a_name_the_saved_game_writes_leaves_the_file_it_leads_to_alone(string name)
    {
        var world = EmptyWorld(new() { DataFolder = Folder });
        var files = world.Spawn(new SceneObject("Saves")).Add(new SavedGamesFiles { Time = 0 });
        string saves = Path.Combine(Folder, "SavedGames"), elsewhere = Path.Combine(Folder, "notes.txt");
        SaveGame(world, files, 1, "Level 1");
        File.WriteAllText(elsewhere, "kept");
        // A first draft left behind, so that a second draft is not taken for one that a process left half put in place.
        File.WriteAllText(Path.Combine(saves, "motrissaData.txt.tmp"), "left behind");
        // The name must be free before a link can be made there; File.Delete accepts a file that
        // does not exist.
        File.Delete(Path.Combine(saves, name));
        File.CreateSymbolicLink(Path.Combine(saves, name), elsewhere);

        Assert.True(SaveGame(world, files, 2, "Level 2"));
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        Assert.All(Directory.GetFiles(saves), file => Assert.Null(new FileInfo(file).LinkTarget));
        Assert.Equal("03:05:00#Level 2", File.ReadAllText(Path.Combine(saves, "motrissaEncData.txt")));
    }

    private static bool SaveGame(World world, SavedGamesFiles files, byte data, string description)
    {
        // Stays null until the callback comes, so reading the value throws if two frames bring no
        // answer.
        bool? written = null;
        files.SaveGame([data], new(3, 5, 0), description, result => written = result);
        world.RunFrames(2);
        return written!.Value;
    }
}
