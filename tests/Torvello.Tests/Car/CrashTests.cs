/*
 * Runs the player's car into walls, rivals and traffic cars and checks the damage, the collision
 * counts and the motion that follow. The tests place an obstacle in the car's path, launch it at a
 * set speed with CarTest's Launch, hold for long enough to hit, and read CarCollision or the
 * positions. The towing test instead backs up to a parked car and watches for the joint between
 * the two. ParkTraffic supplies the traffic cars that can really be moved, while the counting test
 * uses fixed blocks carrying a marker component.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class CrashTests : CarTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(225)]
    public void AWallDoesTheSameDamageWhicheverWayItFaces(float heading)
    {
        var drive = Drive(eCar.carGolf);
        var crash = drive.Car.Object.Require<CarCollision>();
        int rumbles = 0;
        drive.World.Input.Gamepad.Rumbled += (_, _) => rumbles++;
        drive.Car.Transform.Rotation = Turn.Yaw(heading);
        // The wall is placed and turned in the car's own frame, its near face 3.5 ahead of the
        // car's origin, so the hit is the same under each heading.
        Block(drive, drive.Car.Transform.ToWorld(new(0, 2, 4)), new(20, 4, 1), yaw: heading);
        Launch(drive, 20);
        drive.Hold(0.4f);
        float damage = crash.CollidedFactor;
        Assert.InRange(damage, 0.09f, 0.1f);
        Assert.Equal((true, 1), (crash.InCollision, rumbles));

        // A second launch against the same wall must add no damage, and a second of rest must
        // clear the collision flag.
        Launch(drive, 20);
        drive.Hold(1);
        Assert.Equal(damage, crash.CollidedFactor);
        Assert.False(crash.InCollision);
    }

    [Fact]
    public void TrafficCountsOnceForEachCarInTurnAndRivalsDoNoDamage()
    {
        var drive = Drive(eCar.carGolf);
        var crash = drive.Car.Object.Require<CarCollision>();
        int events = 0;
        GameMessenger.AddListener(GameMessageType.crashedCar, amount => events += amount);
        var rival = Obstacle(0, new CarRace { Enabled = false });
        var (a, b) = (Obstacle(20, TrafficMark()), Obstacle(40, TrafficMark()));

        Ram(rival);
        Assert.Equal((1, 0, 0f), (events, crash.IaCarsCollided, crash.CollidedFactor));
        // The repeated a counts once, so four rams give three traffic hits; with the rival's one
        // that makes four events.
        Array.ForEach([a, a, b, a], Ram);
        Assert.Equal((4, 3), (events, crash.IaCarsCollided));
        Assert.InRange(crash.CollidedFactor, 0.18f, 0.2f);

        Vector3 Obstacle(float x, Component mark) => Block(drive, new(x, 1, 10), new(2)).With(mark).Transform.Position;

        void Ram(Vector3 obstacle)
        {
            // The obstacles stand at height 1, so this sets the car on the ground, 4 short of the
            // block's centre.
            drive.Car.Transform.SetPose(obstacle - new Vector3(0, 1, 4), Quaternion.Identity);
            Launch(drive, 10);
            drive.Hold(1.3f);
        }

        // A bills car never gives way, so it stays where it can be hit again.
        static AICarScript TrafficMark() => new() { TrafficLightsLayer = default, Collisionador = null!, IsBillsCar = true, Enabled = false };
    }

    [Theory]
    [InlineData(eCar.carGolf, 15)]
    [InlineData(eCar.carPorsche918, 60)]
    [InlineData(eCar.carBigFoot, 30)]
    public void ATrafficCarIsShovedAsideAndThePlayerRollsOn(eCar car, float speed)
    {
        var drive = Drive(car);
        var traffic = ParkTraffic(drive, new(0.4f, 0, 15));
        Launch(drive, speed);
        drive.Hold(1.2f);

        Assert.Equal(1, drive.Car.Object.Require<CarCollision>().IaCarsCollided);
        // The traffic car starts at Z 15, so passing 17 shows it was pushed, and the player
        // passing 12 shows it was not stopped dead.
        Assert.True(traffic.Transform.Position.Z > 17 && drive.Position.Z > 12, $"{traffic.Transform.Position} {drive.Position}");
        Assert.False(drive.Car.IsTiltedBeyond(20));
    }

    [Fact]
    public void TheTowHookDragsATrafficCarUntilThatCarLosesItsBody()
    {
        var drive = Drive(eCar.carHilux);
        drive.Car.Object.GetBelow<AICarDetector>()!.Enabled = false;
        var traffic = ParkTraffic(drive, new(0, 0, -8));
        // Braking from rest backs the car towards the one parked 8 behind; a result of 6 would
        // mean the time ran out without a joint.
        Assert.True(drive.Press(brake: 0.4f).Until(() => drive.Car.Object.Get<FixedJoint>() is not null, 6) < 6);
        drive.Press(throttle: 1).Hold(4);
        Assert.True(traffic.Transform.Position.Z > 0, $"{traffic.Transform.Position}");

        traffic.Require<AICarScript>().restartCar();
        drive.Hold(0.2f);
        Assert.Null(drive.Car.Object.Get<FixedJoint>());
    }

    private static SceneObject ParkTraffic(TestDrive drive, Vector3 place)
    {
        var traffic = drive.World.Spawn(TrafficCars.Build(TrafficLooks.All[0], Colour.White));
        // The traffic car spends its first two frames 50 to the side, clear of the player, and is
        // then moved into place. The caller's world advances by those frames too.
        traffic.Transform.Position = new(50, 0, 0);
        drive.World.RunFrames(2);
        traffic.Transform.Position = place;
        return traffic;
    }
}
