/*
 * Checks what each pack adds to the player's stock, whether it is taken in the store, in a popup
 * or after a video. Each test notes the stock, takes a pack and compares the gain as one line of
 * text, so a missing, extra or doubled item shows up. For videos, Take presses the button and
 * Report then plays the ad layer's answer to the request which that press recorded.
 */
namespace Torvello.Tests;

public sealed class PackGrantTests : OfferTest
{
    /// <summary>
    /// Written as GainedSince returns it: sorted by id, with an amount only where the gain is not
    /// one. A new item in a pack must be put at its sorted place.
    /// </summary>
    private const string Bundle = "BundleVehicles carCamaro carDodgeCharger carMustang carPontiac";
    private const string FirstStarter = "carSubaru carSubaruEX7 carSubaruPA4 carSubaruSP3 carSubaruWH2 coin1=30000 coin2=10 StarterPack";
    private const string SecondStarter = "carTransAm carTransAmEX2 carTransAmPA0 carTransAmSP1 carTransAmWH2 coin1=50000 coin2=30 StarterPack2";

    /// <summary>
    /// Records the requests for videos and lets a test decide how each of them ends.
    /// </summary>
    private readonly RecordingAdLayer _ads = new();

    [Fact]
    public void EveryTileOfTheStoreGrantsExactlyWhatItShowsAndAnOfferOnlyOnce()
    {
        Launch();
        (string Pack, string Shown, string Granted)[] packs =
        [
            ("SilverPack1", "1,000", "coin1=1000"), ("SilverPack2", "10,000", "coin1=10000"), ("GoldPack1", "15", "coin2=15"), ("GoldPack2", "45", "coin2=45"),
            ("StarterPack", "+ 30000", FirstStarter), ("StarterPack2", "+ 50000", SecondStarter), ("BundleVehicles", "4 MUSCLE CARS", Bundle),
        ];
        // Over the garage, which goes on running underneath while its car is exchanged.
        Configuration.Instance.CanShowStoreProducts = true;
        World.EnterGarage();
        World.Press("btnStore");
        World.WaitForScreen(Store);
        foreach (var (pack, shown, granted) in packs)
        {
            // Read anew for each pack, so the gain belongs to that pack alone.
            var before = Stock();
            TakeInStore(pack);
            Assert.Equal(granted, GainedSince(before));
            Assert.Contains(shown, World.Screen(Store)!.FindBelow(pack)!.ShownTexts());
            World.Press("btnOk");
            // Coin packs can be bought again and keep their button, while packs with cars lose
            // theirs.
            Assert.Equal(granted.StartsWith("coin", StringComparison.Ordinal), World.Button("btn" + pack) is not null);
        }
        World.Press("btnBack");
        World.WaitForScreen(nameof(GuiGarage));
        // The car of the second starter pack is on show, because the bundle taken after it does
        // not change the chosen car.
        Assert.Equal(eCar.carTransAm, World.Require<GuiCarPosition>().Car!.CarType);
        OpenStore();
        Assert.Equal("SilverPack1 SilverPack2", Tiles());
    }

    /// <summary>
    /// The four numbers are exhaust, spoiler, wheel and paint, and match the part ids granted: EX7,
    /// SP3, WH2 and PA4 give 7, 3, 2, 4.
    /// </summary>
    [Theory]
    [InlineData(eStorePack.StarterPack, FirstStarter, eCar.carSubaru, new[] { 7, 3, 2, 4 })]
    [InlineData(eStorePack.StarterPack2, SecondStarter, eCar.carTransAm, new[] { 2, 1, 2, 0 })]
    public void TheStarterPopupFitsThePartsAndLeavesOneDealerWithTheCar(eStorePack pack, string granted, eCar car, int[] parts)
    {
        Launch();
        // Set beforehand so that the last check can prove that taking the pack ends the push.
        new StarterPackShow().setIsPush(true);
        var before = Stock();
        Stack.AddGui<GuiStarterPack>().Init(pack);
        World.Press("btnGet");

        var choices = Configuration.Instance.Car;
        Assert.Equal(granted, GainedSince(before));
        Assert.Equal(parts, new[] { choices.getExhaust(car), choices.getSpoiler(car), choices.getWheel(car), choices.getPaint(car) });
        Assert.Equal([Dealer], World.OpenScreens());
        Assert.Equal((car, false), (World.Require<GuiCarPosition>().Car!.CarType, new StarterPackShow().getInPush()));
    }

