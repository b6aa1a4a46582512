namespace Torvello.Tests;

public class CarPartTests : CarTest
{
    [Fact]
    public void TheThrusterGrowsWithSpeedAndIsOutInReverse()
    {
        var drive = Drive(eCar.carRatRoad);
        var thruster = drive.Car.Object.Require<ThrusterMaterialControl>();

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
}
