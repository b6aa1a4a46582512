/*
 * Checks what the parts of a car do by reading the state left on its components: sound volume,
 * exhaust rate, body drag. The car tests take a drive from CarTest, set pedals or a speed, let
 * time pass and then read the part; the reflection test spawns its own object in an empty world.
 * Inputs show up once the world is stepped, so they must come before the stepping call and the
 * assertion after it.
 */
namespace Torvello.Tests;

public class CarPartTests : CarTest
{
    [Fact]
    public void TheThrusterGrowsWithSpeedAndIsOutInReverse()
    {
        var drive = Drive(eCar.carRatRoad);
        var thruster = drive.Car.Object.Require<ThrusterMaterialControl>();

        // Holding the brake from rest backs the car up, so speed 3 is reached in reverse, where
        // the volume must still be 0.
        drive.Press(brake: 1).Until(() => drive.Car.Velocity > 3);
        Assert.Equal(0, thruster.Audio.Volume);

        drive.SpeedUpTo(25 * CarController.KmhPerMetreASecond);
        Assert.Equal(0.5f, thruster.Audio.Volume, 0.02f);
        Assert.True(thruster.Audio.IsPlaying);
    }

    [Fact]
    public void ALorrySmokesOnlyWhileItPullsAndPullsAwayMoreGentlyWhenParking()
    {
        float SpeedAfterASecond(bool parking)
        {
            var drive = Drive(eCar.carPeterbilt);
            var stack = drive.Car.Object.Require<TruckExhaustSmoke>().Exhaust1;
            Assert.Equal(0, stack.Rate);
            // Both runs switch parking on, so the faster run also proves that switching it off
            // again restores the full pull.
            drive.Car.setParking(true);
            if (!parking)
            {
                drive.Car.setParking(false);
            }
            drive.Press(throttle: 1).Hold(1);
            Assert.True(stack.Rate > 0);
            return drive.Car.Velocity;
        }

        Assert.InRange(SpeedAfterASecond(parking: true), 0.1f, SpeedAfterASecond(parking: false) - 0.1f);
    }

    [Fact]
    public void ALorryFarAboveItsTopSpeedIsDraggedAndThenHeldBack()
    {
        var drive = Drive(eCar.carPeterbilt);
        var body = drive.Car.CarRigidbody;
        float ownDrag = body.Drag;
        // The first step cuts 200 down to the held speed, which is 1.7 times the top speed; the
        // shares below are worked back from it.
        Launch(drive, 200);
        drive.World.Step(Clock.PhysicsStep);
        float held = body.Velocity.Length();
        Assert.InRange(held, 20, 150);
        Assert.Equal(1, body.Drag, 0.001f);

        // The drag starts at 1.25 and is full at 1.6 times the top speed, which is held at 1.7 times.
        (float Share, float LeastDrag, float MostDrag)[] speeds = [(1.5f, ownDrag + 0.3f, 0.95f), (1.2f, ownDrag, ownDrag)];
        foreach (var (share, leastDrag, mostDrag) in speeds)
        {
            float launched = held / 1.7f * share;
            Launch(drive, launched);
            drive.World.Step(Clock.PhysicsStep);
            Assert.InRange(body.Drag, leastDrag, mostDrag);
            Assert.InRange(body.Velocity.Length(), 0.97f * launched, launched);
        }
    }

    [Fact]
    public void TheReflectionRunsOnlyAboveTheSecondQualityLevel()
    {
        var world = EmptyWorld();
        var reflection = new BoxCollider(Vector3.One);
        world.Spawn(new SceneObject("car").With(reflection, new EffectController { generate2dReflection = reflection }));
        // The levels jump up and down across the threshold, so the collider has to be switched
        // back on as well as off.
        foreach (var (level, runs) in (ReadOnlySpan<(int, bool)>)[(0, false), (3, true), (2, false), (5, true)])
        {
            world.Display.QualityLevel = level;
            world.RunFrames(1);
            Assert.Equal(runs, reflection.Enabled);
        }
    }
}
