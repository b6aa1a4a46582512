/*
 * Gives each dashboard class its five colours, which CockpitArt and SteeringWheelArt both fetch
 * through Of, so that wheel and cockpit match.
 */
namespace Torvello.Content;

/// <summary>The materials of one kind of cockpit.</summary>
internal sealed record CockpitStyle(Colour Hide, Colour Fascia, Colour Metal, Colour Lamps, Colour Rim)
{
    /// <summary>
    /// Generic has no line of its own and takes the last one, as does any unlisted value.
    /// </summary>
    public static CockpitStyle Of(eDashboardClass kind) => kind switch
    {
        eDashboardClass.Truck => Hex(0x4A5058, 0x7C838C, 0xB9C0C8, 0xFFB02E, 0x33373D),
        eDashboardClass.Racing => Hex(0x24262B, 0x33363D, 0xE23B2E, 0xFFE03B, 0x2A2C31),
        eDashboardClass.Classic => Hex(0x5A2A26, 0xA8672F, 0xE6E2D6, 0xFFE9B8, 0x9A5524),
        eDashboardClass.Sport => Hex(0x262932, 0xA82A2A, 0xCBD2DC, 0xFF6A45, 0x2B2E37),
        _ => Hex(0x343A48, 0x8C8FA0, 0xC3CAD6, 0x58B8FF, 0x30343F),
    };

    /// <summary>
    /// All five are plain numbers, so a swapped pair still compiles; keep the record's order.
    /// </summary>
    private static CockpitStyle Hex(uint hide, uint fascia, uint metal, uint lamps, uint rim) =>
        new(Colour.Hex(hide), Colour.Hex(fascia), Colour.Hex(metal), Colour.Hex(lamps), Colour.Hex(rim));
}
