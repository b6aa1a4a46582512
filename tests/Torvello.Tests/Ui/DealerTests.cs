/*
 * Checks the car dealer as a player uses it: browsing, buying, quitting, turning the view and
 * watching the coins. Each test starts a fresh menu, most often by giving it a certain balance,
 * presses buttons by name and then compares the open screens, listed from the front, with the
 * state of the store and the configuration.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class DealerTests : WorldTest
{
    private static eCar Chosen => Configuration.Instance.Car.getCar();

    private static float Silver => MyStore.Instance.FindCurrency(eCurrency.coin1)!.stock;

    [Fact]
    public void ACarIsBoughtOnlyOnYesAndOnlyThenLeavesTheDealer()
    {
        var world = Watch(MenuVisit.Start(silver: 50_000));
        // Taken from the catalogue, so that the test holds when prices change.
        int price = CarCatalogue.Of(eCar.carFiat500).StorePrices[0].Price;
        world.Press("btnNextCar");
        // The car on show is not bought yet, so neither the garage nor the missions may open. The
        // list of screens below proves it.
        world.Press("btnGarage");
        world.Press("btnMissions");
        world.Press("btnBuy");
        world.Press("btnNo");
        world.RunSeconds(1.5f);
        Assert.Equal(["GuiCarSelection"], world.OpenScreens());
        // Browsing alone changes the chosen car; the silver stays until the purchase is confirmed.
        Assert.Equal((eCar.carFiat500, 50_000f), (Chosen, Silver));

        world.Press("btnBuy");
        Assert.Contains(Configuration.Instance.NumberToString(price, 0), world.Screen("GuiBuyConfirm")!.ShownTexts());
        world.Press("btnYes");
        Assert.Equal(50_000 - price, Silver);
        Assert.Null(world.Button("btnBuy"));
        // The fallback of -1 tells a stored 0 from a missing entry.
        Assert.Equal(0, world.Preferences.GetInt("carBoughtCount", -1));

        world.EnterGarage();
        // The garage must hold the bought car and no other left over from the dealer.
        Assert.Equal(eCar.carFiat500, Assert.Single(world.All<CarController>()).CarType);
    }

    [Fact]
    public void WithoutTheCoinsNothingIsAskedOrTaken()
    {
        var world = Watch(MenuVisit.Start(silver: 10));
        world.Press("btnNextCar");
        world.Press("btnBuy");
        world.RunFrames(3);

        // The popup for missing coins opens in place of the question whether to buy.
        Assert.Equal(["GuiInsufficientCoins", "GuiCarSelection"], world.OpenScreens());
        var popup = world.Require<GuiInsufficientCoins>();
        // The price is in the first currency, so that icon alone is lit.
        Assert.Equal((true, false), (popup.IconCoin1.Active, popup.IconCoin2.Active));
        world.Press("btnClose");
        Assert.Equal(["GuiCarSelection"], world.OpenScreens());
        Assert.Equal(10, Silver);
        Assert.False(MyStore.Instance.FindCar(eCar.carFiat500)!.IsBought());
    }

    [Fact]
    public void BrowsingGoesRoundEveryCarOnOfferAndEachStandsOnItsSpot()
    {
        // Starting from carTest, the first step back has to lead to the last car on offer.
        var world = Watch(MenuVisit.Start(prepare: _ => Configuration.Instance.Car.setCar(eCar.carTest)));
        List<eCar> seen = [];
        for (int i = 0; i < 27; i++)
        {
            world.Press("btnPrevCar");
            // Gives the old car time to go and the new one to settle on its spot.
            world.RunSeconds(1);
            var car = Assert.Single(world.All<CarController>());
            Assert.True(car.Transform.Position.Length() < 0.3f, $"{car.CarType} is at {car.Transform.Position}.");
            Assert.InRange(world.Require<GuiCarStatsBars>().SpeedBar.Current.LocalScale.X, 0.2f, 1);
            seen.Add(car.CarType);
        }

        Assert.Equal((eCar.carPorsche918, eCar.carGolf), (seen[0], seen[^1]));
        // As many different cars as presses, so none came up twice and none was skipped for
        // another.
        Assert.Equal(27, seen.Distinct().Count());
    }

    [Fact]
    public void TheBackKeyAsksOnceBeforeQuitting()
    {
        var world = Watch(MenuVisit.Start());
        world.Tap(Key.Escape);
        // The second press must not stack another question on the first.
        world.Tap(Key.Escape);
        Assert.Equal(["GuiConfirm", "GuiCarSelection"], world.OpenScreens());
        world.Press("btnNo");
        world.RunSeconds(1.5f);
        // Checked after a wait, since quitting after a yes is not immediate either.
        Assert.False(world.QuitRequested);

        world.Tap(Key.Escape);
        world.Press("btnYes");
        Assert.True(world.RunUntil(() => world.QuitRequested, 1.5f));
    }

    [Fact]
    public void AFingerOrbitsAndTheWheelZoomsWithinLimitsButNotOverButtons()
    {
        var world = Watch(MenuVisit.Start());
        var orbit = world.Require<DragMouseOrbit>();
        world.RunSeconds(1);
        float yaw = orbit.rotationYAxis;
        var button = world.PointOf(world.Button("btnNextCar")!);
        // This swipe ends on a button, and the camera must not turn by even a fraction.
        world.Swipe(button - new Vector2(20, 0), button);
        Assert.Equal(yaw, orbit.rotationYAxis);

        // The 550 pixels of height are meant to drive the pitch into its limit of 80 degrees,
        // while the 100 across turn the yaw by a moderate amount.
        world.Swipe(new(500, 700), new(600, 150));
        world.Input.Feed.Wheel(20);
        world.RunSeconds(3);
        Assert.InRange(orbit.rotationYAxis - yaw, 20, 45);
        Assert.Equal(80, orbit.rotationXAxis);
        // However far the wheel is turned, the zoom stops at a distance of 10, measured from a
        // point one metre above the target.
        Assert.Equal(10, Vector3.Distance(orbit.Transform.Position, orbit.target!.Position + Vector3.UnitY), tolerance: 0.01f);
    }

    [Fact]
    public void TheCounterReachesEvenABalanceOfMillions()
    {
        var world = Watch(MenuVisit.Start(silver: 0));
        MyStore.Instance.GiveCoins(9_400_001, eCurrency.coin1);
        world.RunFrames(2);
        // After two frames the counter must still be climbing and not have jumped to the end.
        Assert.DoesNotContain("9,400,001", world.Screen("GuiCarSelection")!.ShownTexts());

        world.RunSeconds(8);
        // The odd last digit shows that the counter ends on the exact balance and not near it.
        Assert.Contains("9,400,001", world.Screen("GuiCarSelection")!.ShownTexts());
    }
}
