/*
 * Maps an accessory kind to the matching setter, on the car itself in Fit and on the stored
 * choices in SaveFitted, so that callers can treat the kinds alike. FitSaved joins the two sides
 * by reading the stored index of each kind and passing it to Fit. Other kinds, such as upgradeKit,
 * match no case and do nothing.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>Fits and saves a car's paint, spoiler, exhaust and wheels by their kind.</summary>
public static class Fittings
{
    /// <summary>
    /// A kind missing here is not restored by FitSaved, even if both switches handle it.
    /// </summary>
    private static readonly eAccesory[] Kinds = [eAccesory.paint, eAccesory.wheel, eAccesory.spoiler, eAccesory.exhaust];

    public static void FitSaved(this CarAccesories car)
    {
        foreach (var kind in Kinds)
        {
            car.Fit(kind, Configuration.Instance.Car.getAccesory(car.CarType, kind));
        }
    }

    public static void Fit(this CarAccesories car, eAccesory kind, int index)
    {
        switch (kind)
        {
            case eAccesory.paint: car.SetPaint(index); break;
            case eAccesory.spoiler: car.SetSpoiler(index); break;
            case eAccesory.exhaust: car.SetExhaust(index); break;
            case eAccesory.wheel: car.SetWheel(index); break;
        }
    }

    public static void SaveFitted(this CarConfigurations choices, eCar car, eAccesory kind, int index)
    {
        switch (kind)
        {
            case eAccesory.paint: choices.setPaint(car, index); break;
            case eAccesory.spoiler: choices.setSpoiler(car, index); break;
            case eAccesory.exhaust: choices.setExhaust(car, index); break;
            case eAccesory.wheel: choices.setWheel(car, index); break;
        }
    }
}
