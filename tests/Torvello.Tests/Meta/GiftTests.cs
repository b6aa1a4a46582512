/*
 * Tests the gifts and prizes hidden in the city: when gifts are drawn, whether their spots can be
 * reached, what they pay and how their notice leads to them. The draw test restarts a small world
 * on one save folder and one clock, while the others play in the city or enter it from the menu.
 * Collect turns a waiting gift into the wanted kind, puts the car on it and returns the popup, and
 * payouts are measured against stock read beforehand.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class GiftTests : CityDriveTest
{
    private static float Gold => MyStore.Instance.FindCurrency(eCurrency.coin2)!.stock;

    private SecretsGiftsManager Gifts => City.Require<SecretsGiftsManager>();

    [Fact]
    public void A_draw_outlasts_restarts_within_its_hour_and_the_next_hour_or_a_bad_date_brings_a_new_one()
    {
        var time = new SimulatedTime();
        for (int week = 0; week < 5; week++)
        {
            // In week 3 the clock goes back 60 days, so the stored date lies in the future and
            // must bring a new draw as well.
            var drawn = Launch(TimeSpan.FromDays(week == 3 ? -60 : 7), isNew: true);
            Assert.Equal(3, drawn.Distinct().Count());
            // Each launch collects its first gift but still returns it, so the next launch on the
            // same draw finds the list without its first entry.
            Assert.Equal(drawn.Skip(1), Launch(TimeSpan.FromMinutes(30), isNew: false));
        }

        // A draw holds for the hour after it was made, and after that hour three gifts are drawn anew.
        var hour = Launch(TimeSpan.FromDays(1), isNew: true);
        Assert.Equal(hour.Skip(1), Launch(TimeSpan.FromMinutes(59), isNew: false));
        // 59 and 2 minutes make 61 since the draw.
        Assert.Equal(3, Launch(TimeSpan.FromMinutes(2), isNew: true).Count);

        Launch(TimeSpan.Zero, isNew: true, storedDate: "yesterday");

        // Starts the game, collects the first gift and quits. Returns the gifts that it found.
        List<(Vector3, eGiftType)> Launch(TimeSpan later, bool isNew, string? storedDate = null)
        {
            time.Advance(later);
            using var world = EmptyWorld(new() { WallClock = time, DataFolder = Folder, Seed = time.Now.DayOfYear });
            world.Preferences.SetString("LastGiftDate", storedDate ?? world.Preferences.GetString("LastGiftDate"));
            var gifts = world.Spawn(GiftSpots.BuildManager()).Require<SecretsGiftsManager>();
            world.RunFrames(1);
            // A draw stores its own time, so a stored date within a minute of now means that gifts
            // were just drawn. Duration drops the sign, which keeps a date far in the future from
            // looking fresh.
            bool drawn = (world.Now - world.Preferences.GetDate("LastGiftDate")!.Value).Duration().TotalMinutes < 1;
            Assert.True(drawn == isNew, $"{(isNew ? "No new draw" : "A new draw")} at {world.Now:g}");
            // Sorting by position makes the lists of two launches comparable. The list is made
            // before the first gift is switched off, so that gift is still in it.
            var waiting = gifts.getSecretGiftsActives().OrderBy(spot => spot.Transform.Position.X).ThenBy(spot => spot.Transform.Position.Z).ToList();
            waiting[0].setIsActive(false);
            return [.. waiting.Select(spot => (spot.Transform.Position, spot.GiftType))];
        }
    }

    [Fact]
    public void Every_zone_has_two_spots_with_a_free_way_to_them_and_each_prize_is_had_once()
    {
        StartInEmptyStreets();
        Assert.All(Enum.GetValues<eZone>(), zone => Assert.True(GiftSpots.Places.Count(place => CityZones.At(place) == zone) >= 2, $"{zone}"));
        var prizes = Every<SecretObject>();
        Assert.All(GiftSpots.Places, place =>
        {
            var from = CityPlaces.Lots.First(lot => lot.Contains(place)).Entrance;
            // Sweeps a sphere from the entrance of the spot's lot to the spot, so anything solid
            // on that straight line fails the test.
            var way = new Ray(from.AtHeight(1.3f), (place - from).Unit().AtHeight());
            Assert.False(City.Physics.SweepSphere(way, 1, Vector2.Distance(from, place), LayerMask.Of(Layers.Default, Layers.Ground), out _), $"{place}");
        });

        float silver = Silver;
        foreach (var prize in prizes)
        {
            // At speed 8 the 5.5 to the prize take about 0.7 seconds, within the one second
            // allowed below.
            AimAt(prize.Transform.Position, Vector3.UnitX, distance: 5.5f, speed: 8);
            // Silenced first, so that the cue can only be playing because of this prize.
            SoundManager.Instance.Cues.PickUp.Stop();
            Assert.True(City.RunUntil(() => !prize.IsAlive(), 1));
            Assert.True(SoundManager.Instance.Cues.PickUp.IsPlaying);
            Assert.True(MyStore.Instance.FindAccesory(prize.CarType, eAccesory.paint, prize.SkinIndex)!.IsBought());
        }

        Assert.Equal(silver + 12_500, Silver);
        Assert.True(MyStore.Instance.FindCar(eCar.carFiat500)!.IsBought());
        // Builds the prizes a second time, and those already had must be gone within two frames.
        City.Spawn(GiftSpots.BuildCollectibles());
        City.RunFrames(2);
        Assert.Empty(Every<SecretObject>());
    }

    [Fact]
    public void Each_kind_of_gift_pays_once_however_its_popup_ends()
    {
        StartInEmptyStreets();
        var (silver, gold, depth) = (Silver, Gold, City.Require<GuiJoystick>().Transform.Position.Z);
        var popup = Collect(eGiftType.ingots);
        Assert.True(SoundManager.Instance.Cues.PickUp.IsPlaying);
        int shown = AmountOn(popup);
        Game.Instance.GoPause();
        City.Press("btnDuplicate");
        Assert.Equal(2 * shown, AmountOn(popup));
        City.Skip(() => !popup.IsAlive());
        Assert.Equal(gold + 2 * shown, Gold);

        popup = Collect(eGiftType.mysteryObject);
        City.Press("btnAccept");
        // A second accept after the button must not pay again: the pattern below allows exactly
        // one entry of three digits and '#'.
        popup.pressAccept();
        City.Skip(() => !popup.IsAlive());
        Assert.Matches(@"^\d{3}#$", Configuration.Instance.getGiftsForCar(eCar.carGolf));
        Assert.Equal(depth, City.Require<GuiJoystick>().Transform.Position.Z);

        // With every product in stock the mystery object has no part left to give, so it pays
        // silver instead.
        foreach (var item in MyStore.Instance.products)
        {
            item.stock = 1;
        }

        shown = AmountOn(Collect(eGiftType.mysteryObject));
        // The popup is removed without being accepted, and the silver must arrive all the same.
        GuiManager.Instance.DestroyAllGui();
        City.RunFrames(2);
        Assert.InRange(shown, 100, 1500);
        Assert.Equal(silver + shown, Silver);
        Assert.Empty(Gifts.getSecretGiftsActives());
    }

    [Fact]
    public void The_notice_comes_once_a_draw_and_leads_to_the_gifts_which_a_mission_hides()
    {
        City = Watch(MenuVisit.Start());
        Gifts.ShowGift();
        Gifts.ShowGift();
        Assert.Equal(["GuiNewGift", "GuiCarSelection"], City.OpenScreens());
        City.Press("btnDuplicate");
        City.Await(() => City.Find<Game>()?.CarController is not null, "The city did not load");
        Assert.Equal(3, Every<SecretGift>().Count);

        Game.Instance.initMissionFromFreeride(eMission.arrive, 0);
        City.RunSeconds(1);
        // The mission takes the gifts out of the scene, but the manager still counts the three as
        // waiting.
        Assert.Empty(Every<SecretGift>());
        Assert.Equal(3, Gifts.getSecretGiftsActives().Count);
    }

    /// <summary>
    /// The amount is the third word of the description, so a text with another word order would
    /// break the tests that use it.
    /// </summary>
    private static int AmountOn(GuiSecretObject popup) => int.Parse(popup.GiftDescription.Value.Split(' ')[2], provider: null);

    private GuiSecretObject Collect(eGiftType type)
    {
        var spot = Gifts.getSecretGiftsActives()[0];
        spot.setGiftType(type);
        City.PutCar(spot.Transform.Position, Quaternion.Identity);
        City.RunFrames(3);
        return City.Require<GuiSecretObject>();
    }
}
