/*
 * Builds the car side of the shop and finds products in it. At start, AddCarProducts makes the
 * products with a stock of 0, the stored stock is then loaded over them by id, and
 * CheckInitialStoreStock comes last to grant what is free. Both passes enumerate a car's items
 * through Items, so the index given to a product is the one it is later found by.
 */
namespace Torvello.Gameplay.Core;

// One product for each car and for each of its items, made from the car templates.
public sealed partial class MyStore
{
    // The tags are part of the products' ids, and so of the save's keys.
    private static readonly (eAccesory Kind, string Tag)[] Kinds =
    [
        (eAccesory.paint, "PA"), (eAccesory.spoiler, "SP"), (eAccesory.wheel, "WH"), (eAccesory.exhaust, "EX"), (eAccesory.upgradeKit, "UP"),
    ];

    private readonly List<ProductCar> _cars = [];
    private readonly Dictionary<eAccesory, List<ProductAccesory>> _accesories = [];

    public ProductCar? FindCar(eCar car) => _cars.Find(product => product.CarType == car);

    /// <summary>For an upgrade kit, <paramref name="index"/> is its <see cref="eUpgradeIndex"/> bit.</summary>
    public ProductAccesory? FindAccesory(eCar car, eAccesory kind, int index) => AccesoriesOf(car, kind).LastOrDefault(item => item.Index == index);

    public int accesoryesCount(eCar car, eAccesory kind) => AccesoriesOf(car, kind).Count();

    /// <summary>Makes everything that costs nothing owned.</summary>
    public void CheckInitialStoreStock()
    {
        // Runs after the stored stock was loaded; earlier, a stored 0 would overwrite the grant.
        foreach (var car in PrefabsList.Instance.Cars)
        {
            // Only the first store price decides whether something is free.
            if (car.StorePrices[0].Price == 0)
            {
                FindCar(car.CarType)?.stock = 1;
            }
            foreach (var (kind, _) in Kinds)
            {
                foreach (var (index, _) in Items(car, kind).Where(item => item.Price.Price == 0))
                {
                    FindAccesory(car.CarType, kind, index)?.stock = 1;
                }
            }
        }
        SaveStorage();
    }

    /// <summary>
    /// Pairs each item with the index it is looked up by: its list position, or for a kit its bit.
    /// The last case serves upgrade kits.
    /// </summary>
    private static IEnumerable<(int Index, StorePrice Price)> Items(CarTemplate car, eAccesory kind) => kind switch
    {
        eAccesory.paint => car.Paints.Select(paint => paint.StorePrices[0]).Index(),
        eAccesory.spoiler => car.Spoilers.Select(spoiler => spoiler.StorePrices[0]).Index(),
        eAccesory.wheel => car.Wheels.Select(wheel => wheel.StorePrices[0]).Index(),
        eAccesory.exhaust => car.Exhausts.Select(exhaust => exhaust.StorePrices[0]).Index(),
        _ => car.Upgrades.Select(kit => ((int)kit.UpgradeIndex, kit.StorePrices[0])),
    };

    /// <summary>
    /// A kind without a shelf, as before AddCarProducts has run, gives an empty sequence and not an
    /// error.
    /// </summary>
    private IEnumerable<ProductAccesory> AccesoriesOf(eCar car, eAccesory kind) =>
        _accesories.GetValueOrDefault(kind)?.Where(item => item.CarType == car) ?? [];

    /// <summary>
    /// Call it once: a second call would append each car to _cars again.
    /// </summary>
    private void AddCarProducts()
    {
        var cars = PrefabsList.Instance.Cars;
        _cars.AddRange(cars.Select(car => new ProductCar($"{car.CarType}", $"{car.CarType}", "", 0, car.CarType)));
        AddProduct(_cars);

        foreach (var (kind, tag) in Kinds)
        {
            var shelf = _accesories[kind] = [];
            foreach (var car in cars)
            {
                // The id takes the list position and the product takes item.Index. The first paint
                // of carGolf becomes carGolfPA0; a kit in position 2 with bit 4 has an id ending
                // in UP2 but is found by index 4. Reordering a template's list would hand stored
                // stock to a different item.
                foreach (var (position, item) in Items(car, kind).Index())
                {
                    string id = car.CarType + tag + StoredNumber.Write(position);
                    shelf.Add(new ProductAccesory(id, id, "", 0, car.CarType, item.Index));
                }
            }
            AddProduct(shelf);
        }
    }
}
