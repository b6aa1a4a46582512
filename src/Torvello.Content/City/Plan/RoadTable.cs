using static Torvello.Content.StreetKind;

namespace Torvello.Content;

/// <summary>
/// The roads as drawn with a ruler. Junctions arise wherever a north-south leg meets an east-west one, and the corners
/// become bends. Slanting legs cross nothing.
/// </summary>
internal static class RoadTable
{
    public static IReadOnlyList<(StreetKind Kind, Vector2[] Corners)> Roads { get; } =
    [
        // The ring road, clockwise from the head of the grand avenue.
        (Avenue, [new(-5, 620), new(570, 620), new(700, 490), new(700, -430), new(560, -600), new(-400, -600), new(-560, -440),
            new(-560, 520), new(-460, 620), new(-5, 620)]),

        // The grand avenue, the three that cross the town, and the diagonal.
        (Avenue, [new(-5, -600), new(-5, 620)]),
        (Avenue, [new(355, -600), new(355, 620)]),
        (Avenue, [new(-560, -20), new(355, -20)]),
        (Avenue, [new(-560, 300), new(700, 300)]),
        (Avenue, [new(355, -440), new(-110, -440), new(-385, -165), new(-385, -20)]),

        // Through the old town and the towers, round the military base and down to the quays.
        (SideStreet, [new(700, -300), new(-165, -300), new(-165, 700), new(175, 700), new(175, -770), new(480, -770), new(480, -300)]),
        (SideStreet, [new(-165, -160), new(700, -160)]),

        // From the western suburb through the park.
        (SideStreet, [new(-560, 140), new(460, 140), new(570, 200), new(700, 200)]),

        // Behind the towers to the hospital.
        (SideStreet, [new(-385, 460), new(530, 460), new(530, 300)]),

        // The northern suburb's lanes.
        (SideStreet, [new(-385, -20), new(-385, 620)]),
        (SideStreet, [new(-560, 400), new(-500, 400), new(-445, 380), new(-385, 380)]),
        (SideStreet, [new(-275, -20), new(-275, 300)]),

        // Between the terraces and out round the power station.
        (SideStreet, [new(-560, -260), new(-470, -260), new(-305, -425), new(-305, -700), new(-620, -700), new(-740, -560), new(-740, -260),
            new(-560, -260)]),

        // The cliff road.
        (SideStreet, [new(700, 380), new(850, 380), new(850, 600), new(710, 740), new(480, 740), new(480, 620)]),
    ];
}
