/*
 * Builds the roof and bumper fittings that a truck offers where a car has spoilers. CarMeshes runs
 * each recipe in All with a CabMount measured from the truck, and gets one mesh from each. Here z
 * grows towards the rear, so turning about -UnitZ points a part forwards. The recipes wrapped in
 * Mirrored describe one half, and tubes that cross the middle start or end at x = 0 to meet their
 * reflection; Deflector gives its full width itself.
 */
namespace Torvello.Content;

/// <summary>What the garage fits to a truck in place of a spoiler.</summary>
internal static class TruckAccessories
{
    /// <summary>
    /// CarModel matches these to Names by index and shows the first until another is chosen.
    /// </summary>
    public static (string Name, Action<PartsMesh, CabMount> Build)[] All { get; } =
    [
        ("truck_stock", Markers),
        ("truck_horns", Horns),
        ("truck_lamps", LampBar),
        ("truck_bullbar", BullBar),
        ("truck_deflector", Deflector),
    ];

    /// <summary>
    /// Stays below All, which has to be initialised first.
    /// </summary>
    public static string[] Names { get; } = [.. All.Select(accessory => accessory.Name)];

    private static void Markers(PartsMesh parts, CabMount cab) => parts.Mirrored(() =>
    {
        foreach (float x in (ReadOnlySpan<float>)[14, 42])
        {
            var place = new Vector3(x, cab.RoofHeight + 5, cab.RoofFront + 8);
            parts.Bare(Trim.Chrome).Turned(place, -Vector3.UnitZ, 6, (0, -20), (5, -6), (5, 0));
            // The lens starts on the housing's front ring of radius 5 and ends 8 further forward,
            // exactly at RoofFront.
            parts.Bare(Trim.Amber).Turned(place, -Vector3.UnitZ, 6, (5, 0), (4, 5), (0, 8));
        }
    });

    private static void Horns(PartsMesh parts, CabMount cab) => parts.Mirrored(() =>
    {
        // Two horns a side. With the place 70 behind RoofFront, the mouth of the shorter ends 10
        // behind that line and the longer one 8 ahead of it.
        foreach (var (x, length) in new[] { (34f, 60f), (56f, 78f) })
        {
            var place = new Vector3(x, cab.RoofHeight + 14, cab.RoofFront + 70);
            parts.Bare(Trim.Chrome).Turned(place, -Vector3.UnitZ, 10, (0, 0), (6, 0), (6, 7), (2.2f, 8), (3, length * 0.7f), (5.5f, length * 0.9f),
                (10, length));
            // The post's foot lies 2 below RoofHeight (14 - 16), so that no gap shows under it.
            parts.Mesh.Rod(place - new Vector3(0, 16, 4), place - new Vector3(0, 0, 4), 2, 4);
            // Fills the bell with a cone from its rim to a point 5 further in.
            parts.Bare(Trim.Iron).Turned(place, -Vector3.UnitZ, 10, (10, length), (0, length - 5));
        }
    });

    private static void LampBar(PartsMesh parts, CabMount cab) => parts.Mirrored(() =>
    {
        float y = cab.RoofHeight + 10, z = cab.RoofFront + 16;
        parts.Bare(Trim.Chrome).Tube([new(0, y, z), new(cab.HalfWidth - 6, y, z), new(cab.HalfWidth, y - 16, z + 10)], 3);
        // Shares 0.34 apart, starting at half that, so the six lamps stay evenly spaced across the
        // middle after mirroring.
        foreach (float share in (ReadOnlySpan<float>)[0.17f, 0.51f, 0.85f])
        {
            Coachwork.LampPod(parts, new(share * cab.HalfWidth, y + 12, z - 6), 11.5f);
        }
    });

    private static void BullBar(PartsMesh parts, CabMount cab) => parts.Mirrored(() =>
    {
        float y = cab.Bumper;
        // One upright, bent in at the top to a rail that reaches the middle. Widths here are fixed
        // and do not follow cab.HalfWidth.
        parts.Bare(Trim.Chrome).Tube([new(48, y, 4), new(48, y, -14), new(48, y + 82, -16), new(38, y + 94, -16), new(0, y + 94, -16)], 5);
        // The crossbar goes out past the upright, turns down at x = 110 and comes back to the
        // upright near its foot.
        parts.Mesh.Tube([new(0, y + 56, -16), new(96, y + 56, -14), new(110, y + 44, -6), new(110, y + 6, -6), new(48, y + 6, -14)], 4);
        // Sits between the crossbar at y + 56 and the top rail at y + 94, and ahead of both.
        Coachwork.LampPod(parts, new(22, y + 74, -22), 11);
    });

    private static void Deflector(PartsMesh parts, CabMount cab)
    {
        // Each rib is a seven-point arch from one side to the other. The first has no rise, so the
        // skin begins as a flat edge 4 below the roof. The last peaks at 1.06 * 62 - 4, about 62
        // above it, and its share of 1.05 lies beyond RoofRear because Lerp does not clamp.
        var ribs = new (float Along, float Rise)[] { (0.05f, 0), (0.3f, 30), (0.65f, 52), (1.05f, 62) }.Select(rib =>
            new (float Across, float Up)[] { (1.04f, 0), (0.98f, 0.8f), (0.8f, 1), (0, 1.06f), (-0.8f, 1), (-0.98f, 0.8f), (-1.04f, 0) }
                .Select(point =>
                new Vector3(point.Across * cab.HalfWidth, cab.RoofHeight - 4 + point.Up * rib.Rise,
                float.Lerp(cab.RoofFront, cab.RoofRear, rib.Along))).ToArray()).ToArray();
        parts.Painted().Skin(ribs);
        // Closes the open back with the last and tallest rib.
        parts.Painted(0.5f).Face(ribs[^1]);
    }
}
