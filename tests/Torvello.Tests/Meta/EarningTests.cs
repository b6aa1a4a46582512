/*
 * Earns quests and achievements by placing the car just short of its target with a given speed and
 * letting the city run. StartOn picks the weekday, and with it the quests that are open, and
 * Repeat does a deed again until its quest can be claimed. PlayAnArriveMission serves the tests
 * about achievements. Earned and AssertCompleted read the results, and both need a started city.
 */
using Torvello.Content;

namespace Torvello.Tests;

/// <summary>Quests and achievements, earned by the car in the real city. It is set down before each target instead of driving there.</summary>
public sealed class EarningTests : CityDriveTest
{
    [Fact]
    public void The_ramps_and_cameras_come_by_themselves_and_their_quests_are_claimed_once_from_the_pause_menu()
    {
        StartOn(DayOfWeek.Friday, eCar.carFerrari);
        // The car starts 6 before the ramp's foot and is followed until it has risen above 1 and
        // landed. The results of both waits are ignored, so a failed jump shows only when the
        // quests are checked.
        foreach (var site in CityRamps.QuestSites.Take(10))
        {
            PutCar(site.Foot - site.Direction * 6, site.Direction, speed: 24);
            City.RunUntil(() => Car.InAir && Car.Transform.Position.Y > 1, 1);
            City.RunUntil(() => !Car.InAir, 2.5f);
        }

        foreach (var camera in City.Require<SpeedRadarController>().getRadares().Take(5))
        {
            // Passes 2 to the side of the camera at 45 metres a second, which is 162 km/h.
            AimAt(camera.Transform.ToWorld(new(2, 0, 0)), camera.Transform.Forward, distance: 8, speed: 45);
            City.RunSeconds(0.3f);
        }

        Game.Instance.GoPause();
        AssertCompleted(Common.IDQuest_ramp, Common.IDQuest_highspeed, Common.IDQuest_hanghigh);

        var gold = MyStore.Instance.FindCurrency(eCurrency.coin2)!;
        float before = gold.stock;
        City.Press("btnQuests");
        City.RunFrames(5);
        var card = City.Require<GuiQuests>().ListaQuest.First(card => card.Quest!.Id == Common.IDQuest_ramp);
        City.Tap(City.PointOf(card.BtnClaim));
        // The tap has already claimed the reward and opened a screen above the card. Calling the
        // card directly gets past that screen, and the gold must still rise by 15 only once.
        card.pressButton(card.BtnClaim);
        Assert.Equal(before + 15, gold.stock);
        Assert.Equal(["GuiQuestRewardClaim", "GuiQuests", "GuiPause"], City.OpenScreens());
        // The presses close the screens from the top down: the reward, the quests, then the pause
        // menu.
        Array.ForEach(["btnOk", "btnOk", "btnResume"], button => City.Press(button));
        Assert.False(Game.Instance.GetPaused());
    }

    [Fact]
    public void A_lorry_that_fells_posts_and_rams_cars_earns_both_quests_and_the_achievement()
    {
        StartOn(DayOfWeek.Wednesday, eCar.carMercedesTruck);
        Repeat(Common.IDQuest_pandemonium, () =>
        {
            // Leaves out posts that lean by more than about 2.6 degrees, so a felled post is not
            // aimed at again.
            var post = Every<LampPostController>().Where(post => post.Transform.Up.Y > 0.999f).MinBy(DistanceToCar)!;
            AimAt(post.Transform.Position, post.Transform.Forward, distance: 7, speed: 20);
            City.RunSeconds(0.3f);
        });
        var (lane, along) = CityLanes.Nearest(new(-3, 175));
        int turn = 0;
        Repeat(Common.IDQuest_furyroad, () =>
        {
            // The same car twice running counts once, so two or three stand in the lane in turn.
            if (turn % 3 == 0)
            {
                Pool.clearZone();
            }

            // Turns 0, 1 and 2 use places 0, 30 and 60 along the lane, with the other car 12 ahead
            // of the lorry. The zone is cleared before the places are used again.
            float here = along + 30 * (turn++ % 3);
            PutCar(lane.Line.PointAt(here, toTheRight: 0.5f), Vector2.UnitY, speed: 20);
            PutTraffic(lane, here + 12);
            City.RunUntil(() => Game.Instance.CarCollision!.InCollision, 1.5f);
            PutCar(lane.Line.PointAt(along - 20), Vector2.UnitY);
            City.RunSeconds(1.1f);
        });
        Game.Instance.Restart(false);
        Assert.Contains(Common.IDAchievement_CarWreck, Earned());
    }

