/*
 * Builds a stunt track from its row of stations, in two forms: the plain Deck and Rails meshes,
 * and the coloured Look. The constructor does all the work: it joins neighbouring stations with
 * AddStretch, leaves out the gaps, walls off both ends and only then builds the meshes and merges
 * the scenery. Cross-sections are given as (right, up) points relative to a station. Deck, rails
 * and end walls go separately into the plain meshes and the look, so a change of shape has to be
 * made for both.
 */
namespace Torvello.Content;

/// <summary>What is seen of a stunt track, and the plain surfaces that a car touches.</summary>
internal sealed class StuntMeshes
{
    private const float RailHeight = 0.95f;
    private const float RailWidth = 0.45f;
    private const float DeckThickness = 0.9f;
    private const float EdgeStripe = 0.7f;
    private const float DashWidth = 0.2f;
    private const float PaintHeight = 0.03f;
    private const int StationsPerPillar = 12;
    private const int StationsPerChevron = 5;

    private static readonly Colour Asphalt = Colour.Hex(0x4A5368);
    private static readonly Colour Concrete = Colour.Hex(0xD9DDE3);

    private readonly MeshBuilder _deck = new();
    private readonly MeshBuilder _rails = new();
    /// <summary>
    /// Half the width between the rails. The constructor sets it first, because stretches and end
    /// walls measure from it.
    /// </summary>
    private readonly float _half;

    public StuntMeshes(StuntTrack track)
    {
        _half = track.HalfWidth;
        var stations = track.Stations;
        for (int i = 1; i < stations.Count; i++)
        {
            // Arrival tells how a station is reached from the one before, so a gap leaves out the
            // stretch that ends here.
            if (stations[i].Arrival != StuntStretch.Gap)
            {
                AddStretch(stations[i - 1], stations[i], i);
            }
        }
        // The end walls add to the rails as well, so they must come before the builders are turned
        // into meshes.
        AddEndWall(stations[0]);
        AddEndWall(stations[^1] with { Heading = stations[^1].Heading + 180 });
        (Deck, Rails) = (_deck.Build(), _rails.Build());
        Look.Merge();
    }

    public Mesh Deck { get; }
    public Mesh Rails { get; }
    public Scenery Look { get; } = new(cellSize: 250);

    /// <summary>The strip between two stations from one (right, up) point of the cross-section to the next, clockwise round it.</summary>
    private static void Strip(MeshBuilder mesh, StuntStation from, StuntStation to, Vector2 first, Vector2 second) =>
        mesh.Face(from.At(first.X, first.Y), to.At(first.X, first.Y), to.At(second.X, second.Y), from.At(second.X, second.Y));

