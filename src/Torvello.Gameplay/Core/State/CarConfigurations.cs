namespace Torvello.Gameplay.Core;

/// <summary>The saved car choices: the selected car, the driving view, and what is fitted to each car.</summary>
public sealed class CarConfigurations(Preferences save)
{
    private const string CameraKey = "Camera";

    /// <summary>The car to show and to drive: the stored one, or the first when the stored number is that of no car.</summary>
    public eCar SelectedCar => getCar() is >= 0 and < eCar.max and var car ? car : eCar.carGolf;

    /// <summary>The view to drive in: the stored one, or the near one when the stored number is that of no view.</summary>
    public int SelectedView => getCamera() is >= 0 and <= CarCamerasController.CockpitView and var view ? view : CarCamerasController.NearView;

    /// <summary>As stored, even out of range; see <see cref="SelectedCar"/>.</summary>
    public eCar getCar() => (eCar)save.GetInt(Common.keyCar);

    public void setCar(eCar car) => save.SetInt(Common.keyCar, (int)car);

    public int getCamera() => save.GetInt(CameraKey);

    public void setCamera(int view) => save.SetInt(CameraKey, view);

    public int getPaint(eCar car) => save.GetInt(ItemKey(Common.keyCarPaint, car));

    public void setPaint(eCar car, int index) => save.SetInt(ItemKey(Common.keyCarPaint, car), index);

    public int getSpoiler(eCar car) => save.GetInt(ItemKey(Common.keyCarSpoiler, car));

    public void setSpoiler(eCar car, int index) => save.SetInt(ItemKey(Common.keyCarSpoiler, car), index);

    public int getExhaust(eCar car) => save.GetInt(ItemKey(Common.keyCarExhaust, car));

    public void setExhaust(eCar car, int index) => save.SetInt(ItemKey(Common.keyCarExhaust, car), index);

    public int getWheel(eCar car) => save.GetInt(ItemKey(Common.keyCarWheel, car));

    public void setWheel(eCar car, int index) => save.SetInt(ItemKey(Common.keyCarWheel, car), index);

    public eUpgradeIndex getUpgrades(eCar car) => (eUpgradeIndex)save.GetInt(UpgradesKey(car));

    /// <summary>Replaces the whole mask.</summary>
    public void setUpgrades(eCar car, eUpgradeIndex upgrades) => save.SetInt(UpgradesKey(car), (int)upgrades);

    /// <summary>The index of the fitted item of a kind; 0 for upgrade kits.</summary>
    public int getAccesory(eCar car, eAccesory kind) => kind switch
    {
        eAccesory.paint => getPaint(car),
        eAccesory.spoiler => getSpoiler(car),
        eAccesory.exhaust => getExhaust(car),
        eAccesory.wheel => getWheel(car),
        _ => 0,
    };

    internal static string ItemKey(string prefix, eCar car) => prefix + StoredNumber.Write((int)car);

    internal static string UpgradesKey(eCar car) => Common.keyCarUpgrade + car;
}