    [Theory]
    [InlineData(1, "carBmw320 carBmw320UP0 coin1=50000 coin2=20", eCar.carBmw320, 5)]
    [InlineData(2, "carBigFoot carBigFootUP0 carBigFootUP1 carBigFootUP2 carBigFootUP3 coin1=75000 coin2=75", eCar.carBigFoot, 15)]
    [InlineData(3, "carRatRoad carScud coin1=150000 coin2=50", eCar.carScud, 4)]
    [InlineData(4, "carFerrari carPorsche918 coin1=150000 coin2=50", eCar.carFerrari, 4)]
    public void AWeekendPackIsTheSameInItsPopupAndInTheStoreAndNeedsNoVideo(int number, string granted, eCar car, int kits)
    {
        foreach (bool inStore in (bool[])[false, true])
        {
            // No video result is reported in this test, so a pack that waited for one would fail
            // the comparison of gains.
            LaunchWithAds();
            World.BeginWeekend(number);
            // Upgrades add up as flags, and this one, worth 4, must survive the pack. Pack 1
            // brings UP0 and makes it 4 + 1 = 5, UP0 to UP3 make 15, and packs without kits leave
            // 4.
            Configuration.Instance.Car.setUpgrades(car, eUpgradeIndex.UpgradeGrip);
            var before = Stock();
            if (inStore)
            {
                OpenStore();
                TakeInStore("WeekendOfferOne");
            }
            else
            {
                Stack.AddGui<GuiWeekendOffer>();
                World.RunFrames(1);
                Assert.Contains("32:29:59", World.Screen(nameof(GuiWeekendOffer))!.ShownTexts());
                World.Press("btnGet");
            }
            Assert.Equal((granted, kits), (GainedSince(before), (int)Configuration.Instance.Car.getUpgrades(car)));
            OpenStore();
            Assert.DoesNotContain("Weekend", Tiles(), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void TheBundlePopupPaysOnceForTwoFingersAndTakesItsCarsOffSale()
    {
        LaunchWithAds();
        // The dealer shows a car of the bundle, so the last check can see its buy button
        // disappear.
        World.Require<GuiCarSelection>().setCar(eCar.carMustang);
        var before = Stock();
        Stack.AddGui("GuiPushBundle");
        World.RunSeconds(0.5f);
        var point = World.PointOf(World.Button("btnGet")!);
        foreach (int finger in (int[])[1, 2])
        {
            // Both fingers press and lift before a frame runs, so the second tap is already
            // waiting when the first one is handled.
            World.Input.Feed.TouchDown(point, finger);
            World.Input.Feed.TouchUp(point, finger);
        }
        World.RunFrames(6);

        Assert.Equal(Bundle, GainedSince(before));
        Assert.Equal([Dealer], World.OpenScreens());
        Assert.Null(World.Button("btnBuy"));
    }

    [Theory]
    [InlineData("btnSilverPack2", "coin1=10000")]
    [InlineData("btnGoldPack2", "coin2=45")]
    public void ThePushedStoreClosesAfterItsPack(string button, string granted)
    {
        Launch();
        var before = Stock();
        Stack.AddGui<GuiStoreIAP>().SetPushIap();
        World.Press(button);
        // Only the confirmation and the dealer may be left, so the pushed store has closed itself.
        Assert.Equal([nameof(GuiConfirm), Dealer], World.OpenScreens());
        World.Press("btnOk");
        Assert.Equal((granted, false), (GainedSince(before), Stack.GetButtonStorePressed()));
    }

    [Theory]
    [InlineData("SilverPack2", "coin1=10000")]
    [InlineData("StarterPack2", SecondStarter)]
    [InlineData("BundleVehicles", Bundle)]
    [InlineData(null, FirstStarter)]
    public void AVideoGrantsNothingUntilItCompletesAndThenOnceEvenIfItsScreenHasGone(string? storePack, string granted)
    {
        LaunchWithAds();
        var before = Stock();
        if (storePack is null)
        {
            Stack.AddGui<GuiStarterPack>().Init(eStorePack.StarterPack);
        }
        else
        {
            OpenStore();
        }
        string[] screens = World.OpenScreens();
        // A failed and an abandoned video each grant nothing and leave the same screens open, so
        // the pack can be tried again.
        Take();
        Report("onAdFailed");
        Take();
        Report("onAdClose");
        Assert.Equal("", GainedSince(before));
        Assert.Equal(screens, World.OpenScreens());

        Take();
        // Leaves the screen while the third video is still running; its completion must grant the
        // pack without reopening anything.
        World.Press(storePack is null ? "btnClose" : "btnBack");
        World.WaitForScreen(Dealer);
        Report("onAdComplete");
        // The same request completes a second time, and the gain must stay that of one pack.
        Report("onAdComplete");
        Assert.Equal(granted, GainedSince(before));
        Assert.Equal([Dealer], World.OpenScreens());

        void Take()
        {
            // Report expects exactly one recorded request, so those of earlier attempts have to go
            // first.
            _ads.Calls.Clear();
            if (storePack is null)
            {
                World.Press("btnGet");
            }
            else
            {
                TakeInStore(storePack);
            }
        }
    }

    private void LaunchWithAds() => Launch(services: [new BuildSettings { AdKit = new() { channel = QRVType.Channel.VIVO } }, _ads]);

    private void Report(string operation)
    {
        string request = _ads.Calls.Single(call => call.StartsWith("showRewardVideo", StringComparison.Ordinal));
        // The second word of the recorded call is the ad unit, and the result is reported for that
        // unit.
        Assert.True(StoredNumber.TryRead(request.Split(' ')[1], out int unit));
        _ads.Report(operation, AdKind.RewardVideo, unit);
        World.RunFrames(3);
    }
}
