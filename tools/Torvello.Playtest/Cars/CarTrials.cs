namespace Torvello.Playtest;

/// <summary>The trials of the proving ground. Each takes a car that stands at the start.</summary>
public static class CarTrials
{
    /// <summary>Metres from 100 game km/h to rest, and how many of them were sideways.</summary>
    public static (float Length, float Swerve) Stop(TestDrive drive)
    {
        drive.SpeedUpTo(100);
        var (start, right) = (drive.Position, drive.Car.Transform.Right);
        drive.Press(brake: 1).Until(() => drive.Car.Velocity <= 0.01f);
        return (Vector3.Distance(start, drive.Position), Math.Abs(Vector3.Dot(drive.Position - start, right)));
    }

    /// <summary>Metres moved in half a minute with no key down.</summary>
    public static float Creep(TestDrive drive)
    {
        var start = drive.Position;
        drive.Press().Hold(30);
        return Vector3.Distance(start, drive.Position);
    }

    /// <summary>Whether the car goes over when it is thrown from lock to lock, at ever other rhythms, from a speed in game km/h.</summary>
    public static bool RollsInSlalom(TestDrive drive, float kmh)
    {
        bool rolled = false;
        drive.Stepped += () => rolled |= drive.Car.IsTiltedBeyond(45);
        foreach (float seconds in (float[])[0.5f, 1, 2])
        {
            drive.SpeedUpTo(kmh);
            for (int turn = 0; turn < 4; turn++)
            {
                drive.Press(throttle: 1, steer: turn % 2 == 0 ? 1 : -1).Hold(seconds);
            }
        }
        return rolled;
    }

    /// <summary>
    /// Pulls the handbrake into a bend, holds throttle and steering, and lets the steering go. Gives the longest unbroken
    /// drift in seconds, and whether the car then ran straight on.
    /// </summary>
    public static (float Seconds, bool Recovered) Drift(TestDrive drive)
    {
        var car = drive.Car;
        float running = 0, longest = 0, widest = 0;
        drive.SpeedUpTo(130);
        drive.Stepped += () =>
        {
            running = Math.Abs(car.GetLateralSlip()) > 1 && car.Velocity > 10 ? running + drive.World.Clock.Delta : 0;
            (longest, widest) = (Math.Max(longest, running), Math.Max(widest, Math.Abs(car.Vehicle.SlideAngle)));
        };
        drive.Press(throttle: 1, steer: 1, handbrake: 1).Hold(0.4f);
        drive.Press(throttle: 1, steer: 1).Hold(4);
        drive.Press(throttle: 1).Hold(1.5f);
        return (longest, running == 0 && widest < 90 && car.Velocity > 10 && Math.Abs(car.Vehicle.SlideAngle) < 3);
    }
}
