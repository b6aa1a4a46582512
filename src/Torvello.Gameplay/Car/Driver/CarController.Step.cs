/*
 * Carries the driver's inputs to the wheels and drivetrain once per physics step. The order is
 * fixed: speed is refreshed first because steering smoothing depends on it, then inputs are
 * smoothed, assists adjust them, and the throttle is limited before anything is handed over. The
 * fields steering, throttle and brake keep their values between steps, which is what the smoothing
 * works from.
 */
namespace Torvello.Gameplay.Car;

// The physics step: smooths the inputs, lets the assists limit them, and hands them to the wheels and the drivetrain.
public sealed partial class CarController
{
    private const float Dt = Clock.PhysicsStep;

    private float _oldSteering;

    /// <summary>From -1 to 1, smoothed, as are <see cref="throttle"/> and <see cref="brake"/>.</summary>
    public float steering { get; private set; }

    public float throttle { get; private set; }
    public float brake { get; private set; }

    protected override void OnPhysicsStep()
    {
        // Lifted every step, since the assists that lower it may not run this time.
        maxThrottle = 1;
        _oldSteering = steering;
        Velocity = Vehicle.ForwardSpeed;
        TakeInputs();
        RunAssists();
        LimitThrottle();
        brake = Maths.Clamp01(brake);
        steering = Math.Clamp(steering, -1, 1);

        // Writing the pedal to every wheel would undo the releases made by DoABS, so the wheels
        // then keep their own values.
        bool antiLockHasTheBrakes = Settings.ABS && VeloKmh > Settings.ABSMinVelocity && brakeInput > 0;
        foreach (var wheel in Axles.AllWheels)
        {
            wheel.Brake = antiLockHasTheBrakes ? wheel.Brake : brake;
            (wheel.Handbrake, wheel.Steering, wheel.DeltaSteering) = (handbrakeInput, steering, steering - _oldSteering);
        }
        Drivetrain.Throttle = throttle;
        if (!Drivetrain.Clutch.IsAutomatic)
        {
            // There is no clutch pedal, so a clutch that does not work by itself stays closed.
            Drivetrain.Clutch.Position = 1;
        }
        if (Settings.BrakeAsistanceFactor != 0 && brakeInput > 0)
        {
            // Scales the whole velocity, sideways motion included; with a factor of 1 it loses
            // 0.99 times Dt of itself per step.
            CarRigidbody.Velocity *= 1 - 0.99f * Dt * Settings.BrakeAsistanceFactor;
        }
    }

    /// <summary>
    /// The times are seconds for the full travel, so 0.5 reaches 1 from 0 in half a second. With no
    /// input the value can drop below 0; the clamp on the brake and the idle floor in LimitThrottle
    /// catch that.
    /// </summary>
    private static float SmoothPedal(float value, float input, float pressTime, float releaseTime) =>
        input > 0 ? Maths.Approach(value, input, Dt / (input < value ? releaseTime : pressTime)) : value - Dt / releaseTime;

    private void TakeInputs()
    {
        float wantedThrottle = IsAutomaticShifting ? 0 : throttleInput;
        if (!Settings.smoothInput)
        {
            (steering, brake, throttle) = (steerInput, brakeInput, wantedThrottle);
            return;
        }
        steering = Maths.Approach(steering, steerInput, SteeringRate() * Dt);
        throttle = SmoothPedal(throttle, wantedThrottle, Settings.throttleTime, Settings.throttleReleaseTime);
        brake = SmoothPedal(brake, brakeInput, Settings.brakesTime, Settings.brakesReleaseTime);
    }

    private float SteeringRate()
    {
        // Going from 0.5 to -0.5 counts as both. Starting from 0 is neither, so the plain steering
        // time applies.
        bool towardsCentre = (steerInput - steering) * steering < 0, acrossCentre = steerInput * steering < 0;
        float seconds = towardsCentre
            ? Settings.steerReleaseTime + Settings.veloSteerReleaseTime * Velocity
            : Settings.steerTime + Settings.veloSteerTime * Velocity;
        // From 0.8 to -0.2 with a factor of 2 this is 1.2, which makes the steering 2.2 times as
        // fast.
        float correction = acrossCentre ? Settings.steerCorrectionFactor * Math.Abs(Math.Abs(steering) - Math.Abs(steerInput)) : 0;
        return (1 + correction) / seconds;
    }

    private void LimitThrottle()
    {
        if (Drivetrain.RevLimiterTriggered)
        {
            throttle = 0;
        }
        else if (Drivetrain.RevLimiterReleased)
        {
            // When the limiter lets go, the pedal's value returns at once, without smoothing.
            throttle = throttleInput;
        }
        else
        {
            float most = Drivetrain.Ratio > 0 ? maxThrottle : Settings.maxThrottleInReverse;
            // The idle floor is applied last, so it wins over the limit set by an assist.
            throttle = Math.Max(Math.Min(throttle, most), Drivetrain.IdleThrottle);
        }
    }
}
