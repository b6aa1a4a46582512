/*
 * Holds the catalogue that turns an eCar into its CarLook: measures, stock colours, gadget and the
 * design that shapes the body. Filling the table is cheap, because ShapedBy only wraps the design
 * in a Lazy. The first Build of a look runs the design and makes its meshes and pictures, and
 * later builds reuse them. Since Of hands out the stored look itself, its callers share that one
 * set. IsTruck then decides whether a look gets truck accessories and stacks or spoilers and
 * tailpipes.
 */
namespace Torvello.Content;

/// <summary>The 28 vehicles that a player can own.</summary>
public static class CarLooks
{
    /// <summary>
    /// ShapedBy has to come last in an entry. Its Lazy captures the look as it stands at that call,
    /// so a measure changed afterwards would not reach the meshes, and without the call Meshes is
    /// null and Build fails. The rear overhang is not stated but follows from the rest: for carGolf
    /// 4.1 - 2.56 - 0.84 = 0.7 m, which puts the nose at 2.12 and the tail at -1.98. The indexer
    /// form lets a repeated key silently replace the earlier entry. Clearance, Eye, IsTruck, Gadget
    /// and TagAxles fall back to defaults when left out, with no compiler error.
    /// </summary>
    private static readonly Dictionary<eCar, CarLook> Table = new()
    {
        [eCar.carGolf] = new CarLook(CarMaker.Norvik, "Sprig", Length: 4.1f, Width: 1.8f, Height: 1.44f, Wheelbase: 2.56f, FrontOverhang: 0.84f)
        {
            WheelRadius = 0.33f,
            WheelWidth = 0.23f,
            Clearance = 0.17f,
            Eye = (1.17f, 0.05f),
            StockPaint = Colour.Hex(0xD81E26),
            StockRim = RimStyle.FiveSpoke,
        }.ShapedBy(Hatchbacks.Sprig),
        [eCar.carPontiac] = new CarLook(CarMaker.Halcott, "Baritone", Length: 5.05f, Width: 1.94f, Height: 1.34f, Wheelbase: 2.9f,
            FrontOverhang: 0.95f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.26f,
            Clearance = 0.19f,
            Eye = (1.12f, -0.15f),
            StockPaint = Colour.Hex(0x1C8C86),
            StockRim = RimStyle.Dish,
        }.ShapedBy(MuscleCars.Baritone),
        [eCar.carTest] = new CarLook(CarMaker.Halcott, "Warden", Length: 5.05f, Width: 1.94f, Height: 1.48f, Wheelbase: 2.92f, FrontOverhang: 0.98f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.25f,
            Clearance = 0.19f,
            Eye = (1.22f, 0f),
            StockPaint = Colour.Hex(0x1B1D23),
            StockRim = RimStyle.Steel,
            Gadget = CarGadget.Siren,
        }.ShapedBy(Saloons.Warden),
        [eCar.carMercedesTruck] = new CarLook(CarMaker.Ironvale, "Mason", Length: 7.6f, Width: 2.5f, Height: 3.3f, Wheelbase: 4.6f,
            FrontOverhang: 1.45f)
        {
            WheelRadius = 0.54f,
            WheelWidth = 0.38f,
            Clearance = 0.45f,
            Eye = (2.5f, 2.9f),
            StockPaint = Colour.Hex(0xFF8A14),
            StockRim = RimStyle.Lorry,
            IsTruck = true,
            Gadget = CarGadget.MixerDrum,
            TagAxles = [-1.1f],
        }.ShapedBy(Lorries.Mason),
        [eCar.carF150] = new CarLook(CarMaker.Halcott, "Haymaker", Length: 5.5f, Width: 2.04f, Height: 1.92f, Wheelbase: 3.45f, FrontOverhang: 0.92f)
        {
            WheelRadius = 0.44f,
            WheelWidth = 0.3f,
            Clearance = 0.38f,
            Eye = (1.62f, 0.35f),
            StockPaint = Colour.Hex(0x1B4FA8),
            StockRim = RimStyle.SixSpoke,
        }.ShapedBy(Pickups.Haymaker),
        [eCar.carAstonMartin] = new CarLook(CarMaker.Ashcombe, "Harrow", Length: 4.7f, Width: 1.94f, Height: 1.28f, Wheelbase: 2.76f,
            FrontOverhang: 0.95f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.28f,
            Clearance = 0.14f,
            Eye = (1.06f, -0.25f),
            StockPaint = Colour.Hex(0x17654A),
            StockRim = RimStyle.Turbine,
        }.ShapedBy(Supercars.Harrow),
        [eCar.carFerrari] = new CarLook(CarMaker.Valdaro, "Furia", Length: 4.55f, Width: 1.98f, Height: 1.19f, Wheelbase: 2.66f, FrontOverhang: 1.08f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.3f,
            Clearance = 0.12f,
            Eye = (0.99f, 0.15f),
            StockPaint = Colour.Hex(0xE0141E),
            StockRim = RimStyle.FiveSpoke,
        }.ShapedBy(Supercars.Furia),
        [eCar.carSmart] = new CarLook(CarMaker.Pomella, "Pip", Length: 2.72f, Width: 1.62f, Height: 1.54f, Wheelbase: 1.86f, FrontOverhang: 0.46f)
        {
            WheelRadius = 0.3f,
            WheelWidth = 0.2f,
            Clearance = 0.17f,
            Eye = (1.26f, -0.1f),
            StockPaint = Colour.Hex(0xFFC21A),
            StockRim = RimStyle.ThreeSpoke,
        }.ShapedBy(Hatchbacks.Pip),
        [eCar.carPeterbilt] = new CarLook(CarMaker.Ironvale, "Longmile", Length: 7.6f, Width: 2.5f, Height: 3.3f, Wheelbase: 5.6f,
            FrontOverhang: 0.95f)
        {
            WheelRadius = 0.54f,
            WheelWidth = 0.38f,
            Clearance = 0.42f,
            Eye = (2.42f, 0.7f),
            StockPaint = Colour.Hex(0xB3141F),
            StockRim = RimStyle.Lorry,
            IsTruck = true,
            TagAxles = [-1.6f],
        }.ShapedBy(Lorries.Longmile),
        [eCar.carCamaro] = new CarLook(CarMaker.Halcott, "Vandal", Length: 4.78f, Width: 1.94f, Height: 1.33f, Wheelbase: 2.82f, FrontOverhang: 0.9f)
        {
            WheelRadius = 0.37f,
            WheelWidth = 0.29f,
            Clearance = 0.15f,
            Eye = (1.12f, -0.2f),
            StockPaint = Colour.Hex(0xFFC21A),
            StockRim = RimStyle.DarkFive,
        }.ShapedBy(MuscleCars.Vandal),
        [eCar.carMustang] = new CarLook(CarMaker.Halcott, "Rowdy", Length: 4.72f, Width: 1.9f, Height: 1.32f, Wheelbase: 2.76f, FrontOverhang: 0.88f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.28f,
            Clearance = 0.17f,
            Eye = (1.11f, -0.2f),
            StockPaint = Colour.Hex(0x1560D8),
            StockRim = RimStyle.Classic,
        }.ShapedBy(MuscleCars.Rowdy),
        [eCar.carVWVan] = new CarLook(CarMaker.Norvik, "Tidepool", Length: 4.28f, Width: 1.78f, Height: 1.96f, Wheelbase: 2.4f, FrontOverhang: 1f)
        {
            WheelRadius = 0.34f,
            WheelWidth = 0.21f,
            Clearance = 0.25f,
            Eye = (1.56f, 1.2f),
            StockPaint = Colour.Hex(0x2FB5B0),
            StockRim = RimStyle.Hubcap,
        }.ShapedBy(Vans.Tidepool),
        [eCar.carFiat500] = new CarLook(CarMaker.Pomella, "Bambina", Length: 3.2f, Width: 1.5f, Height: 1.38f, Wheelbase: 2f, FrontOverhang: 0.58f)
        {
            WheelRadius = 0.29f,
            WheelWidth = 0.19f,
            Clearance = 0.18f,
            Eye = (1.14f, -0.05f),
            StockPaint = Colour.Hex(0x8FD0E8),
            StockRim = RimStyle.Hubcap,
        }.ShapedBy(Hatchbacks.Bambina),
        [eCar.carBmw320] = new CarLook(CarMaker.Kestrand, "Tessin", Length: 4.4f, Width: 1.74f, Height: 1.38f, Wheelbase: 2.58f, FrontOverhang: 0.8f)
        {
            WheelRadius = 0.32f,
            WheelWidth = 0.22f,
            Clearance = 0.18f,
            Eye = (1.14f, -0.05f),
            StockPaint = Colour.Hex(0xA9B1BB),
            StockRim = RimStyle.Mesh,
        }.ShapedBy(Saloons.Tessin),
        [eCar.carScud] = new CarLook(CarMaker.Ironvale, "Ballista", Length: 9f, Width: 2.8f, Height: 3.2f, Wheelbase: 5.6f, FrontOverhang: 1.9f)
        {
            WheelRadius = 0.68f,
            WheelWidth = 0.5f,
            Clearance = 0.7f,
            Eye = (2.3f, 3.6f),
            StockPaint = Colour.Hex(0x66763F),
            StockRim = RimStyle.Military,
            IsTruck = true,
            Gadget = CarGadget.Missile,
            TagAxles = [1.25f, -1.25f],
        }.ShapedBy(Lorries.Ballista),
        [eCar.carTesla] = new CarLook(CarMaker.Lumeon, "Arc", Length: 4.9f, Width: 1.96f, Height: 1.43f, Wheelbase: 2.96f, FrontOverhang: 0.92f)
        {
            WheelRadius = 0.37f,
            WheelWidth = 0.26f,
            Clearance = 0.15f,
            Eye = (1.18f, 0.1f),
            StockPaint = Colour.Hex(0xF2F3F0),
            StockRim = RimStyle.Turbine,
        }.ShapedBy(Saloons.Arc),
        [eCar.carCivic] = new CarLook(CarMaker.Tomari, "Kaze", Length: 4.4f, Width: 1.82f, Height: 1.39f, Wheelbase: 2.66f, FrontOverhang: 0.92f)
        {
            WheelRadius = 0.34f,
            WheelWidth = 0.24f,
            Clearance = 0.14f,
            Eye = (1.14f, 0.05f),
            StockPaint = Colour.Hex(0xF2F3F0),
            StockRim = RimStyle.DarkFive,
        }.ShapedBy(Hatchbacks.Kaze),
        [eCar.carHondaFit] = new CarLook(CarMaker.Tomari, "Mido", Length: 3.92f, Width: 1.72f, Height: 1.54f, Wheelbase: 2.48f, FrontOverhang: 0.8f)
        {
            WheelRadius = 0.31f,
            WheelWidth = 0.2f,
            Clearance = 0.17f,
            Eye = (1.25f, 0.15f),
            StockPaint = Colour.Hex(0x6CCB2B),
            StockRim = RimStyle.SixSpoke,
        }.ShapedBy(Hatchbacks.Mido),
        [eCar.carDodgeCharger] = new CarLook(CarMaker.Halcott, "Brawler", Length: 5.2f, Width: 1.96f, Height: 1.34f, Wheelbase: 2.96f,
            FrontOverhang: 0.98f)
        {
            WheelRadius = 0.37f,
            WheelWidth = 0.3f,
            Clearance = 0.18f,
            Eye = (1.23f, -0.3f),
            StockPaint = Colour.Hex(0xFF6E14),
            StockRim = RimStyle.Slotted,
        }.ShapedBy(MuscleCars.Brawler),
        [eCar.carSprinter] = new CarLook(CarMaker.Norvik, "Parcel", Length: 5.6f, Width: 2.02f, Height: 2.5f, Wheelbase: 3.5f, FrontOverhang: 0.92f)
        {
            WheelRadius = 0.38f,
            WheelWidth = 0.24f,
            Clearance = 0.26f,
            Eye = (1.82f, 1f),
            StockPaint = Colour.Hex(0xF2F3F0),
            StockRim = RimStyle.Steel,
        }.ShapedBy(Vans.Parcel),
        [eCar.carSubaru] = new CarLook(CarMaker.Tomari, "Squall", Length: 4.44f, Width: 1.82f, Height: 1.42f, Wheelbase: 2.56f, FrontOverhang: 0.94f)
        {
            WheelRadius = 0.34f,
            WheelWidth = 0.25f,
            Clearance = 0.16f,
            Eye = (1.17f, 0.05f),
            StockPaint = Colour.Hex(0x1648C8),
            StockRim = RimStyle.Gold,
        }.ShapedBy(Saloons.Squall),
        [eCar.carHilux] = new CarLook(CarMaker.Tomari, "Tugger", Length: 5.1f, Width: 1.88f, Height: 1.8f, Wheelbase: 3.05f, FrontOverhang: 0.88f)
        {
            WheelRadius = 0.41f,
            WheelWidth = 0.27f,
            Clearance = 0.36f,
            Eye = (1.52f, 0.3f),
            StockPaint = Colour.Hex(0xE8B01A),
            StockRim = RimStyle.Steel,
            Gadget = CarGadget.TowHook,
        }.ShapedBy(Pickups.Tugger),
        [eCar.carTransAm] = new CarLook(CarMaker.Halcott, "Nightjar", Length: 4.92f, Width: 1.9f, Height: 1.26f, Wheelbase: 2.74f,
            FrontOverhang: 1.08f)
        {
            WheelRadius = 0.35f,
            WheelWidth = 0.27f,
            Clearance = 0.16f,
            Eye = (1.06f, -0.25f),
            StockPaint = Colour.Hex(0x1B1D23),
            StockRim = RimStyle.Gold,
        }.ShapedBy(MuscleCars.Nightjar),
        [eCar.carBmwM3] = new CarLook(CarMaker.Kestrand, "Sturm", Length: 4.62f, Width: 1.9f, Height: 1.39f, Wheelbase: 2.78f, FrontOverhang: 0.82f)
        {
            WheelRadius = 0.35f,
            WheelWidth = 0.28f,
            Clearance = 0.14f,
            Eye = (1.15f, -0.1f),
            StockPaint = Colour.Hex(0x2E9BE6),
            StockRim = RimStyle.TwinSpoke,
        }.ShapedBy(Saloons.Sturm),
        [eCar.carBigFoot] = new CarLook(CarMaker.Ironvale, "Trampler", Length: 4.9f, Width: 3f, Height: 2.9f, Wheelbase: 3.2f, FrontOverhang: 0.85f)
        {
            WheelRadius = 0.82f,
            WheelWidth = 0.72f,
            Clearance = 0.75f,
            Eye = (2.7f, 0.05f),
            StockPaint = Colour.Hex(0x7A35C9),
            StockRim = RimStyle.Beadlock,
        }.ShapedBy(Pickups.Trampler),
        [eCar.carBmwI8] = new CarLook(CarMaker.Lumeon, "Flux", Length: 4.68f, Width: 1.96f, Height: 1.28f, Wheelbase: 2.8f, FrontOverhang: 0.96f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.26f,
            Clearance = 0.13f,
            Eye = (1.06f, 0.05f),
            StockPaint = Colour.Hex(0xDDE3EA),
            StockRim = RimStyle.Turbine,
        }.ShapedBy(Supercars.Flux),
        [eCar.carRatRoad] = new CarLook(CarMaker.Halcott, "Cinder", Length: 4.1f, Width: 1.86f, Height: 1.36f, Wheelbase: 2.8f, FrontOverhang: 0.5f)
        {
            WheelRadius = 0.39f,
            WheelWidth = 0.32f,
            Clearance = 0.2f,
            Eye = (1.22f, -0.55f),
            StockPaint = Colour.Hex(0x8E1B1B),
            StockRim = RimStyle.Whitewall,
            Gadget = CarGadget.Thruster,
        }.ShapedBy(HotRods.Cinder),
        [eCar.carPorsche918] = new CarLook(CarMaker.Valdaro, "Spettro", Length: 4.62f, Width: 1.98f, Height: 1.16f, Wheelbase: 2.72f,
            FrontOverhang: 1.04f)
        {
            WheelRadius = 0.36f,
            WheelWidth = 0.31f,
            Clearance = 0.11f,
            Eye = (0.97f, 0.1f),
            StockPaint = Colour.Hex(0xB4BCC6),
            StockRim = RimStyle.TwinSpoke,
        }.ShapedBy(Supercars.Spettro),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a value with no entry, so a new eCar that is to be looked up
    /// here needs a row in Table. Repeated calls return the same instance, and with it the same
    /// lazily made meshes.
    /// </summary>
    public static CarLook Of(eCar car) => Table[car];
}
