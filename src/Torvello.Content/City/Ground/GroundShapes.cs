namespace Torvello.Content;

/// <summary>Flat shapes on the ground, in world space.</summary>
internal static class GroundShapes
{
    /// <summary>A face whose picture is laid by the compass, once every <paramref name="tileSize"/> metres.</summary>
    public static void Cover(this CitySite site, CityLayer layer, Vector2[] outline, Func<Vector2, Colour> colourAt, float tileSize, float height = 0)
    {
        var mesh = site.Mesh(layer, outline[0]);
        mesh.Connect(Array.ConvertAll(outline, point => mesh.Paint(colourAt(point)).Corner(point.AtHeight(height), Vector3.UnitY, point / tileSize)));
    }

    /// <summary>
    /// A band between two distances to the right of a line. The picture's u goes from <paramref name="across"/>.X to .Y,
    /// and it repeats every <paramref name="period"/> metres; without a period the band is plain.
    /// </summary>
    public static void Band(this CitySite site, CityLayer layer, MapLine line, float left, float right, Colour colour, Vector2 across = default,
        float period = 0)
    {
        for (int i = 1; i < line.Points.Count; i++)
        {
            var mesh = site.Mesh(layer, line.Points[i]).Paint(colour);
            mesh.Connect(Corner(i - 1, left, across.X), Corner(i, left, across.X), Corner(i, right, across.Y), Corner(i - 1, right, across.Y));

            // Measuring v along the piece itself keeps the picture square where its ends are cut on the slant.
            int Corner(int index, float offset, float u)
            {
                var point = line.Points[index] + line.RightAt(index) * offset;
                float along = line.Distances[i] + Vector2.Dot(point - line.Points[i], (line.Points[i] - line.Points[i - 1]).Unit());
                return mesh.Corner(point.AtHeight(), Vector3.UnitY, period > 0 ? new Vector2(u, along / period) : null);
            }
        }
    }

    /// <summary>Unmarked asphalt. It gives way to a road or a pavement where they overlap.</summary>
    public static void Tarmac(this CitySite site, Vector2[] outline) =>
        site.Cover(CityLayer.Turf, outline, _ => RoadPicture.Asphalt.Shade(1 / GroundPictures.SoilBrightness), GroundPictures.SoilSize);

    /// <summary>A painted line.</summary>
    public static void Stripe(this CitySite site, MapLine line, float width, Colour colour) =>
        site.Band(CityLayer.Markings, line, -width / 2, width / 2, colour);
}
