/*
 * Corrects the smoothed inputs within a physics step, between TakeInputs and LimitThrottle.
 * RunAssists checks the gear, ground contact and speed for each aid, then lets it change the
 * steering, the wheels' brakes or maxThrottle, which LimitThrottle applies afterwards. The yaw
 * assist stands apart: it turns the body directly by a torque.
 */
namespace Torvello.Gameplay.Car;

// Steering help, traction control, stability control, anti-lock and the yaw assist.
public sealed partial class CarController
{
    private const float SteeringDamping = 40, YawAssistSpeed = 10;

    /// <summary>In radians between heading and travel.</summary>
    private const float StableAngle = 0.1f;

    /// <summary>
    /// Seconds since the steering help came on; it returns to 0 whenever the help's conditions
    /// fail, so each start fades in anew.
    /// </summary>
    private float _steerTimer;

    /// <summary>The steering help's limit; below 0 it counter-steers.</summary>
    public float maxSteer { get; private set; } = 1;

    /// <summary>The limit that traction and stability control put on the throttle in this step.</summary>
    public float maxThrottle { get; private set; } = 1;

    public bool TCSTriggered { get; private set; }
    public bool ESPTriggered { get; private set; }
    public bool ABSTriggered { get; private set; }

    private void RunAssists()
    {
        bool forward = Drivetrain.Ratio > 0, onGround = Drivetrain.OnGround;
        TCSTriggered = ESPTriggered = ABSTriggered = false;
        if (Settings.steerAssistance && forward && VeloKmh > Settings.SteerAssistanceMinVelocity)
        {
            SteerAssistance();
        }
        else
        {
            (_steerTimer, maxSteer) = (0, 1);
        }
        // Traction control waits until the clutch is nearly closed and the driver gives more than
        // idle throttle.
        bool underPower = Drivetrain.Clutch.Position >= 0.9f && throttle > Drivetrain.IdleThrottle;
        if (Settings.TCS && forward && underPower && onGround && VeloKmh > Settings.TCSMinVelocity)
        {
            DoTCS();
        }
        // Comes after traction control, which sets maxThrottle outright and would wipe out the
        // reduction made here.
        if (Settings.ESP && forward && onGround && VeloKmh > Settings.ESPMinVelocity)
        {
            DoESP();
        }
        if (Settings.ABS && brake > 0 && onGround && VeloKmh > Settings.ABSMinVelocity)
        {
            DoABS();
        }
    }

    /// <summary>Narrows the steering as the tyres near their limit and counter-steers beyond it. It fades in over a second.</summary>
    private void SteerAssistance()
    {
        float slip = 0;
        foreach (var wheel in Axles.AllWheels)
        {
            slip += wheel.LateralSlip / Axles.AllWheels.Length;
        }
        // A mean slip of 0.3 leaves 0.7 of the lock; 1.5 gives -0.5, which asks for counter-steer.
        maxSteer = Math.Clamp(1 - Math.Abs(slip), -1, 1);
        if (_steerTimer <= 1)
        {
            _steerTimer += Dt;
            // Blends from no limit to the full one: after 0.25 seconds a limit of 0.6 still counts
            // as 0.9.
            maxSteer = 1 - _steerTimer + _steerTimer * maxSteer;
        }
        _oldSteering = steering;
        // Beyond the limit the driver's steering is replaced: slip 1.5 gives -0.25, slip -1.5
        // gives 0.25.
        steering = maxSteer > 0 ? Math.Clamp(steering, -maxSteer, maxSteer) : Maths.Sign(slip) * maxSteer * 0.5f;
        // Takes back part of the change just made, which softens the help's jumps.
        steering -= (steering - _oldSteering) * Vehicle.StepScalar * SteeringDamping * Dt;
    }

    private void DoTCS()
    {
        float slip = 0;
        foreach (var wheel in Drivetrain.PoweredWheels)
        {
            // The worst powered wheel decides. Starting from 0 ignores negative longitudinal slip,
            // that of a braked wheel.
            slip = Math.Max(slip, Math.Max(wheel.LongitudinalSlip, Math.Abs(wheel.LateralSlip)));
        }
        // Slip 1.5 above the two thresholds together allows half throttle, and 2 above allows
        // none. Limits over 0.9 are treated as no limit.
        float limit = Maths.Clamp01(2 - (slip - Settings.TCSThreshold - Settings.externalTCSThreshold));
        TCSTriggered = limit <= 0.9f;
        maxThrottle = TCSTriggered ? limit : 1;
    }

    private void DoESP()
    {
        var up = Transform.Up;
        var travel = (CarRigidbody.Velocity - up * Vector3.Dot(CarRigidbody.Velocity, up)).Unit();
        // The clamp keeps rounding errors from pushing the sine out of range, where Asin would
        // return NaN.
        float angle = -MathF.Asin(Math.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, travel), up), -1, 1));
        if (Velocity <= 1 || Math.Abs(angle) <= StableAngle)
        {
            return;
        }
        // An angle of 0.2 with a strength setting of 2 gives 0.4: that much more brake on one
        // front wheel and that much less throttle, though never below idle.
        float strength = Math.Abs(angle) * Settings.ESPStrength;
        var outerWheel = angle > 0 ? Axles.Front.Left : Axles.Front.Right;
        outerWheel.Brake = Maths.Clamp01(outerWheel.Brake + strength);
        maxThrottle = Math.Max(maxThrottle - strength, Drivetrain.IdleThrottle);
        ESPTriggered = true;
    }

    private void DoABS()
    {
        foreach (var wheel in Axles.AllWheels)
        {
            // Each wheel is judged alone: with a threshold of 0.2 it is released at a slip of -1.2
            // or lower, while the others keep the full pedal.
            bool locking = -wheel.LongitudinalSlip >= Settings.ABSThreshold + 1;
            wheel.Brake = locking ? 0 : brake;
            ABSTriggered |= locking;
        }
    }

    /// <summary>The yaw assist: turns the car into the steering. It is what lets a held key hold a drift.</summary>
    private void AutoHandBrake()
    {
        if (Settings.YawAssist && !InAir && Velocity > YawAssistSpeed)
        {
            // Uses the raw input, so the turn does not wait for the steering to be smoothed. The
            // last two factors make 1 at sixty frames a second.
            CarRigidbody.AddTorque(Transform.Up * CarRigidbody.Mass * steerInput * AngularForceFactor * Axles.Grip * Clock.Delta * 60);
        }
    }
}
