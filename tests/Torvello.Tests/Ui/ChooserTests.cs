/*
 * Checks the mission chooser: which mission is picked on entering a mode, which taps change it,
 * and when Play may lead to the city. Enter starts the menu with a given car and a prepared save,
 * then opens the chooser. Win builds the progress a test needs, and PlayLeaves presses Play and
 * tells whether the city was asked for. Chosen and Saved read the game's shared instances, so they
 * show the state at the moment they are used.
 */
namespace Torvello.Tests;

public sealed class ChooserTests : WorldTest
{
    private static sMissionInfo Chosen => Main.Instance.MissionManager.MissionInfo;

    private static Configuration Saved => Configuration.Instance;

    [Fact]
    public void TheNextMissionIsPreselectedAndOnlyATapOnAnOpenTileChangesThat()
    {
        // Missions 0 and 1 are won and 2 is open, so 2 is the one to be picked on entering the
        // mode.
        var world = Enter(prepare: () => Win(eMission.park, 2));
        world.Press("btnPark");
        world.RunSeconds(2);
        var tiles = world.All<ButtonMission>().Select(tile => tile.Object).ToList();
        Assert.Equal((20, new sMissionInfo(eMission.park, 2)), (tiles.Count, Chosen));
        // The time of 75.456 seconds shows as 1 minute, 15 seconds and 45 hundredths. The rest is
        // cut off, as rounding would give 46.
        Assert.Contains("01:15:45", tiles[0].ShownTexts());

        // Tile 3 is still locked, so tapping it must leave the choice at 2.
        world.Tap(world.PointOf(tiles[3]));
        // This starts on an open tile but moves 30 pixels, so it has to count as a scroll and not
        // as a tap.
        world.Swipe(world.PointOf(tiles[0]), world.PointOf(tiles[0]) + new Vector2(30, 0));
        Assert.Equal(2, Chosen.Number);

        world.Tap(world.PointOf(tiles[1]));
        Assert.Equal(1, Chosen.Number);
        Assert.Equal([1], world.All<ButtonMission>().Where(tile => tile.Selected.Active).Select(tile => tile.Number));

        // More swipes than one, so that the list reaches its end and the last tile can be pressed.
        for (int swipe = 0; swipe < 8; swipe++)
        {
            world.Swipe(new(1000, 160), new(1000, 460));
        }
        world.RunSeconds(2);
        Assert.True(world.CanPress(tiles[^1]));
    }

    [Fact]
    public void WithEveryMissionWonPlayStartsTheFirstWhateverWasChosenBefore()
    {
        var world = Enter(prepare: () =>
        {
            // Leaves race 17 as the next one, which gives a choice other than 0 to carry into the
            // next mode.
            Win(eMission.race, 17);
            Win(eMission.checkpoints, 14);
        });
        world.Press("btnRace");
        Assert.Equal(17, Chosen.Number);
        // The prize stored by Win is silver, which the tile shows as second place.
        Assert.Contains("Position 2nd", world.Require<ButtonMission>().Object.ShownTexts());

        world.Press("btnCheckpoints");

        // The 17 chosen in the race mode must not carry over. With no checkpoint mission left to
        // win, the choice falls back to number 0.
        Assert.Equal((true, new sMissionInfo(eMission.checkpoints, 0)), (PlayLeaves(world), Chosen));
    }

    /// <summary>
    /// Each row gives the car owned, a mode it does not fit, the button offered in place of the
    /// missions, and the car that button selects.
    /// </summary>
    [Theory]
    [InlineData(eCar.carGolf, "btnTruck", "btnGetTruck", eCar.carMercedesTruck)]
    [InlineData(eCar.carGolf, "btnExtreme", "btnGetClassAS", eCar.carMustang)]
    [InlineData(eCar.carPeterbilt, "btnPark", "btnGetCar", eCar.carGolf)]
    public void ACarThatDoesNotFitTheModeCannotPlayAndIsShownOneThatDoes(eCar car, string mode, string offer, eCar suggested)
    {
        var world = Enter(car);
        world.Press(mode);
        Assert.False(PlayLeaves(world));
        Assert.Empty(world.All<ButtonMission>());

        world.Press(offer);

        world.WaitForScreen(nameof(GuiCarSelection));
        Assert.Equal(suggested, Saved.Car.getCar());
    }

