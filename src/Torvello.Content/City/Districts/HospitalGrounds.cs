/*
 * Places the hospital, helipad and ambulance bay at fixed spots, then lines the streets with
 * clinics and fills in trees. Both the clinics and the hospital rely on the roof height that
 * OfficeBlock.Build returns to set their signs and mint towers, so the building has to come first.
 * BuildHospital measures its parts from the middle of the grounds, with the entrance at negative
 * z.
 */
using static Torvello.Content.CityShapes;

namespace Torvello.Content;

/// <summary>The hospital with its helipad and ambulances, among white clinics and lawns.</summary>
internal static class HospitalGrounds
{
    private static readonly uint[] Clinics = [0xFAFAF6, 0xCFE8EC, 0xE4F0DC, 0xF4EAD8];
    private static readonly AtlasTile[] Facades = [FacadeTiles.Ribbon, FacadeTiles.Grid, FacadeTiles.GreenCurtain];
    private static readonly Colour Mint = Colour.Hex(0x2FB09A), White = Colour.Hex(0xFCFCF8);

    public static void Lay(CitySite site)
    {
        BuildHospital(site.Take(440, 392, 120, 64));
        var pad = site.Take(493, 336, 34, 34);
        pad.Markings.Paint(Colour.White).Decal(SurfaceTiles.Helipad, 0, 0, 30, 30);
        ParkedVehicles.Helicopter(pad.Part(2, 4, turn: 55), Colour.Hex(0xE8442E));
        var bay = site.Take(391, 338, 36, 36);
        site.Tarmac(bay.Footprint.Grown(3.5f).Corners);
        for (int i = -1; i <= 1; i++)
        {
            ParkedVehicles.Ambulance(bay.Part(i * 7 + 3, 10));
        }
        Signs.Hoarding(bay, SignTiles.Emergency, new(3, 4.6f, 16), 16);
        LotEdges.Furnish(site);
        site.Row(site.StreetFronts(setBack: 9), (32, 46), depth: 20, gap: 20, plot =>
        {
            float top = OfficeBlock.Build(plot, site.Next(Facades), Colour.Hex(site.Next(Clinics)), site.Dice.Range(1, 5));
            // The mint slab rises 2.5 above the roof, which is one to four storeys up. It is 1.4
            // deep, so its face lies 0.7 before the front, and the cross at 0.76 sits just clear
            // of it.
            plot.Middle.Paint(Mint).Stand(plot.Width * 0.28f, 0, plot.Front, 6, top + 2.5f, 1.4f)
                .Poster(SignTiles.Cross, plot.Width * 0.28f, top - 2.5f, plot.Front - 0.76f, 4);
            for (int shrub = -2; shrub <= 2; shrub++)
            {
                Trees.Shrub(plot.Part(shrub * 6, plot.Front - 3));
            }
        });
        site.Strew(spacing: 20, size: 7, plot => Trees.Leafy(plot, site.Dice.Range(1f, 1.5f), showyShare: 0.15f));
        StreetFurniture.Line(site, treeSpacing: 24, Trees.Cypress, furnished: 0.4f);
    }

    private static void BuildHospital(Plot grounds)
    {
        var ward = grounds.Part(0, 12, 76, 24);
        float top = OfficeBlock.Build(ward, FacadeTiles.Ribbon, White, storeys: 11);
        // This core is 27 deep against the ward's 24, so it stands out 1.5 at front and back. The
        // crosses start 2.5 above the roof and, at 13 high, end below its top.
        ward.Skyline.Paint(Mint).Stand(0, 0, 0, 16, top + 17, 27);
        ward.Solid(0, 0, 16, 27, top);
        foreach (var side in StreetLevel.Sides(ward.Part(0, 0, 16, 27)))
        {
            side.Skyline.Poster(SignTiles.Cross, 0, top + 2.5f, side.Front - 0.2f, 13);
        }
        // Lies 0.1 before the core's face at -13.5, so the two surfaces do not coincide.
        ward.Middle.Paint(White).Wall(new(-5, -13.6f), new(5, -13.6f), 5, top, FacadeTiles.GreenCurtain);
        foreach (int side in (int[])[-1, 1])
        {
            // The wings run from 38 to 60 on either side, meeting the ward's ends and the edge of
            // the grounds. They get four storeys on one side and six on the other.
            OfficeBlock.Build(grounds.Part(side * 49, 0, 22, 56), FacadeTiles.Grid, White, storeys: side + 5);
            StreetFurniture.FlowerBed(grounds.Part(side * 28, -24, 9));
            Signs.Flag(grounds.Part(side * 20, -28));
        }
        var hall = grounds.Part(0, -9, 44, 16);
        float hallTop = OfficeBlock.Build(hall, FacadeTiles.GreenCurtain, White, storeys: 1);
        hall.Middle.Paint(Mint).Slab(0, 4.6f, hall.Front - 4, 24, 0.7f, 8);
        Signs.Hoarding(hall, SignTiles.Hospital, new(0, hallTop + 1, hall.Front + 0.5f), 38, hallTop);
        // Paves from just under the hall's front at -17 to 5.5 beyond the edge of the grounds.
        grounds.Site.Cover(CityLayer.Paving, grounds.Part(0, -27, 32, 21).Footprint.Corners, _ =>
            Roads.PavementOf(eZone.hospital), GroundPictures.SlabsSize);
    }
}
