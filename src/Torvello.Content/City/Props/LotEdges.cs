/*
 * Fills strips beside the lots rather than the lots themselves. Car parks and lorry yards get a
 * row of bays on either side, filled by Park, and car parks also a sign; drift pads and stunt
 * fields get sponsored walls with flags along their fronts. The strips are claimed from the site,
 * so a side whose ground is not available stays bare.
 */
namespace Torvello.Content;

/// <summary>What stands just outside the open places, which themselves stay empty: parked cars and lorries, boards and flags.</summary>
internal static class LotEdges
{
    /// <summary>Metres that the rows of vehicles take at each side of a car park or lorry yard.</summary>
    public const float RowDepth = 9;

    public static bool HasRows(Lot lot) => lot.Kind is LotKind.CarPark or LotKind.LorryYard;

    public static void Furnish(CitySite site)
    {
        foreach (var lot in site.Lots.Where(HasRows))
        {
            foreach (int side in (int[])[-1, 1])
            {
                var outward = lot.Inward.Right() * side;
                // The row's width runs along the lot's depth. Its centre lies half the lot plus
                // half a row from the middle: 24.5 m for a lot 40 m wide.
                if (site.TryTake(new Footprint(lot.At(side * (lot.Width + RowDepth) / 2, 1), outward, lot.Depth - 2, RowDepth)) is { } row)
                {
                    Park(row, lorries: lot.Kind == LotKind.LorryYard);
                }
            }
            if (lot.Kind == LotKind.CarPark)
            {
                Signs.Plate(site.At(lot.At(lot.Width / 2 + 1, -lot.Depth / 2 - 0.6f), lot.Inward.Heading()), SignTiles.Parking);
            }
        }
        var arenas = site.Lots.Where(lot => lot.Kind is LotKind.DriftPad or LotKind.StuntField);
        site.Row(SiteLayout.FrontsOf(arenas), (10, 10.5f), depth: 1.5f, gap: 16, plot =>
        {
            Fences.Sponsored(plot);
            // The pole stands 0.6 m off the wall's line, clear of its solid, which reaches only
            // 0.3 m.
            Signs.Flag(plot.Part(-plot.Width / 2, 0.6f));
        });
    }

    private static void Park(Plot row, bool lorries)
    {
        // Car bays use 6 of the row's 9 metres and leave the rest for the hedge; lorry bays take
        // the full depth.
        float bayWidth = lorries ? 4.5f : 3.1f, bayLength = lorries ? RowDepth : 6;
        var bays = row.Part(0, row.Front + bayLength / 2, row.Width, bayLength);
        row.Site.Tarmac(bays.Footprint.Corners);
        // Only whole bays are laid, starting a metre in from the end. A row 38 m wide holds 11 car
        // bays.
        for (float x = 1 - row.Width / 2; x + bayWidth < row.Width / 2; x += bayWidth)
        {
            bays.Markings.Paint(RoadPicture.WhitePaint).Patch(x, 0, 0.16f, bayLength);
            // The line is painted before the roll, so the bays left empty, about seven in ten, are
            // marked too.
            if (!row.Dice.Chance(0.3f))
            {
                continue;
            }
            var bay = bays.Part(x + bayWidth / 2, 0.3f);
            if (lorries)
            {
                // The shop tile colours the cab, and the zone decides the colour of the load.
                ParkedVehicles.Lorry(bay, row.Site.Next(ShopTiles.Shops)
                    .Colour, Colour.Hex(row.Site.Zone == eZone.militaryBase ? 0x74844Eu : 0xF0EEE6u));
            }
            else
            {
                ParkedVehicles.ParkCar(bay);
            }
        }
        if (!lorries)
        {
            Fences.Garden(row.Part(0, 2.6f, row.Width), hedged: true);
        }
    }
}
