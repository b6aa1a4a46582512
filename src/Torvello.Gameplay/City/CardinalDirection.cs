/*
 * Numbers the directions out of compass order: South is 1, East 2.
 */
namespace Torvello.Gameplay.City;

public enum CardinalDirection
{
    North,
    South,
    East,
    West,
}
