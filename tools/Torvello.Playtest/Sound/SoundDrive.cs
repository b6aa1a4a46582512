/*
 * Plays a scripted drive and records its sound together with the state of the engine, frame by
 * frame. The constructor does it all: once it returns, Mix, Engine and Errors are complete and the
 * world is gone. The local Drive holds keys for a stretch of time while Mix.Listen steps the
 * world.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Twenty seconds of the real game on the runway: idling, up through the gears, a skid, and into a wall.</summary>
public sealed class SoundDrive
{
    /// <summary>
    /// With the private lengths below, these add up to 2 + 11 + 2 + 2.5 + 2.5 = 20 seconds. A
    /// change here moves the stretches that follow in Mix.
    /// </summary>
    public const float IdleSeconds = 2, GearsSeconds = 11;

    private const float SkidSeconds = 2, RunUpSeconds = 2.5f, CrashSeconds = 2.5f;

    public SoundDrive(bool effects, bool music)
    {
        using var world = Outing.Start(car: eCar.carGolf);
        var car = Game.Instance.CarController!;
        world.PutCar(CityPlaces.Runway.At(-CityPlaces.Runway.Width * 0.45f, 0).AtHeight(), Turn.Facing(CityPlaces.Runway.Inward.Right().AtHeight()));
        SoundManager.Instance.SetSounds(effects, music);
        // Runs unrecorded, so the car's landing is not in the mix.
        world.RunSeconds(2);

        var drivetrain = car.getDrivetrain();
        Drive(IdleSeconds);
        Drive(GearsSeconds, Key.Up);
        Drive(SkidSeconds, Key.Space, Key.Left);
        Drive(RunUpSeconds, Key.Up);
        // The wall stands 0.6 seconds of travel plus 4 ahead: at a speed of 20 that is 12 + 4 =
        // 16.
        var ahead = car.Transform.Position + car.CarRigidbody.Velocity * 0.6f + car.Transform.Forward * 4;
        world.Spawn(new SceneObject("Wall").With(new BoxCollider(new Vector3(60, 8, 1))), ahead, Turn.Facing(car.Transform.Forward));
        Drive(CrashSeconds, Key.Up);
        Errors = world.Log.Errors;

        void Drive(float seconds, params Key[] keys)
        {
            Array.ForEach(keys, world.Input.Feed.KeyDown);
            // Listen adds the frame's sound before it calls back, so each entry carries the time
            // at which its frame ends.
            Mix.Listen(world, seconds, () => Engine.Add((Mix.Seconds, drivetrain.Rpm / drivetrain.MaxRpm, drivetrain.Gearbox.IsChangingGear)));
            Array.ForEach(keys, world.Input.Feed.KeyUp);
        }
    }

    public Recording Mix { get; } = new();

    /// <summary>The engine in each frame; revs are a share of its highest speed.</summary>
    public List<(float Seconds, float Revs, bool Shifting)> Engine { get; } = [];

    public IReadOnlyList<string> Errors { get; }
}
