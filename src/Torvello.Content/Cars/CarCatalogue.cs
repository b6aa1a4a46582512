/*
 * Turns a table of car sheets, one row a car, into templates. When the type is initialised,
 * Template runs once for each row and joins its figures to the car's look and to a price list for
 * its class, and the results are kept in All, which Of searches by car. Only figures, prices and
 * names are settled then. The car's model is left to the Assemble delegate, which keeps hold of
 * the sheet and starts a new CarAssembly at each call.
 */
using static Torvello.Content.Handling;
using static Torvello.Gameplay.Car.eCar;
using static Torvello.Gameplay.Car.eCarClass;
using Dash = Torvello.Gameplay.Car.eDashboardClass;

namespace Torvello.Content;

/// <summary>The 28 vehicles, in the dealer's order. The police cruiser, last, is not on sale there.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// Static initialisers run in the order of the text, so this table has to stay above All: below
    /// it, ConvertAll would be handed null and the type would fail to initialise. The order of the
    /// rows becomes the order of All. A row that adjusts a handling, such as Lorry with its own
    /// FrontDrive, works on a copy, so other rows that use Lorry don't change.
    /// </summary>
    private static readonly CarSheet[] Sheets =
    [
        // Car, class, price, kilograms, top speed, seconds to 100, grip, handling, engine, dashboard.
        new(carGolf, C, Silver(17_000), 1200, 195, 4.2f, 1f, Nimble, EngineKind.Four, Dash.Generic),
        new(carFiat500, C, Silver(19_000), 760, 180, 3.9f, 1.08f, Nimble, EngineKind.Small, Dash.Classic),
        new(carHondaFit, C, Silver(22_000), 1080, 208, 3.9f, 1.02f, Nimble, EngineKind.Four, Dash.Generic),
        new(carCivic, B, Silver(27_000), 1250, 230, 3.6f, 1.1f, Nimble, EngineKind.Four, Dash.Sport),
        new(carSmart, C, Silver(30_000), 820, 202, 3.8f, 1.14f, Nimble, EngineKind.Small, Dash.Generic),
        new(carMercedesTruck, C, Silver(35_000), 9500, 150, 7, 0.8f, Lorry, EngineKind.Diesel, Dash.Truck),
        new(carSubaru, B, Silver(42_000), 1400, 250, 3.2f, 1.12f, Rally, EngineKind.Four, Dash.Racing),
        new(carF150, B, Silver(48_000), 2200, 222, 3.9f, 0.96f, Utility, EngineKind.V8, Dash.Generic),
        new(carPeterbilt, B, Silver(55_000), 8200, 175, 5.6f, 0.84f, Lorry, EngineKind.Diesel, Dash.Truck),
        new(carMustang, A, Silver(62_000), 1550, 265, 3.15f, 1.04f, Drifter, EngineKind.V8, Dash.Classic),
        new(carVWVan, C, Silver(68_000), 1300, 178, 4.9f, 0.94f, Utility, EngineKind.Small, Dash.Classic),
        new(carHilux, B, Silver(75_000), 1950, 226, 3.7f, 1f, Utility, EngineKind.Six, Dash.Generic),
        new(carCamaro, A, Silver(84_000), 1650, 280, 2.9f, 1.1f, Drifter, EngineKind.V8, Dash.Sport),
        new(carSprinter, C, Silver(90_000), 2400, 205, 4.6f, 0.94f, Utility, EngineKind.Diesel, Dash.Truck),
        new(carPontiac, B, Silver(98_000), 1700, 252, 3.3f, 1.02f, Drifter, EngineKind.V8, Dash.Classic),
        new(carBmw320, B, Silver(108_000), 1250, 245, 3.3f, 1.12f, Sporty, EngineKind.Six, Dash.Generic),
        new(carRatRoad, A, Gold(60), 1100, 290, 2.6f, 1.06f, Drifter, EngineKind.V8, Dash.Classic),
        new(carBmwM3, A, Silver(130_000), 1550, 296, 2.7f, 1.18f, Sporty, EngineKind.Six, Dash.Sport),
        new(carTesla, S, Silver(145_000), 2100, 308, 2f, 1.16f, Planted, EngineKind.Electric, Dash.Sport),
        new(carTransAm, A, Silver(160_000), 1600, 298, 2.75f, 1.14f, Drifter, EngineKind.V8, Dash.Classic),
        new(carScud, B, Gold(90), 14_000, 190, 5, 0.88f, Lorry with { FrontDrive = 0.4f }, EngineKind.Diesel, Dash.Truck),
        new(carBigFoot, B, Gold(120), 3800, 236, 3.2f, 1f, Monster, EngineKind.V8, Dash.Racing),
        new(carDodgeCharger, A, Silver(200_000), 1750, 304, 2.65f, 1.14f, Drifter, EngineKind.V8, Dash.Classic),
        new(carBmwI8, S, Silver(230_000), 1500, 320, 2.3f, 1.24f, Planted, EngineKind.Six, Dash.Sport),
        new(carFerrari, S, Silver(270_000), 1450, 342, 2.1f, 1.28f, Planted with { FrontDrive = 0 }, EngineKind.Exotic, Dash.Racing),
        new(carAstonMartin, S, Silver(310_000), 1700, 350, 2.15f, 1.26f, Planted with { FrontDrive = 0 }, EngineKind.Exotic, Dash.Sport),
        new(carPorsche918, S, Gold(250), 1600, 362, 1.9f, 1.34f, Planted, EngineKind.Exotic, Dash.Racing),
        new(carTest, B, Silver(120_000), 1800, 254, 3.35f, 1.08f, Sporty, EngineKind.V8, Dash.Generic),
    ];

    /// <summary>
    /// Converted once, in the order of the rows, so callers share the same template objects.
    /// </summary>
    public static IReadOnlyList<CarTemplate> All { get; } = Array.ConvertAll(Sheets, Template);

    /// <summary>
    /// Searches from the start at each call. A car without a row makes First throw
    /// InvalidOperationException, so a new eCar value needs a sheet before it is asked for here.
    /// </summary>
    public static CarTemplate Of(eCar car) => All.First(template => template.CarType == car);

    private static StorePrice Silver(int coins) => new(eCurrency.coin1, coins);

    private static StorePrice Gold(int coins) => new(eCurrency.coin2, coins);

    /// <summary>
    /// Paints, wheels, spoilers and exhausts are priced by their place in the look's lists, not by
    /// name, so reordering a list in a look moves prices from one item to another.
    /// </summary>
    private static CarTemplate Template(CarSheet sheet)
    {
        // Acceleration is the inverse of the sprint time: 4.2 seconds gives 20 / 4.2, about 4.8,
        // and 1.9 seconds gives about 10.5. The sprint must be above zero, as a float division by
        // zero gives infinity and not an exception.
        const float FigureOfAOneSecondSprint = 20;
        var (look, prices) = (sheet.Look, new CarPriceList(sheet.Class));
        return new CarTemplate
        {
            CarType = sheet.Car,
            CarClass = sheet.Class,
            IsTruck = look.IsTruck,
            StorePrices = [sheet.Price],
            Paints = [.. look.Paints.Select((colour, i) => new CarPaint(colour, prices.Paint(i)))],
            Wheels = [.. look.WheelSkins.Select((rim, i) => new CarWheelSkin(rim.Name, rim.Skin, prices.Part(i, look.WheelSkins.Count)))],
            Spoilers = Parts(look.Spoilers),
            Exhausts = Parts(look.Exhausts),
            Upgrades = prices.Kits,
            Spec = CarEngineering.Spec(sheet),
            Acceleration = FigureOfAOneSecondSprint / sheet.Sprint,
            Assemble = template => new CarAssembly(sheet, template).Build(),
        };

        // The length of the list goes into the price along with the place, so adding a part at the
        // end can also change what the earlier ones cost.
        CarAccesory[] Parts(IReadOnlyList<string> names) => [.. names.Select((name, i) => new CarAccesory(name, prices.Part(i, names.Count)))];
    }
}
