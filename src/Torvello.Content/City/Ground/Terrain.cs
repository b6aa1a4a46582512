namespace Torvello.Content;

/// <summary>The land between the pavements, and the level triangles that wheels roll on. It has holes where the roads are, to save drawing twice.</summary>
internal static class Terrain
{
    private const float EdgeStep = 30, InnerSpacing = 48;

    /// <summary>Metres inland from a beach; on the east coast the sand comes up to the pavement.</summary>
    private const float SandReach = 23;

    public static Colour Sand { get; } = Colour.Hex(0xEBD5A0);

    public static MapLine Coast { get; } = Island.Coast.Divided(EdgeStep);

    public static void Lay(CitySite site)
    {
        foreach (var block in CityPlan.Blocks)
        {
            // The back of the pavement hides the seam.
            var edge = block.Kerb.Offset(StreetKind.PavementWidth - 0.5f)
                .Divided(block.IsOutskirts || block.Zone == eZone.park ? EdgeStep : 2 * EdgeStep);
            MapLine[] loops = block.IsOutskirts ? [Coast, edge] : edge.Encloses(Island.Lake.Points[0]) ? [edge, Island.Lake] : [edge];
            // Downtown's blocks and the town square are paved; behind the old town's houses lie gardens.
            bool paved = !block.IsOutskirts && (block.Zone == eZone.urbanNorth
                || block.Zone == eZone.urbanSouth && block.Kerb.Encloses(TownSquare.Area.Centre));
            foreach (var triangle in Triangulation.Fill(loops, InnerSpacing))
            {
                if (paved)
                {
                    site.Cover(CityLayer.Courtyard, triangle, _ => Roads.PavementOf(block.Zone), GroundPictures.SlabsSize);
                }
                else
                {
                    site.Cover(CityLayer.Soil, triangle, point => ColourAt(point, block), GroundPictures.SoilSize);
                }
            }
        }
        foreach (var triangle in Triangulation.Fill([Coast, Island.Lake], spacing: 70))
        {
            site.Footing.Level(triangle);
        }
    }

    private static Colour ColourAt(Vector2 point, Block block)
    {
        var zone = block.IsOutskirts ? CityZones.At(point) : block.Zone;
        if (block.IsOutskirts && zone != eZone.port && Coast.Nearest(point).Away < SandReach && Waterside.KindAt(point) == ShoreKind.Beach)
        {
            return Sand;
        }
        var (dull, bright) = zone switch
        {
            eZone.port => (0xA3A39Fu, 0xB9B6ADu),
            eZone.nuclear => (0x8A9E5Cu, 0xB0AE7Cu),
            eZone.militaryBase => (0x8C9C55u, 0xC0B678u),
            eZone.cliff => (0x739C4Eu, 0xB3B866u),
            eZone.park => (0x55A043u, 0x8AC44Eu),
            _ => (0x62A048u, 0x8FBC55u),
        };
        return Colour.Lerp(Colour.Hex(dull), Colour.Hex(bright), Maths.Noise(point.X / 70 + 0.5f, point.Y / 70 + 0.5f) * 2 - 0.5f);
    }
}
