/*
 * Sets out the city's pick-ups. Places is worked out once from the city's lots, and BuildManager
 * puts a gift at each, under an object that survives scene loads; BuildCollectibles puts fixed
 * prizes at lot corners. Both start from PickUp, which makes the bare trigger object to which they
 * add the gift or prize.
 */
namespace Torvello.Content;

/// <summary>Where gifts and prizes are hidden: on the open places, towards a far corner that no way leads through.</summary>
public static class GiftSpots
{
    /// <summary>
    /// The trigger's centre is 1 above the spot, so at the spot's own height it reaches √(2.6² −
    /// 1²) = 2.4 to the sides.
    /// </summary>
    private const float Reach = 2.6f;

    private static readonly LotKind[] Grounds = [LotKind.CarPark, LotKind.LorryYard, LotKind.DriftPad, LotKind.Paddock, LotKind.RampStrip];

    /// <summary>In whole metres, as they name the spots in the save.</summary>
    public static IReadOnlyList<Vector2> Places { get; } =
        [.. CityPlaces.Lots.Where(lot => Grounds.Contains(lot.Kind)).Select(lot => Vector2.Round(lot.At(-0.38f * lot.Width, 0.25f * lot.Depth)))];

    /// <summary>
    /// Icon gets the method and not a model, so a model is made when the delegate is called.
    /// </summary>
    public static SceneObject BuildManager() => new SceneObject("SecretGifts") { SurvivesSceneLoads = true }
        .With(new SecretsGiftsManager())
        .With([.. Places.Select(place => PickUp("Gift", place).With(new SecretGift { Zone = CityZones.At(place), Icon = GiftModels.Of }))]);

    /// <summary>The prizes that can be had once, each at an end of the island.</summary>
    public static SceneObject BuildCollectibles()
    {
        // First and Last depend on the order of the lots, and throw if there is no stunt field.
        Lot runway = CityPlaces.Runway, westField = CityPlaces.OfKind(LotKind.StuntField).First(), quay = CityPlaces.OfKind(LotKind.StuntField).Last();
        return new SceneObject("Collectibles").With(
            Prize(Corner(westField, 1, 1), new() { Car = true, CarType = eCar.carFiat500, SkinIndex = 3 }),
            Prize(Corner(runway, 1, 1), new() { Paint = true, CarType = eCar.carGolf, SkinIndex = 6 }),
            Prize(Corner(runway, -1, 1), new() { Coins = true, SOId = 0, CoinsQuantity = 5000, CarType = eCar.carGolf, SkinIndex = 4 }),
            Prize(Corner(quay, -1, 1), new() { Coins = true, SOId = 1, CoinsQuantity = 7500, CarType = eCar.carGolf, SkinIndex = 3 }),
            Prize(Corner(CityPlaces.Pitch, 1, 1), new() { Paint = true, CarType = eCar.carGolf, SkinIndex = 5 }));
    }

    private static Vector2 Corner(Lot lot, int right, int ahead)
    {
        // Keeps the prize off the lot's edge: a lot 60 wide puts it 60 / 2 − 7 = 23 from the
        // middle.
        const float Inset = 7;
        return lot.At(right * (lot.Width / 2 - Inset), ahead * (lot.Depth / 2 - Inset));
    }

    private static SceneObject Prize(Vector2 place, SecretObject prize) => PickUp("Collectible", place).With(prize).With(GiftModels.Of(prize));

    private static SceneObject PickUp(string name, Vector2 place) =>
        new SceneObject(name, place.AtHeight()) { Layer = Layers.Trigger }.With(new SphereCollider(Reach) { IsTrigger = true, Centre = Vector3.UnitY });
}
