/*
 * Lists the races as literal rows: a course, a number of laps and then the opposing cars, as many
 * as the row names. Courses come from RaceCourse, either the circuit in one of its two directions
 * or a loop of streets given by map points. The table is made once, when first used.
 */
using static Torvello.Content.RaceCourse;
using static Torvello.Gameplay.Car.eCar;

namespace Torvello.Content;

/// <summary>The races, on the circuit and on closed streets: the course, the laps and the opponents.</summary>
internal static class RaceTable
{
    /// <summary>
    /// Must stay above Rows: static initialisers run in the order written, and Rows would otherwise
    /// take a null course. The points go round in driving order and the first is not repeated at
    /// the end, which holds for the street courses below as well.
    /// </summary>
    private static readonly RaceCourse RingRoad =
        Streets((-5, 620), (480, 620), (700, 380), (700, -300), (480, -600), (-305, -600), (-560, -350), (-560, 400), (-385, 620));

    /// <summary>
    /// The first five races have three opponents, and later ones have four or five. Five races use
    /// the circuit, three of them forwards and two reversed. A street course can be as short as two
    /// points, as in the race from (175, -600) to (480, -600) over two laps. The long ring road is
    /// driven for one lap only, as the last race.
    /// </summary>
    public static IReadOnlyList<RacePlan> Rows { get; } =
    [
        new(Circuit, 1, carGolf, carHondaFit, carFiat500),
        new(Streets((-5, -20), (-5, 300), (355, 300), (355, -20)), 1, carGolf, carHondaFit, carSmart),
        new(CircuitReversed, 1, carHondaFit, carGolf, carSmart),
        new(Streets((355, -160), (355, 140), (700, 200), (700, -160)), 1, carSmart, carHondaFit, carGolf),
        new(Streets((175, -600), (480, -600)), 2, carCivic, carHondaFit, carGolf),
        new(Streets((-5, -440), (-5, -20), (-385, -20)), 1, carHondaFit, carSmart, carGolf, carFiat500),
        new(Streets((355, 300), (355, 460), (530, 300)), 2, carCivic, carFiat500, carHondaFit, carSmart),
        new(Circuit, 2, carCivic, carHondaFit, carGolf, carSmart),
        new(Streets((-165, 620), (175, 620)), 2, carSubaru, carCivic, carBmw320, carHondaFit),
        new(Streets((-560, -260), (-560, -350), (-305, -650)), 1, carSubaru, carBmw320, carCivic, carHilux),
        new(Streets((480, 620), (480, 700), (700, 440)), 2, carBmwM3, carSubaru, carCivic, carF150),
        new(Streets((-560, -20), (-560, 300), (-275, 300), (-275, -20)), 2, carBmw320, carSubaru, carCivic, carHilux),
        new(CircuitReversed, 2, carBmwI8, carBmwM3, carSubaru, carBmw320),
        new(Streets((-560, 300), (-560, 400), (-385, 620), (-5, 620), (-5, 300)), 1, carSubaru, carMustang, carPontiac, carBmw320, carCivic),
        new(Streets((480, -300), (700, -300), (480, -600)), 2, carBmwM3, carSubaru, carMustang, carBmw320, carCivic),
        new(Streets((-5, -160), (-5, 140), (175, 140), (175, 300), (355, 300), (355, -300), (175, -160)), 1, carTesla, carBmwM3, carSubaru, carBmw320),
        new(Circuit, 2, carBmwI8, carBmwM3, carCamaro, carMustang, carSubaru),
        new(Streets((700, -300), (700, 200), (355, 140), (355, -300)), 2, carTesla, carBmwM3, carTransAm, carCamaro, carSubaru),
        new(Streets((-5, -600), (-305, -600), (-400, -330), (-560, -20), (-5, -20)), 2, carCamaro, carTransAm, carSubaru, carMustang, carBmw320),
        new(RingRoad, 1, carFerrari, carBmwI8, carTesla, carBmwM3, carCamaro),
    ];
}