    private void AddStretch(StuntStation from, StuntStation to, int index)
    {
        var look = Look.At(to.Centre, Material.Matte);
        bool takeOff = to.Arrival == StuntStretch.TakeOff;
        var stripe = index % 2 == 0 ? Theme.Accent : Theme.Paper;
        // With a half width of 5 m, the asphalt ends at 4.3 m and the deck at 5.45 m. The coloured
        // edge between them runs on beneath the rail.
        float inner = _half - EdgeStripe, outer = _half + RailWidth;

        Strip(_deck, from, to, new(-outer, 0), new(outer, 0));
        // The shade changes every third stretch: 1 and 2 are plain, 3 to 5 lighter, 6 to 8 plain
        // again. A take-off is gold throughout.
        Strip(look.Paint(takeOff ? Theme.Gold : Asphalt.Shade(index / 3 % 2 == 0 ? 1 : 1.14f)), from, to, new(-inner, 0), new(inner, 0));
        Strip(look.Paint(stripe), from, to, new(-outer, 0), new(-inner, 0));
        Strip(look, from, to, new(inner, 0), new(outer, 0));
        // Three strips, down the right side, across the underside and up the left; the top is
        // drawn above.
        Outline(look.Paint(Theme.Accent.Shade(0.85f)), from, to, [new(outer, 0), new(outer, -DeckThickness), new(-outer, -DeckThickness), new(-outer, 0)]);
        // Closes the end at the earlier station, which shows where the deck begins again after a
        // gap.
        look.Face(from.At(-outer, -DeckThickness), from.At(-outer), from.At(outer), from.At(outer, -DeckThickness));

        if (to.Arrival == StuntStretch.Railed)
        {
            // Left edges of the two rails: with a half width of 5 m they span -5.45 to -5 and 5 to
            // 5.45, so they take nothing from the road.
            foreach (float left in (float[])[-outer, _half])
            {
                Vector2[] rail = [new(left, 0), new(left, RailHeight), new(left + RailWidth, RailHeight), new(left + RailWidth, 0)];
                Outline(_rails, from, to, rail);
                Outline(look.Paint(index / 3 % 2 == 0 ? Theme.Sky : Theme.Paper), from, to, rail);
            }
        }
        // A take-off has a chevron on each stretch, nearly as wide as the asphalt; elsewhere a
        // small one comes every fifth.
        if (takeOff || index % StationsPerChevron == 0)
        {
            AddChevron(from, to, takeOff ? Theme.Navy : Theme.Paper, takeOff ? inner * 0.8f : 1.1f);
        }
        // Painting only even stretches makes the lane lines dashed.
        if (!takeOff && index % 2 == 0)
        {
            var paint = Look.At(to.Centre, MissionProps.GroundPaint, castsShadow: false).Paint(Theme.Gold);
            foreach (float lane in (float[])[-inner / 2, inner / 2])
            {
                Strip(paint, from, to, new(lane - DashWidth / 2, PaintHeight), new(lane + DashWidth / 2, PaintHeight));
            }
        }
        // Pillars stand at stretches 1, 13, 25 and so on. One that falls on a gap is left out,
        // since gaps never get here.
        if (index % StationsPerPillar == 1)
        {
            // The middle of the underside. Only Y is replaced for the foot, so the pillar stands
            // upright on a sloping track too.
            var top = to.At(0, -DeckThickness);
            look.Paint(Concrete).Rod(top with { Y = Island.Bed }, top - Vector3.UnitY * 2.5f, 1.1f, capped: false)
                .Rod(top - Vector3.UnitY * 2.5f, top - Vector3.UnitY * 0.4f, 1.1f, endRadius: 2.4f);
        }
    }

    /// <summary>
    /// Joins the points in order and leaves the section open: four points give three strips.
    /// </summary>
    private static void Outline(MeshBuilder mesh, StuntStation from, StuntStation to, Vector2[] section)
    {
        for (int i = 1; i < section.Length; i++)
        {
            Strip(mesh, from, to, section[i - 1], section[i]);
        }
    }

    /// <summary>
    /// The tip lies at the later station and the arms trail back to the earlier one, so it points
    /// along the track. Its length is that of the stretch.
    /// </summary>
    private void AddChevron(StuntStation from, StuntStation to, Colour colour, float halfSpan)
    {
        var paint = Look.At(to.Centre, MissionProps.GroundPaint, castsShadow: false).Paint(colour);
        paint.Face(At(-halfSpan, 0), At(-halfSpan, 0.4f), At(0, 1), At(0, 0.6f)).Face(At(0, 0.6f), At(0, 1), At(halfSpan, 0.4f), At(halfSpan, 0));

        // Blends between the two stations, so the paint follows the deck as it climbs or turns.
        Vector3 At(float right, float along) => Vector3.Lerp(from.At(right, PaintHeight), to.At(right, PaintHeight), along);
    }

    private void AddEndWall(StuntStation end)
    {
        const float height = 2.4f;
        // The same box goes into the rails and the look, so that the wall seen is the wall hit.
        foreach (var mesh in (MeshBuilder[])[_rails, Look.At(end.Centre, Material.Matte).Paint(Theme.Sky)])
        {
            using (mesh.Placed(end.Centre, Turn.Yaw(end.Heading)))
            {
                // Reaches from the underside of the deck, at -0.9 m, to 2.4 m above it: 3.3 m high
                // with its centre at 0.75 m.
                mesh.Box(new(0, (height - DeckThickness) / 2, 0), new(2 * (_half + RailWidth), height + DeckThickness, 1));
            }
        }
    }
}
