/*
 * Drives cars through whole manoeuvres on the proving ground and checks how they move: hitting
 * walls, jumping, righting, braking, shifting, sliding and repeating a drive. A test takes a drive
 * from CarTest, adds blocks or decks, and works the pedals with Press, after which Hold or Until
 * lets time pass. What is pressed stays pressed through later Hold calls until it is changed.
 * Where the final state could hide what happened on the way, a Stepped handler records the
 * extremes or latches a flag, and it must be attached before the time it is to watch.
 */
namespace Torvello.Tests;

public sealed class DrivingTests : CarTest
{
    /// <summary>
    /// Shared by the jump and the righting test, to cover cars of very different size, weight and
    /// speed.
    /// </summary>
    public static TheoryData<eCar> Extremes => [eCar.carGolf, eCar.carSmart, eCar.carPorsche918, eCar.carBigFoot, eCar.carSprinter, eCar.carScud];

    [Theory]
    [InlineData(eCar.carSmart, 0)]
    [InlineData(eCar.carPorsche918, 0)]
    [InlineData(eCar.carPorsche918, 35)]
    [InlineData(eCar.carScud, 0)]
    public void ACarAtTopSpeedDoesNotPassThroughAThinWall(eCar car, float wallYaw)
    {
        var drive = Drive(car, eUpgradeIndex.AllUpgrades);
        drive.RunFlatOut();
        // The wall is 0.2 thick, less than a fast car covers in one physics step, and wide enough
        // that the car cannot get round it.
        var wall = Block(drive, drive.Position + new Vector3(0, 10, 30), new(900, 20, 0.2f), yaw: wallYaw).Transform;
        var box = drive.Car.Object.Require<CarCollision>().GetCollider()!;
        float highest = 0, deepest = float.MinValue;
        drive.Stepped += () =>
        {
            highest = Math.Max(highest, drive.Position.Y);
            // Measures the middle of the car's front in the wall's own frame, where the near side
            // has negative Z. A greatest value between -1 and 0 means the car reached the wall and
            // its nose never passed the wall's middle plane, at either yaw.
            deepest = Math.Max(deepest, wall.ToLocal(box.Transform.ToWorld(box.Centre + box.Size * new Vector3(0, 0, 0.5f))).Z);
        };
        drive.Hold(3);

        Assert.InRange(deepest, -1, 0);
        Assert.InRange(highest, 0, 1.5f);
        Assert.True(drive.Car.Object.Require<CarCollision>().CollidedFactor > 0.1f);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void ACarLandsAJumpOnItsWheelsUnharmed(eCar car)
    {
        var drive = Drive(car);
        // RunFlatOut gives km/h, while Velocity, compared with it below, is in metres a second.
        float speed = drive.RunFlatOut() / CarController.KmhPerMetreASecond;
        Block(drive, drive.Position + new Vector3(0, 0, 30), new(10, 0.5f, 24), pitch: -16);
        // Until returns the time it took, so a result of 3 would mean the car never got above 4
        // and made no real jump.
        Assert.True(drive.Until(() => drive.Position.Y > 4, 3) < 3);
        drive.Until(() => drive.Position.Y < 0.3f);
        drive.Hold(1);

        Assert.Equal(4, drive.Car.Vehicle.Axles.WheelsOnGround);
        Assert.InRange(drive.Car.Transform.Forward.Heading(), -5, 5);
        Assert.InRange(drive.Car.Velocity, 0.75f * speed, speed);
        Assert.Equal(0, drive.Car.Object.Require<CarCollision>().CollidedFactor);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void ACarIsRightedFromItsRoofAndItsSide(eCar car)
    {
        foreach (int framesPerSecond in (int[])[30, 60])
        {
            var drive = Drive(car, framesPerSecond: framesPerSecond);
            foreach (float roll in (float[])[180, -95])
            {
                // The height of the car plus 0.8 keeps its roof clear of the ground when it is
                // upside down, so it falls and does not start inside the ground.
                drive.Car.Transform.SetPose(new(0, drive.Car.Vehicle.Spec.Size.Y + 0.8f, 0), Turn.Angles(0, 40, roll));
                drive.Hold(1.5f);
                // The button is demanded only for the roof; from its side the car may get by
                // without it.
                Assert.True(roll != 180 || drive.Car.CanRotate());

                // The button is there only while the car needs it.
                drive.Until(() => !(drive.Controls.rotate = drive.Car.CanRotate()), 3);
                drive.Hold(2.5f);
                Assert.False(drive.Car.IsTiltedBeyond(3), $"From {roll} at {framesPerSecond} frames: {drive.Car.Tilt}");
            }
        }
    }

    [Fact]
    public void TheBrakePedalStopsThenReversesAndTheThrottleDrivesOnAgain()
    {
        var drive = Drive(eCar.carGolf);
        drive.Press(brake: 1).Hold(1.5f);
        // When reversing by the brake pedal the car swaps the two roles: accelKey is set and
        // brakeKey is not, while the raw brakeInput stays at 1.
        Assert.True(drive.Position.Z < -2 && drive.Car is { TargetGear: Gearbox.FirstReverse, accelKey: true, brakeKey: false });
        Assert.Equal(1, drive.Controls.brakeInput);

        drive.Press(throttle: 1).Hold(4);
        Assert.True(drive.Car.CarRigidbody.Velocity.Z > 8);
        drive.Press(brake: 1).Hold(3);
        Assert.True(drive.Car.CarRigidbody.Velocity.Z < -3);
    }

    [Fact]
    public void ATruckObeysItsShifterAndItsBrakeNeverReverses()
    {
        var drive = Drive(eCar.carPeterbilt);
        drive.Press(brake: 1).Hold(1);
        // The same pedal that reverses a Golf from rest must hold a truck where it is.
        Assert.Equal(0, drive.Position.Z, 0.01f);

        drive.Controls.gearInput = CarControls.Reverse;
        drive.Press(throttle: 1).Hold(2);
        Assert.True(drive.Position.Z < -3);

        // Park is chosen while the truck still rolls backwards with the throttle down, so it has
        // to stop against both.
        drive.Controls.gearInput = CarControls.Park;
        drive.Hold(2);
        Assert.True(drive.Car is { IsParkReady: true, Velocity: < 0.01f, TargetGear: Gearbox.Neutral });
    }

    [Fact]
    public void WithTheDriveSwitchOffTheEngineRevsAndTheCarStands()
    {
        var drive = Drive(eCar.carMustang);
        drive.Car.SetCanShift(false);
        drive.Press(throttle: 1).Hold(2);
        Assert.True(drive.Position.Length() < 0.01f && drive.Car.getDrivetrain().Rpm > 5000);

        // The throttle is still down, so the car pulls away as soon as the switch is back on.
        drive.Car.SetCanShift(true);
        drive.Hold(2);
        drive.Car.setParked();
        Assert.True(drive.Car.Distance > 8);
        drive.Hold(5);
        Assert.True(drive.Car is { IsParkReady: true, Velocity: < 0.01f });
    }

    [Fact]
    public void ACarLeftOnASlopeStaysThereAndDrivesOnUpIt()
    {
        var drive = Drive(eCar.carGolf);
        var slope = Block(drive, new(0, 20, 0), new(20, 1, 80), pitch: -14).Transform;
        // The slab is 1 thick, so half a unit up from its centre is its surface; the car takes its
        // rotation and starts with the wheels flat on it.
        drive.Car.Transform.SetPose(slope.ToWorld(new(0, 0.5f, 0)), slope.Rotation);
        drive.Hold(2);
        Assert.InRange(CarTrials.Creep(drive), 0, 0.01f);
        drive.Press(throttle: 1).Hold(3);
        Assert.True(drive.Position.Z > 5);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(35)]
    public void ACarScrapesAlongFlushWallsWithoutCatchingOnTheirSeams(float angle)
    {
        var drive = Drive(eCar.carGolf);
        drive.SpeedUpTo(190);
        for (int i = -3; i < 20; i++)
        {
            // Blocks 12 long are set every 12, so their faces form one flush wall with a seam
            // between each pair. Their centres lie 5 to the side and they are 10 wide, which puts
            // the face on the line through the point 20 ahead of the car.
            Block(drive, drive.Position + Vector3.UnitZ * 20 + Turn.Yaw(angle).Apply(new(-5, 5, i * 12)), new(10, 10, 12), yaw: angle);
        }
        // The slight steer to the left presses the car against the wall, so it keeps meeting the
        // seams and must end up running along the wall's angle.
        drive.Press(throttle: 1, steer: -0.05f).Hold(5);
        Assert.True(drive.Car.VeloKmh > 140);
        Assert.Equal(angle, drive.Car.Transform.Forward.Heading(), 3f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(20)]
    [InlineData(60)]
    public void ACarDroppedOnAThinDeckStaysOnItAndDoesNotBounceAway(float height)
    {
        var drive = Drive(eCar.carFerrari);
        var deck = new MeshBuilder();
        for (int z = 0; z < 400; z += 4)
        {
            // The deck is a single sheet of faces with no thickness, so a car that gets through it
            // has nothing below to push it back up.
            deck.Face(new(-8, 5, z), new(-8, 5, z + 4), new(8, 5, z + 4), new(8, 5, z));
        }
        drive.World.Spawn(new SceneObject("Deck").With(new MeshCollider(deck.Build())));
        drive.Car.Transform.SetPose(new(0, 5 + height, 5), Turn.Angles(10, 0, 10));
        Launch(drive, 40);
        drive.Press(throttle: 1).Until(() => drive.Position.Y < 5.2f);
        // Sampled over two seconds, because a car could bounce and come back, or sink slowly,
        // between landing and the final check.
        for (int i = 0; i < 20; i++)
        {
            drive.Hold(0.1f);
            Assert.InRange(drive.Position.Y, 4.7f, 6.5f);
        }
        Assert.True(drive.Car is { InAir: false, Velocity: > 30 });
    }

    [Fact]
    public void AKerbNeitherStopsNorLaunchesTheLowestCar()
    {
        var drive = Drive(eCar.carPorsche918);
        drive.SpeedUpTo(200);
        // The block is centred at the car's height, so half of its 0.26 stands above the ground.
        // The yaw makes one front wheel meet it before the other, which would pull the car off
        // line if the kerb caught it.
        Block(drive, drive.Position + new Vector3(0, 0, 40), new(200, 0.26f, 20), yaw: 30);
        float highest = 0;
        drive.Stepped += () => highest = Math.Max(highest, drive.Position.Y);
        drive.Hold(2);

        Assert.InRange(highest, 0.1f, 0.25f);
        Assert.True(drive.Car.VeloKmh > 200 && Math.Abs(drive.Car.Transform.Forward.Heading()) < 2);
    }

    [Theory]
    [InlineData(eCar.carGolf)]
    [InlineData(eCar.carMustang)]
    public void TheSameKeysGiveTheSameDriveTwiceAndNearlyTheSameAtHalfTheFrameRate(eCar car)
    {
        // Two runs at the same frame rate must agree exactly; at 30 frames the end point may be
        // off by 3% of the distance driven.
        var (first, second, slow) = (Lap(60), Lap(60), Lap(30));
        Assert.Equal((first.Position, first.Car.Transform.Rotation), (second.Position, second.Car.Transform.Rotation));
        Assert.InRange(Vector3.Distance(first.Position, slow.Position), 0, 0.03f * first.Car.Distance);
        // Makes sure that the lap really slid, as a drive without sliding would prove much less
        // about repeating it.
        Assert.True(first.Car.Vehicle.SkidMarks!.Count > 10);

        TestDrive Lap(int framesPerSecond)
        {
            var drive = Drive(car, framesPerSecond: framesPerSecond);
            drive.Press(throttle: 1).Hold(5);
            drive.Press(throttle: 1, steer: -1).Hold(1);
            drive.Press(throttle: 1, steer: 1, handbrake: 1).Hold(0.5f);
            drive.Press(throttle: 1, steer: 1).Hold(2);
            drive.Press(brake: 1).Hold(1);
            return drive;
        }
    }

    [Theory]
    [InlineData(eCar.carFiat500, true)]
    [InlineData(eCar.carMustang, false)]
    public void InASlideTheSteeringCountersAndOnlyATameCarCutsTheThrottle(eCar car, bool tame)
    {
        var drive = Drive(car);
        drive.SpeedUpTo(130);
        // Turns the motion 40 degrees to the left while the body still points ahead, which puts
        // the car into a slide at once. Steering against it is therefore negative.
        drive.Car.CarRigidbody.Velocity = Turn.Yaw(-40).Apply(drive.Car.CarRigidbody.Velocity);
        drive.Hold(0.1f);
        Assert.True(drive.Car is { steering: < 0, maxSteer: < 0 } && drive.Car.GetLateralSlip() > 2);
        Assert.Equal((tame, tame, 0.5f), (drive.Car.ESPTriggered, drive.Car.TCSTriggered, drive.Car.throttleInput));
    }

    [Fact]
    public void AntiLockKeepsACarSteeringUnderFullBraking()
    {
        var drive = Drive(eCar.carGolf);
        drive.SpeedUpTo(180);
        bool released = false;
        // The flag may be up for single steps only, so it is latched here and not read at the end.
        drive.Stepped += () => released |= drive.Car.ABSTriggered;
        drive.Press(brake: 1, steer: 1).Until(() => drive.Car.VeloKmh < 25);
        Assert.True(released);
        // Locked wheels would carry the car straight on; a turn of at least 40 degrees shows that
        // they still steered.
        Assert.InRange(drive.Car.Transform.Forward.Heading(), 40, 100);
    }

    [Fact]
    public void DrivingAndScrapingAllocateNothing()
    {
        var drive = Drive(eCar.carMustang);
        // The wall's face is at X 5.5 beside the whole run, so the steer of 0.2 keeps the car
        // scraping along it.
        Block(drive, new(6, 2, 0), new(1, 4, 2000));
        // The first five seconds let buffers and first calls do their allocating before the count
        // is taken.
        drive.Press(throttle: 1, steer: 0.2f).Hold(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        drive.World.RunSeconds(3);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
