using static Torvello.Content.ShoreKind;

namespace Torvello.Content;

/// <summary>The edges of the level ground, as clockwise loops. Beyond them it falls away into the water.</summary>
public static class Island
{
    public const float SeaLevel = -3;
    public const float LakeLevel = -0.7f;

    /// <summary>The height of the ground under the sea.</summary>
    public const float Bed = -7;

    /// <summary>The lake is shallow enough to wade through.</summary>
    public const float LakeBed = -1.3f;

    /// <summary>How far from the coast a beach reaches sea level.</summary>
    public const float BeachWidth = 34;

    /// <summary>Each with the kind of shore that follows it.</summary>
    private static readonly (Vector2 Point, ShoreKind Kind)[] Headlands =
    [
        (new(-990, 790), Beach), (new(-680, 790), Beach), (new(-610, 905), Beach), (new(440, 905), Rocks), (new(600, 820), Rocks),
        (new(760, 850), Rocks), (new(930, 850), Rocks), (new(1000, 700), Rocks), (new(920, 540), Rocks), (new(920, 320), Beach),
        (new(735, 290), Beach), (new(735, -450), Beach), (new(700, -560), Quay), (new(700, -870), Quay), (new(-140, -870), Quay),
        (new(-140, -635), Quay), (new(-265, -635), Quay), (new(-265, -745), Rocks), (new(-660, -770), Rocks), (new(-980, -660), Rocks),
        (new(-980, -230), Beach), (new(-1040, -20), Beach), (new(-1040, 300), Beach), (new(-950, 470), Beach),
    ];

    /// <summary>The coast point by point, each with the kind of shore from there to the next.</summary>
    public static IReadOnlyList<(Vector2 Point, ShoreKind Kind)> Shore { get; } = RoundHeadlands();

    public static MapLine Coast { get; } = MapLine.Loop([.. Shore.Select(stretch => stretch.Point)]);

    public static MapLine Lake { get; } = MapGeometry.RoundedLoop(
        [new(430, 70), new(530, 105), new(640, 110), new(650, 0), new(590, -70), new(520, -25), new(425, -40)], radius: 60, stepDegrees: 15);

    public static bool IsLand(Vector2 point) => Coast.Encloses(point) && !Lake.Encloses(point);

    private static List<(Vector2, ShoreKind)> RoundHeadlands()
    {
        Vector2[] corners = [.. Headlands.Select(headland => headland.Point)];
        List<(Vector2, ShoreKind)> shore = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var kind = Headlands[i].Kind;
            bool sharp = kind == Quay || Headlands[(i + corners.Length - 1) % corners.Length].Kind == Quay;
            shore.AddRange(MapGeometry.LoopBend(corners, i, sharp ? 0 : 75, stepDegrees: 15).Select(point => (point, kind)));
        }
        return shore;
    }
}