    [Fact]
    public void Pedestrians_complete_their_quest_and_the_banner_leaves_the_controls_where_they_were()
    {
        StartOn(DayOfWeek.Saturday);
        float depth = City.Require<GuiJoystick>().Transform.Position.Z;
        Repeat(Common.IDQuest_carmaggedon, () =>
        {
            var walker = Every<Peaton>().Where(walker => walker.Capsule.Enabled).MinBy(DistanceToCar);
            // With no walker to be had, MinBy gives null and the car goes to a fixed spot instead,
            // so the try passes and a later one may find somebody.
            AimAt(walker?.Transform.Position ?? new(70, 0, -160), Vector3.UnitZ, distance: 3, speed: 10);
            City.RunSeconds(0.3f);
        });
        Assert.Contains("Carmaggedon", City.Screen("GuiQuestComplete")!.ShownTexts());
        Assert.True(SoundManager.Instance.Cues.Fanfare.IsPlaying);
        // The depth is compared only after the banner has gone, since the test is about what it
        // leaves behind.
        City.Skip(() => City.Find<GuiQuestComplete>() is null);
        Assert.Equal(depth, City.Require<GuiJoystick>().Transform.Position.Z);
    }

    [Fact]
    public void Runs_down_the_runway_and_slides_earn_the_quests_of_speed_distance_and_drift()
    {
        StartOn(DayOfWeek.Monday, eCar.carFerrari);
        Press(throttle: 1);
        Repeat(Common.IDQuest_longride, () =>
        {
            PutCar(CityPlaces.Runway.At(-440, 0), CityPlaces.Runway.Inward.Right(), speed: 60);
            City.Skip(() => Car.Transform.Position.X > 300);
        });
        AssertCompleted(Common.IDQuest_5gear);

        var pad = CityPlaces.OfKind(LotKind.DriftPad).Last();
        // Stops at 20,000 points or after 120 slides of 0.4 seconds, so a drift that never scores
        // cannot run for ever.
        for (int slide = 0; Game.Instance.LastDrift < 20_000 && slide < 120; slide++)
        {
            // Thrown sideways, to the left and the right in turn.
            PutCar(pad.Centre, pad.Inward);
            // With 25 forwards and 12 sideways the car moves about 26 degrees off its heading,
            // which makes it slide.
            Car.CarRigidbody.Velocity = (pad.Inward * 25 + pad.Inward.Right() * (slide % 2 == 0 ? 12 : -12)).AtHeight();
            City.RunSeconds(0.4f);
        }

        Press();
        PutCar(pad.Centre, pad.Inward);
        // Waits with the throttle off until the running drift has ended and its points are back to
        // 0, and only then restarts and checks the quest.
        City.Skip(() => Game.Instance.LastDrift == 0);
        Game.Instance.Restart(false);
        AssertCompleted(Common.IDQuest_drift);
        Assert.Equal([Common.IDAchievement_DriftKing], Earned());
    }

