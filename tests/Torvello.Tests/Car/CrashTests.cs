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
        Block(drive, drive.Car.Transform.ToWorld(new(0, 2, 4)), new(20, 4, 1), yaw: heading);
        Launch(drive, 20);
        drive.Hold(0.4f);
        Assert.Equal(0.1f, crash.CollidedFactor, 0.003f);
        Assert.Equal((true, 1), (crash.InCollision, rumbles));

        Launch(drive, 20);
        drive.Hold(1);
        Assert.Equal(0.1f, crash.CollidedFactor, 0.003f);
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
        Array.ForEach([a, a, b, a], Ram);
        Assert.Equal((4, 3), (events, crash.IaCarsCollided));
        Assert.Equal(0.2f, crash.CollidedFactor, 0.01f);

        Vector3 Obstacle(float x, Component mark) => Block(drive, new(x, 1, 10), new(2)).With(mark).Transform.Position;

        void Ram(Vector3 obstacle)
        {
            drive.Car.Transform.SetPose(obstacle - new Vector3(0, 1, 4), Quaternion.Identity);
            Launch(drive, 10);
            drive.Hold(1.3f);
        }
    }
}