    [Fact]
    public void FreeRideStartsFromHomeEvenAfterARefusedModeAndNothingIsChangedDuringTheFade()
    {
        // Stores a place away from home. The SpawnZ of 80 at the end shows that free ride replaced
        // it.
        var world = Enter(prepare: () => PlayerSpawnPoint.Remember(new(400, 0, 400)));
        // No mode has been picked yet, so Play has nothing to start.
        Assert.False(PlayLeaves(world));
        world.Press("btnTruck");
        world.Press("btnFreeRide");

        // The extra presses come after Play, while the screen fades, and must neither change the
        // mission nor stop the departure.
        Assert.True(PlayLeaves(world, "btnTruck", "btnBack"));

        Assert.Equal(new(eMission.freeride, 0), Chosen);
        Assert.Equal(80, world.Preferences.GetFloat("SpawnZ"));
    }

    [Fact]
    public void RandomDrawsAMissionForTheCarAndATileEndsTheRandomRun()
    {
        // With three truck missions won, number 3 is the next one open, which makes the outcome of
        // the draw known.
        var world = Enter(eCar.carPeterbilt, () => Win(eMission.truck, 3));
        world.Press("btnRandom");
        Assert.Equal((new sMissionInfo(eMission.truck, 3), true), (Chosen, Main.Instance.MissionManager.getIsRandomMission()));

        world.Press("btnTruck");
        Assert.False(Main.Instance.MissionManager.getIsRandomMission());
    }

    [Fact]
    public void TheModesGetARowEachAndKeepIt()
    {
        var world = Enter();
        // Taken before leaving the chooser, to compare with the rows after coming back.
        var first = Rows();
        world.Press("btnBack");
        world.WaitForScreen(nameof(GuiCarSelection));
        world.EnterChooser();

        Assert.Equal(8, first.Distinct().Count());
        Assert.Equal(first, Rows());

        // Reads the heights anew at each call, from the buttons that exist at that moment.
        float[] Rows() => [.. world.All<ButtonMove>().Select(button => button.Transform.LocalPosition.Y)];
    }

    /// <summary>
    /// In the first row a mode that fits is picked at once, before Play has finished its first
    /// fade. In the second, free ride starts to light Play and the truck mode, refused for this
    /// car, has to turn it off again.
    /// </summary>
    [Theory]
    [InlineData(0, "btnPark", true)]
    [InlineData(1, "btnFreeRide btnTruck", false)]
    public void PlayLooksAsItWorksWhenAModeIsPickedWhileItStillFades(float seconds, string modes, bool lit)
    {
        var world = Enter();
        var play = world.Button("btnPlay")!.Require<Group>();
        world.RunSeconds(seconds);
        Array.ForEach(modes.Split(' '), mode => world.Press(mode));
        // Lets the fade finish, so that the opacity is near one of its ends.
        world.RunSeconds(1);

        Assert.Equal(lit, play.Opacity > 0.5f);
        Assert.Equal(lit, PlayLeaves(world));
    }

    /// <summary>
    /// Marks missions 0 to count - 1 as won with silver and opens the one after them: Win(park, 2)
    /// completes 0 and 1 and makes 2 available.
    /// </summary>
    private static void Win(eMission mode, int count)
    {
        for (int number = 0; number < count; number++)
        {
            Saved.setMissionState(mode, number, eMissionState.completed);
            Saved.setMissionPrize(mode, number, ePrize.silver);
            Saved.setMissionTime(mode, number, 75.456f);
        }
        Saved.setMissionState(mode, count, eMissionState.available);
    }

    /// <summary>Whether the city is asked for after Play and any further presses.</summary>
    private static bool PlayLeaves(World world, params string[] thenPress)
    {
        Array.ForEach(["btnPlay", .. thenPress], button => world.Press(button));
        // A refusal can be seen only by waiting, so a false result takes the full two seconds.
        return world.RunUntil(() => GuiManager.Instance.InGame, seconds: 2);
    }

    /// <summary>
    /// The car and the progress are written in the preparation step, before the chooser reads them.
    /// The car is also given to the player, so that a refusal comes from the mode and not from a
    /// missing purchase.
    /// </summary>
    private World Enter(eCar car = eCar.carGolf, Action? prepare = null)
    {
        var world = Watch(MenuVisit.Start(prepare: _ =>
        {
            Saved.Car.setCar(car);
            prepare?.Invoke();
        }));
        MyStore.Instance.GiveCar(car);
        world.EnterChooser();
        return world;
    }
}