    /// <summary>
    /// Holds the car just below and then just above the limit. The 179 run must add nothing, and
    /// the 181 run between 6 and 8 of its eight seconds, which leaves room for moments below 180.
    /// </summary>
    [Fact]
    public void Only_the_seconds_above_180_km_h_count_towards_the_fifth_gear()
    {
        StartOn(DayOfWeek.Monday);
        var quest = TqQuestManager.Instance.getQuest(Common.IDQuest_5gear)!;
        Assert.All(Hold(179), kmh => Assert.InRange(kmh, 178, 179.9f));
        Assert.Equal(0, Counted());
        City.Press("btnResume");
        Assert.All(Hold(181), kmh => Assert.InRange(kmh, 180.1f, 182));
        Assert.InRange(Counted(), 6, 8);

        // Pauses the game before reading the points, so the test has to press btnResume before it
        // can drive again.
        int Counted()
        {
            Game.Instance.GoPause();
            return quest.Events[0].getActualPoints();
        }

        // Eight seconds down the runway with the throttle on below a speed and off above it. Gives the speeds of the last
        // four, once the gearbox has found its gear.
        List<float> Hold(float kmh)
        {
            PutCar(CityPlaces.Runway.At(-440, 0), CityPlaces.Runway.Inward.Right(), speed: kmh / CarController.KmhPerMetreASecond);
            List<float> speeds = [];
            // The 480 frames are eight seconds at 60 a second, and speeds are kept from frame 240
            // on.
            for (int frame = 0; frame < 480; frame++)
            {
                Press(throttle: Car.VeloKmh < kmh ? 1 : 0);
                City.RunFrames(1);
                if (frame >= 240)
                {
                    speeds.Add(Car.VeloKmh);
                }
            }
            return speeds;
        }
    }

    [Fact]
    public void A_clean_win_a_quick_wreck_and_a_swim_each_earn_the_achievement_that_describes_them()
    {
        PlayAnArriveMission();
        Assert.Equal([Common.IDAchievement_FirstMission, Common.IDAchievement_FlawlessMission], Earned());
        City.RunSeconds(0.5f);
        Assert.Equal(3, Every<SecretGift>().Count);

        for (int crash = 0; crash < 14 && Game.Instance.CarCollision!.CollidedFactor < 1; crash++)
        {
            // Across the avenue, into the shop fronts.
            PutCar(new(0, 80), Vector2.UnitX, speed: 40);
            City.RunSeconds(1.2f);
        }

        // Two achievements came with the mission, so a third one ends the wait, and it must be the
        // one for the wreck.
        City.Skip(() => Earned().Count > 2);
        Assert.Equal(Common.IDAchievement_CarSmasher, Earned()[^1]);
        PutCar(new(600, -850), -Vector2.UnitY, speed: 25);
        City.Skip(() => Earned().Contains(Common.IDAchievement_Drowned));
    }

    /// <summary>
    /// The damage is checked to be small but above zero, so that the missing flawless achievement
    /// is down to the knock and not to some larger crash.
    /// </summary>
    [Theory]
    [InlineData(eUpgradeIndex.NoUpgrades, 5, 0.01f, 0.05f)]
    // Kits that make the car stronger, and a lighter knock, leave it less than a hundredth of damage.
    [InlineData(eUpgradeIndex.AllUpgrades, 3, 0.001f, 0.0099f)]
    public void A_win_after_a_knock_earns_the_first_mission_but_not_the_flawless_one(eUpgradeIndex kits, float knock, float leastDamage,
        float mostDamage)
    {
        float damage = PlayAnArriveMission(kits: kits, onTheWay: () =>
        {
            // Into the shop fronts at a walking pace.
            PutCar(new(2, 80), Vector2.UnitX, speed: knock);
            Assert.True(City.RunUntil(() => Game.Instance.CarCollision!.CollidedFactor > 0, 3));
        });
        Assert.InRange(damage, leastDamage, mostDamage);
        Assert.Equal([Common.IDAchievement_FirstMission], Earned());
    }

    /// <summary>
    /// The damage is exactly 0 here, so only the loss can be what withholds the flawless
    /// achievement.
    /// </summary>
    [Fact]
    public void A_mission_lost_on_time_without_a_scratch_earns_neither_the_first_mission_nor_the_flawless_one()
    {
        Assert.Equal(0, PlayAnArriveMission(win: false));
        Assert.Empty(Earned());
    }

