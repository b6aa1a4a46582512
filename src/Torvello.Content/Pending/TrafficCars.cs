/*
 * Makes a new, bare object named "Van" on each call, whatever look and paint are asked for.
 */
namespace Torvello.Content;

public static class TrafficCars
{
    public static SceneObject Build(TrafficLook look, Colour paint, bool isBillsCar) => new("Van");
}
