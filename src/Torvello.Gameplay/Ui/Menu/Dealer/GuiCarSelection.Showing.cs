/*
 * Puts one car of the dealer on show and steps through the list of cars on offer. Every change
 * goes through setCar, which notes the index, has InstantiateCar replace the car with its
 * controls, camera framing and buttons, and refreshes the price last, because the price is read
 * from the new _car. Until the first setCar there is no car, and RefreshIfShowing would fail. The
 * stats follow a frame later, while dimming and steering advance by the frame's time at each call.
 */
namespace Torvello.Gameplay.Ui;

// Which car is on show, and how it is presented.
public sealed partial class GuiCarSelection
{
    private const float FieldOfView = 35;
    private const float DimmedOpacity = 0.25f;
    private const float DimmingPerSecond = 2;
    private const float ShownSteering = -0.5f;
    private const float SteeringRate = 5;

    private static readonly eCar[] CarTypeList =
    [
        eCar.carGolf, eCar.carFiat500, eCar.carHondaFit, eCar.carCivic, eCar.carSmart, eCar.carMercedesTruck, eCar.carSubaru,
        eCar.carF150, eCar.carPeterbilt, eCar.carMustang, eCar.carVWVan, eCar.carHilux, eCar.carCamaro, eCar.carSprinter,
        eCar.carPontiac, eCar.carBmw320, eCar.carRatRoad, eCar.carBmwM3, eCar.carTesla, eCar.carTransAm, eCar.carScud,
        eCar.carBigFoot, eCar.carDodgeCharger, eCar.carBmwI8, eCar.carFerrari, eCar.carAstonMartin, eCar.carPorsche918,
    ];

    private CarController _car = null!;
    private int _carTypeIndex;
    private bool _hideButtons;
    private float _buttonOpacity = 1;

    /// <summary>A car that is not on offer is shown too; browsing then goes on from the first.</summary>
    public void setCar(eCar type)
    {
        // IndexOf gives -1 for a car outside the list, and Max turns that into 0; a step of +1
        // from there shows index 1, carFiat500.
        _carTypeIndex = Math.Max(Array.IndexOf(CarTypeList, type), 0);
        InstantiateCar(type);
        refreshPrice();
    }

    /// <summary>For cars that were granted while the dealer was open, which must not stay on sale.</summary>
    public void RefreshIfShowing(IEnumerable<eCar> granted)
    {
        if (granted.Contains(_car.CarType))
        {
            // Setting the same car again is enough, since the price and the buy button both follow
            // OwnsCar.
            setCar(_car.CarType);
        }
    }

    /// <summary>
    /// Adding the length keeps the remainder from going negative: with 27 cars, -1 from index 0
    /// gives 26 % 27 = 26, the last car, and +1 from 26 gives 54 % 27 = 0.
    /// </summary>
    private void Browse(int step) => setCar(CarTypeList[(_carTypeIndex + step + CarTypeList.Length) % CarTypeList.Length]);

    private void InstantiateCar(eCar type)
    {
        Configuration.Instance.Car.setCar(type);
        var spot = World.Require<GuiCarPosition>();
        _car = spot.InstantiateCar(type);
        CarLogos.ShowLogo(type, _car.CarClass);

        ControlsManager.Instance.ClearControls();
        _car.Controls = ControlsManager.Instance.CreateControl(_car.Id);
        _car.Controls.gearInput = "P";
        _car.SetCanShift(false);
        _car.Object.Require<CarAccesories>().FitSaved();

        _buttonOpacity = 1;
        // A car not yet owned shows the buy button and also sets the flag by which DimButtons
        // fades the garage and mission buttons.
        BtnBuyCar.Active = _hideButtons = !OwnsCar;
        spot.Camera.FieldOfView = FieldOfView;
        Frame(spot.Orbit);
        IndicadorGift.Active = GiftManager.Instance.isGift(type);
        Run(ShowCarInfo());
        World.Require<FadeScreen>().FadeOutBlack();
        _car.getDrivetrain().Enabled = false;
    }

    private void Frame(DragMouseOrbit orbit)
    {
        // The first matching arm wins, so the named trucks must stand above the general one, which
        // keeps the distances the orbit already has.
        var (farthest, nearest, height) = (_car.IsTruck, _car.CarType) switch
        {
            (true, eCar.carScud) => (20, 16, 2),
            (true, eCar.carPeterbilt) => (17, 14, 2),
            (true, eCar.carMercedesTruck) => (15, 12, 1.75f),
            (true, _) => (orbit.distanceMax, orbit.distanceMin, 1),
            _ => (12.5f, 10f, 1f),
        };
        orbit.setMaxDistance(farthest);
        orbit.setMinDistance(nearest);
        orbit.setOffsetY(_car.CarType == eCar.carSprinter ? 1.5f : height);
        orbit.setDistanceToMax();
        orbit.setTarget(_car.Transform);
    }

    private IEnumerable<Wait> ShowCarInfo()
    {
        yield return Wait.NextFrame;
        // _car is read after the wait, so if browsing has replaced the car meanwhile, the stats
        // are those of the newer one.
        if (_car.IsAlive())
        {
            var kits = Configuration.Instance.Car.getUpgrades(_car.CarType);
            var upgrades = _car.Object.Require<CarUpgrades>();
            StatsBars.SetCar(upgrades, kits, kits);
            upgrades.SetUpgrades(kits);
        }
    }

    private void DimButtons()
    {
        // At 2 per second, the way from 1 down to 0.25 takes 0.375 seconds.
        _buttonOpacity = Maths.Approach(_buttonOpacity, _hideButtons ? DimmedOpacity : 1, DimmingPerSecond * Clock.Delta);
        BtnGarage.Require<Group>().Opacity = BtnSelectMissions.Require<Group>().Opacity = _buttonOpacity;
    }

    private void TurnFrontWheels()
    {
        if (_car.IsAlive() && _car.Controls is { } controls)
        {
            // Each call covers a share of the remaining gap, so the turn slows towards its end: at
            // 0.02 seconds a frame the share is a tenth, and steering goes from 0 to -0.05, then
            // -0.095.
            controls.steerInput = Maths.Lerp(controls.steerInput, ShownSteering, SteeringRate * Clock.Delta);
        }
    }
}
