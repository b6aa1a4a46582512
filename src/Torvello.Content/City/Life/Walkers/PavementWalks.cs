/*
 * Lays out walking stretches along the streets once, then turns each into an inactive slot for a
 * pedestrian. LayOut steps along every junction arm and keeps the straight stretches, and Build
 * gathers them by place into groups, each with its own spawner. The dice have a fixed seed, so the
 * layout repeats, but adding or reordering a draw shifts all the walks after it.
 */
namespace Torvello.Content;

/// <summary>Where the pedestrians stroll: straight stretches of every pavement, the more the busier the zone.</summary>
public static class PavementWalks
{
    private const float Length = 46;
    private const float GroupSize = 300;

    // Metres from the kerb between which people walk.
    private const float NearestLine = 1.8f, FarthestLine = 2.8f;

    /// <summary>A stretch whose ends turn by more than this is too bent to be walked in a straight line.</summary>
    private const float MostBendDegrees = 1;

    private static readonly (Vector3 From, Vector3 Start, Vector3 To)[] Walks = [.. LayOut()];

    public static SceneObject Build()
    {
        var people = new SceneObject("Pedestrians").With(new PeopleController());
        // Rounding to the nearest multiple of 300 makes the key the middle of a square cell: a
        // start at x = 460 falls in the cell around 600.
        foreach (var walks in Walks.GroupBy(walk => Vector3.Round(walk.Start / GroupSize) * GroupSize))
        {
            var group = people.AddChild("Group", walks.Key).With(new PeopleSpawner());
            foreach (var (from, start, to) in walks)
            {
                var slot = new People { LimitLeft = from, LimitRight = to, Layer = LayerMask.Of(Layers.Car) };
                // The slot's place is relative to its group, whereas the limits above stay in city
                // coordinates.
                group.AddChild(new SceneObject("Slot", start - walks.Key) { Active = false }.With(slot));
            }
        }

        return people;
    }

    private static IEnumerable<(Vector3 From, Vector3 Start, Vector3 To)> LayOut()
    {
        var dice = new Dice(17);
        foreach (var arm in CityPlan.Junctions.SelectMany(junction => junction.Arms))
        {
            var street = arm.Centre;
            float end = street.Length - arm.Opposite.Mouth;
            // A step is usually shorter than a stretch, so walks overlap: a spacing of 18 gives
            // steps of 10.8 to 25.2 m. A street too short for one stretch between its mouths gets
            // none.
            for (float from = arm.Mouth; from + Length <= end; from += SpacingAt(street.PointAt(from)) * dice.Range(0.6f, 1.4f))
            {
                if (Math.Abs(Maths.AngleBetween(street.DirectionAt(from).Heading(), street.DirectionAt(from + Length).Heading())) < MostBendDegrees)
                {
                    float line = arm.Kind.HalfWidth + dice.Range(NearestLine, FarthestLine);
                    Vector3 one = street.PointAt(from, line).AtHeight(), other = street.PointAt(from + Length, line).AtHeight();
                    // The walker starts in the middle part, 13.8 to 32.2 m from the first end.
                    yield return (one, Vector3.Lerp(one, other, dice.Range(0.3f, 0.7f)), other);
                }
            }
        }
    }

    private static float SpacingAt(Vector2 place) => CityZones.At(place) switch
    {
        eZone.urbanNorth or eZone.urbanSouth => 18,
        eZone.park or eZone.hospital => 22,
        eZone.residentialNorth or eZone.residentialSouth => 28,
        _ => 36,
    };
}
