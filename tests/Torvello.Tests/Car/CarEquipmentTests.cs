/*
 * Checks the car catalogue and the equipment fitted to built cars: looks, upgrade kits and the
 * special button's devices. The catalogue and looks tests read templates and build cars directly,
 * while the others take a running car from Drive, let time pass with Hold or RunFrames and then
 * read its parts. PressSpecial gives the device tests one press of the button.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class CarEquipmentTests : CarTest
{
    [Fact]
    public void TheCatalogueHasEveryCarWithFreeStockItemsAndWhatTheTutorialAndPacksCountOn()
    {
        // The last enum value has no car in the catalogue. Sorting makes the catalogue's own order
        // irrelevant here, while a missing or doubled car still fails.
        Assert.Equal(Enum.GetValues<eCar>().SkipLast(1), CarCatalogue.All.Select(car => car.CarType).Order());
        Assert.Equal([eCar.carMercedesTruck, eCar.carPeterbilt, eCar.carScud], CarCatalogue.All.Where(car => car.IsTruck).Select(car => car.CarType));
        Assert.All(CarCatalogue.All, car =>
        {
            var looks = car.Build().Require<CarAccesories>();
            // Index 0 is the stock item and must be free; the first item after it must cost
            // something.
            Assert.All([eAccesory.paint, eAccesory.wheel, eAccesory.spoiler, eAccesory.exhaust], kind =>
                Assert.True(looks.getStorePrice(kind, 0)!.Price == 0 && looks.getStorePrice(kind, 1)!.Price > 0));
            // A kit left out or entered twice would move the sum away from 15.
            Assert.Equal(15, car.Upgrades.Sum(kit => (int)kit.UpgradeIndex));
        });

        var first = CarCatalogue.Of(eCar.carGolf);
        // Has to match GuiTutorial.GiftCoins, or the tutorial's gift no longer pays for exactly
        // this car.
        Assert.Equal(new(eCurrency.coin1, 17_000), first.StorePrices[0]);
        Assert.Equal(new(eCurrency.coin1, 4000), first.Build().Require<CarUpgrades>().getStorePrice(eUpgradeIndex.UpgradeSpeed));
        Assert.True(CarCatalogue.Of(eCar.carSubaru) is { Exhausts.Count: > 7, Spoilers.Count: > 3, Wheels.Count: > 2, Paints.Count: > 4 });
    }

    [Fact]
    public void LooksAreFittedToOneCarOnlyAndAnUnknownIndexFitsNothing()
    {
        var template = CarCatalogue.Of(eCar.carGolf);
        var (mine, other) = (template.Build().Require<CarAccesories>(), template.Build().Require<CarAccesories>());
        // The order matters: 2 is fitted first, and 99 and -1 must then leave paint and wheels at
        // 2 but take the spoiler off.
        foreach (int index in (int[])[2, 99, -1])
        {
            mine.SetPaint(index);
            mine.SetWheel(index);
            mine.SetSpoiler(index);
            Assert.Equal((template.Paints[2].Color, template.Wheels[2].Skin), (mine.PaintMaterial.Colour, mine.WheelMaterial.Picture));
            Assert.Equal(index == 2 ? [template.Spoilers[2].Name] : [], mine.Spoilers.Where(part => part.Accesory!.Active).Select(part => part.Name));
        }
        // The second car, built from the same template, still has item 0, so the first car's
        // changes did not reach shared materials.
        Assert.Equal((template.Paints[0].Color, template.Wheels[0].Skin), (other.PaintMaterial.Colour, other.WheelMaterial.Picture));
    }

    [Theory]
    [InlineData(eCar.carGolf, 1.03f)]
    [InlineData(eCar.carPeterbilt, 1)]
    public void KitsNeverCompoundAndComeOffAgain(eCar car, float wheelWidth)
    {
        var drive = Drive(car, eUpgradeIndex.AllUpgrades);
        var (kits, stock) = (drive.Car.Object.Require<CarUpgrades>(), drive.Car.Vehicle.Spec);
        var (drivetrain, wheel) = (drive.Car.getDrivetrain(), drive.Car.Vehicle.Axles.Rear.Left);
        // Drive was already given all the kits, so this fits them a second time. Torque must stay
        // at 1.4 times stock; compounding would give 1.96, and the final drive would fall to
        // 0.7744 instead of 0.88.
        kits.SetUpgrades(eUpgradeIndex.AllUpgrades);
        drive.Hold(0.1f);
        Assert.Equal(0.88f, drivetrain.FinalDriveRatio / stock.Drivetrain.FinalDriveRatio, 1e-4f);
        Assert.Equal(1.4f, drivetrain.MaxTorque / stock.Drivetrain.MaxTorque, 1e-4f);
        Assert.Equal(15, drive.Car.Strength, 1e-4f);
        // The left wheel lies on the negative side, so subtracting 0.0045 moves it outwards.
        Assert.Equal(-CarLooks.Of(car).Track / 2 - 0.0045f, wheel.Transform.LocalPosition.X, 1e-4f);
        Assert.Equal(wheelWidth, wheel.Model.Transform.LocalScale.X, 1e-4f);
        Assert.Equal(CarCatalogue.Of(car).Figures(eUpgradeIndex.AllUpgrades), new(kits.GetSpeed(), kits.GetAcceleration(), kits.GetGrip()));

        kits.SetUpgrades(eUpgradeIndex.NoUpgrades);
        kits.SetRubberBanding();
        kits.SetRubberBandingValue(1.35f);
        drive.Hold(0.1f);
        // With the kits off, rubber banding raises only the forward grip, and the sideways grip is
        // back at the stock figure.
        Assert.Equal((stock.Grip * 1.35f, stock.Grip), (wheel.ForwardGripFactor, wheel.SidewaysGripFactor));
        Assert.True(drive.RunFlatOut() > 1.2f * kits.GetSpeed());
    }

    [Fact]
    public void TheSpecialButtonSwitchesTheSirenWhoseBeaconsTakeTurns()
    {
        var drive = PressSpecial(Drive(eCar.carTest));
        var lights = drive.Car.Object.Require<PoliceLights>();
        Assert.Equal((true, false, true), State());
        // Long enough for the beacons to change over once: red gives way to blue while the siren
        // plays on.
        drive.Hold(2.1f);
        Assert.Equal((false, true, true), State());
        PressSpecial(drive);
        Assert.Equal((false, false, false), State());

        (bool Red, bool Blue, bool Siren) State() =>
            (lights.RedLight.Active, lights.BlueLight.Active, drive.Car.Object.FindBelow("Siren")?.Require<Speaker>().IsPlaying == true);
    }

    [Fact]
    public void TheSpecialButtonRaisesTheMissileAndTurnsTheDrum()
    {
        var carrier = PressSpecial(Drive(eCar.carScud));
        carrier.Hold(10);
        // Angles are read from 0 to 360, so 315 stands for a turn of -45 degrees.
        Assert.Equal(315, carrier.Car.Object.Require<ScudMissile>().Base.LocalAngles.X, 0.1f);

        var mixer = PressSpecial(Drive(eCar.carMercedesTruck));
        var drum = mixer.Car.Object.Require<Mezcladora>().Drum;
        mixer.Hold(6);
        float before = drum.LocalAngles.Z;
        mixer.World.RunFrames(1);
        // Comparing the angles as a turn keeps the check valid across the full circle: from 355 to
        // 5 is 10 degrees.
        Assert.Equal(10, Maths.AngleBetween(before, drum.LocalAngles.Z), 0.1f);
    }

    /// <summary>
    /// Holds the button for a single frame, so that it counts as one press, and returns the same
    /// drive so that calls can be chained.
    /// </summary>
    private static TestDrive PressSpecial(TestDrive drive)
    {
        drive.Controls.special = true;
        drive.World.RunFrames(1);
        drive.Controls.special = false;
        return drive;
    }
}
