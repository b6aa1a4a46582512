/*
 * Builds the exhaust styles offered for cars that are not trucks, each as a named recipe that
 * writes into a PartsMesh. A recipe calls Pipe once, or through Row for several side by side, and
 * Pipe finishes its tube with Mouth. Places are relative to the frame that CarMeshes opens at the
 * tailpipe, inside a Mirrored call that supplies the other side.
 */
namespace Torvello.Content;

/// <summary>The exhausts of cars. Each builds its right side about the origin, in centimetres, pointing along +z.</summary>
internal static class Tailpipes
{
    private const int Sides = 10;

    /// <summary>
    /// The order counts: CarModel pairs Names with the built meshes by index and makes the first
    /// the active one.
    /// </summary>
    public static (string Name, Action<PartsMesh> Build)[] All { get; } =
    [
        ("exhaust_stock", parts => Pipe(parts, Trim.Steel, default, 3.8f)),
        ("exhaust_bore", parts => Pipe(parts, Trim.Chrome, default, 6.8f, reach: 10)),
        ("exhaust_oval", parts => Pipe(parts, Trim.Chrome, default, 4.8f, stretch: 1.9f)),
        ("exhaust_twin", parts => Row(2, 10, x => Pipe(parts, Trim.Chrome, new(x, 0, 0), 4.8f))),
        ("exhaust_square", parts => Pipe(parts, Trim.Steel, default, 6.4f, stretch: 2.3f, sides: 4)),
        ("exhaust_triple", parts => Row(3, 8.6f, x => Pipe(parts, Trim.Gold, new(x, 0, 0), 4.1f))),
        ("exhaust_upswept", parts => Row(2, 9, x => Pipe(parts, Trim.Chrome, new(x, 0, 3), 3.8f, reach: 26, rise: 0.7f))),
        ("exhaust_titanium", parts => Row(2, 12.5f, x => Pipe(parts, Trim.Steel, new(x, 0, 0), 6, reach: 12, tip: Colour.Hex(0x4660F0)))),
    ];

    /// <summary>
    /// Must stay below All, since static initialisers run from top to bottom and All would still be
    /// null above it.
    /// </summary>
    public static string[] Names { get; } = [.. All.Select(exhaust => exhaust.Name)];

    /// <summary>The open end of a pipe, from a point in a direction.</summary>
    public static void Mouth(PartsMesh parts, Colour colour, Vector3 from, Vector3 direction, float radius, float length, int sides = Sides)
    {
        // The profile runs up the outer wall, then inwards over the end to leave a rim 0.24 of the
        // radius wide.
        parts.Bare(colour).Turned(from, direction, sides, (radius, 0), (radius, length), (radius * 0.76f, length));
        // Closes the hole with a shallow cone that starts at the rim's inner edge and sinks 1 cm
        // on the axis.
        parts.Bare(Trim.Cavity).Turned(from, direction, sides, (radius * 0.76f, length), (0, length - 1));
    }

    private static void Row(int count, float spacing, Action<float> build)
    {
        // Centres the row on x = 0. Dividing by 2f keeps the half step: two pipes 10 apart stand
        // at -5 and 5, where whole-number division would give 0 and 10.
        for (int i = 0; i < count; i++)
        {
            build((i - (count - 1) / 2f) * spacing);
        }
    }

    private static void Pipe(PartsMesh parts, Colour metal, Vector3 place, float radius, float reach = 7, float stretch = 1, float rise = 0,
        int sides = Sides, Colour? tip = null)
    {
        // Hidden is how far the tube runs back behind its place. TipLength is taken out of reach,
        // so a reach of 7 gives a tube from -14 to 2 and a mouth from 2 to 7.
        const float Hidden = 14, TipLength = 5;
        // Made a unit vector so that reach is measured along the pipe, however steep the rise.
        var direction = new Vector3(0, rise, 1).Unit();
        // The stretch widens x for the tube and the mouth alike: radius 4.8 with stretch 1.9 is
        // about 9.1 to each side.
        using var frame = parts.Mesh.Placed(place, scale: new(stretch, 1, 1));
        parts.Bare(metal).Turned(default, direction, sides, (radius * 0.8f, -Hidden), (radius, reach - TipLength));
        Mouth(parts, tip ?? metal, direction * (reach - TipLength), direction, radius, TipLength, sides);
    }
}
