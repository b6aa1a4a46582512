/*
 * Drives one car across the drift pad by held keys and photographs it in the slide and again four
 * seconds later, when the marks are the subject.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>What a car leaves behind when it is driven hard: smoke and rubber.</summary>
public static class DriftShots
{
    public static void Take(Studio studio)
    {
        if (!studio.Wants("drift"))
        {
            return;
        }
        using var world = Outing.Start(car: eCar.carMustang);
        var (keys, car) = (world.Input.Feed, Game.Instance.CarController!);
        var pad = CityPlaces.OfKind(LotKind.DriftPad).First();
        // Starting 30 back and 15 to the left of the pad's point (0, 0) gives room to reach 90
        // km/h and then turn right across it.
        car.Transform.Position = pad.At(0, 0).AtHeight() - car.Transform.Forward * 30 - car.Transform.Right * 15;
        world.RunSeconds(1);
        keys.KeyDown(Key.Up);
        world.RunUntil(() => car.VeloKmh > 90);
        keys.KeyDown(Key.Right);
        keys.KeyDown(Key.Space);
        world.RunSeconds(0.45f);
        // Up and Right stay down to the end, so the car goes on turning under power.
        keys.KeyUp(Key.Space);
        world.RunSeconds(1);
        studio.Shoot(world, "drift");
        world.RunSeconds(4);
        studio.Shoot(world, "drift-marks");
    }
}