    [Theory]
    [InlineData(DayOfWeek.Wednesday, true, false)]
    [InlineData(DayOfWeek.Saturday, false, true)]
    public void A_slow_machine_keeps_what_the_open_quest_needs(DayOfWeek day, bool lampPosts, bool people)
    {
        StartOn(day);
        var governor = City.Require<ActivableObjects>();
        // Steps of 0.05 seconds imitate a machine at 20 frames a second. The loop ends when the
        // governor has gone through its list, or after 400 steps.
        for (int frame = 0; frame < 400 && governor.Index < governor.Objects.Count; frame++)
        {
            City.Step(0.05f);
        }

        Assert.Equal((lampPosts, people), (City.Find<LampPostController>() is not null, City.Find<PeopleController>() is not null));
    }

    /// <summary>
    /// Plays the arrive mission in a car with these kits to its end, won or lost on time, after whatever befalls the car on its
    /// way, and goes on in free ride. Gives the car's damage at the end.
    /// </summary>
    private float PlayAnArriveMission(bool win = true, eUpgradeIndex kits = eUpgradeIndex.NoUpgrades, Action? onTheWay = null)
    {
        City = Watch(Outing.Start(type: eMission.arrive, prepare: _ => Configuration.Instance.Car.setUpgrades(Configuration.Instance.Car.getCar(), kits))
            .WaitForGreen());
        onTheWay?.Invoke();
        var mission = Game.Instance.MissionManager.MissionInstance!;
        if (win)
        {
            City.CarryToFinish();
        }
        else
        {
            City.Skip(() => mission.Finished);
        }
        // A mission lost on time counts as finished too, so Lost is what tells the two endings
        // apart.
        Assert.Equal((true, !win), (mission.Finished, mission.Lost));
        float damage = Game.Instance.CarCollision!.CollidedFactor;
        City.RunFrames(2);
        // Set before Restart, so that the game goes on in free ride instead of starting the arrive
        // mission again.
        Game.Instance.MissionManager.MissionInfo = new(eMission.freeride, 0);
        Game.Instance.Restart(true);
        return damage;
    }

    private static float DistanceToCar(Component thing) => Vector3.Distance(thing.Transform.Position, Car.Transform.Position);

    private static List<string> Earned()
    {
        List<string> ids = [];
        // The list is returned straight after this call, so it relies on the callback having run
        // by then.
        LocalGamesService.LoadAchievements(all => ids.AddRange(all.Where(one => one.IsEarned).Select(one => one.Id)));
        return ids;
    }

    private static void AssertCompleted(params string[] ids) => Assert.All(ids.Select(TqQuestManager.Instance.getQuest), quest =>
        Assert.True(quest!.CanClaim, $"{quest.Id} is {quest.State} at {quest.Events[0].getActualPoints()}"));

    /// <summary>
    /// The added 7 keeps the number of days between 1 and 13, so the clock only moves forwards.
    /// From a Monday to a Friday it is 7 + 5 - 1 = 11 days, and to the same weekday it is 7.
    /// </summary>
    private void StartOn(DayOfWeek day, eCar car = eCar.carGolf) =>
        StartInEmptyStreets(car, world => ((SimulatedTime)world.WallClock).Advance(TimeSpan.FromDays(7 + day - world.Now.DayOfWeek)));

    /// <summary>
    /// Does nothing if the quest can already be claimed and gives up after 70 tries.
    /// AssertCompleted then fails with the quest's state and points.
    /// </summary>
    private void Repeat(string questId, Action deed)
    {
        for (int tries = 0; tries < 70 && !TqQuestManager.Instance.getQuest(questId)!.CanClaim; tries++)
        {
            deed();
        }

        AssertCompleted(questId);
    }
}
