using static Torvello.Content.LotKind;
using static Torvello.Gameplay.City.CardinalDirection;

namespace Torvello.Content;

/// <summary>The open places that the scenery leaves free for missions, ramps and games.</summary>
public static class CityPlaces
{
    public const float RacetrackWidth = 20;

    /// <summary>The marked field inside <see cref="Pitch"/>, east-west and north-south. The goals are at the east and west ends.</summary>
    public static Vector2 PitchField => new(100, 64);

    /// <summary>The circuit's centre line, anticlockwise from the start line, which is crossed northwards.</summary>
    public static MapLine Racetrack { get; } = MapGeometry.RoundedLoop(
        [new(-680, 200), new(-680, 470), new(-830, 470), new(-830, 320), new(-980, 250), new(-980, 20), new(-840, 60), new(-810, -70),
            new(-680, -70)],
        radius: 75, stepDegrees: 7.5f);

    /// <summary>Runs east-west, along its width.</summary>
    public static Lot Runway { get; } = new(LotKind.Runway, new(5, 700), North.OnMap(), new(-75, 840), 960, 46);

    public static Lot Pitch { get; } = Beside(FootballPitch, 570, -300, North, 130, 90);

    public static Lot CliffJump { get; } = new(LotKind.CliffJump, new(850, 560), North.OnMap(), new(850, 740), 22, 216);

    public static Lot Paddock { get; } = Beside(LotKind.Paddock, -560, 90, West, 50, 95.5f);

    public static IReadOnlyList<Lot> Lots { get; } =
    [
        Runway, Pitch, CliffJump, Paddock,

        Beside(CarPark, 284, -770, North, 56, 40),
        Beside(CarPark, -740, -385, East, 56, 40),
        Beside(CarPark, -60, 700, South, 56, 40),
        Beside(CarPark, -560, 25, West, 56, 40),
        Beside(CarPark, 440, 300, North, 56, 40),
        Beside(CarPark, 440, -160, North, 56, 40),
        Beside(CarPark, 850, 500, West, 56, 40),
        Beside(CarPark, 100, 140, South, 56, 40),
        Beside(CarPark, -470, 140, North, 56, 40),
        Beside(CarPark, 265, -160, South, 56, 40),
        Beside(CarPark, 430, -300, North, 56, 40),

        Beside(LorryYard, 360, -770, North, 80, 70),
        Beside(LorryYard, 330, -770, South, 100, 60),
        Beside(LorryYard, -740, -475, East, 90, 70),
        Beside(LorryYard, 65, 700, South, 90, 50),
        Beside(LorryYard, -560, 345, West, 80, 60),
        Beside(LorryYard, 85, -440, North, 80, 60),
        Beside(LorryYard, 440, 460, North, 80, 60),

        Beside(DriftPad, 480, -672, East, 100, 150),
        Beside(DriftPad, -560, -170, West, 130, 150),
        new(DriftPad, new(-330, 620), North.OnMap(), new(-330, 745), 170, 144),

        new(StuntField, new(-510, 570), West.OnMap(), new(-765, 630), 220, 340),
        new(StuntField, new(175, -680), West.OnMap(), new(20, -745), 200, 280),

        Beside(RampStrip, -470, -20, South, 120, 22),
        Beside(RampStrip, -275, 460, North, 150, 22),
        Beside(RampStrip, 265, 620, South, 120, 22),
        Beside(RampStrip, 530, 300, South, 200, 22),
        Beside(RampStrip, 615, 740, South, 110, 22),
        Beside(RampStrip, -150, -600, North, 180, 22),
        Beside(RampStrip, -490, -700, North, 170, 22),
        Beside(RampStrip, 265, -600, South, 120, 22),
        Beside(RampStrip, 265, -20, North, 120, 22),
        Beside(RampStrip, 290, 620, North, 160, 22),
    ];

    public static IEnumerable<Lot> OfKind(LotKind kind) => Lots.Where(lot => lot.Kind == kind);

    /// <summary>Every zone has exactly one.</summary>
    public static Lot CarParkOf(eZone zone) => OfKind(CarPark).First(lot => lot.Zone == zone);

    /// <summary>Whether a point is on a lot or the circuit, or within a margin of them.</summary>
    public static bool IsReserved(Vector2 point, float margin = 0) =>
        Lots.Any(lot => lot.Contains(point, margin)) || Racetrack.Nearest(point).Away <= RacetrackWidth / 2 + margin;

    /// <summary>A lot that adjoins the pavement beside a point of a street's centre line.</summary>
    private static Lot Beside(LotKind kind, float east, float north, CardinalDirection side, float width, float depth)
    {
        Vector2 gate = new(east, north), inward = side.OnMap();
        return new Lot(kind, gate, inward, gate + inward * (CityPlan.StreetNear(gate).Street.Kind.Reach + depth / 2), width, depth);
    }
}
