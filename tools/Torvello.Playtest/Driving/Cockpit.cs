using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Works the player's car through the gamepad, and through nothing else. Speeds are metres a second.</summary>
public sealed class Cockpit(World world)
{
    private const float YawDamping = 0.7f;
    private const float PedalPerSpeed = 0.6f;
    private const float Standing = 0.3f;

    /// <summary>Degrees of lock that the steering keeps beyond what the tyres can use.</summary>
    private const float SpareLock = 9;

    private readonly HashSet<Key> _held = [];

    public CarController Car { get; } = world.Require<Game>().CarController ?? throw new InvalidOperationException("There is no car to drive.");

    public CarLook Look => CarLooks.Of(Car.CarType);

    public Vector2 Position => Car.Transform.Position.OnMap();

    public Vector2 Forward => Car.Transform.Forward.OnMap().Unit();

    public Vector2 RearAxle => Position + Forward * Look.RearAxle;

    /// <summary>Negative in reverse.</summary>
    public float Speed => Vector2.Dot(Car.CarRigidbody.Velocity.OnMap(), Forward);

    /// <summary>What the tyres hold, in m/s².</summary>
    public float Grip => Car.Vehicle.Spec.FrontTyre.Friction * Car.Vehicle.Spec.Grip * Physics.Gravity;

    private Gamepad Pad => world.Input.Gamepad;

    /// <summary>Steers onto the arc that takes the rear axle through a point, before or behind the car.</summary>
    public void AimAt(Vector2 point)
    {
        var offset = point - RearAxle;
        float speed = Speed, curvature = 2 * Vector2.Dot(offset, Forward.Right()) / Math.Max(offset.LengthSquared(), 0.01f);
        if (speed > -Standing && offset.Length() > Look.Length && Vector2.Dot(offset, Forward) < 0)
        {
            curvature = Maths.Sign(curvature);
        }
        float lockNow = Math.Min(MathF.Atan2(Look.Wheelbase * Grip, speed * speed) * Maths.ToDegrees + SpareLock, Car.Vehicle.Spec.SteeringLock);
        float steer = MathF.Atan(Look.Wheelbase * curvature) * Maths.ToDegrees / lockNow;
        float yawError = speed > 5 ? curvature * speed - Car.CarRigidbody.AngularVelocity.Y : 0;
        Steer(steer + YawDamping * yawError);
    }

    /// <summary>From -1, full left, to 1.</summary>
    public void Steer(float amount) => Pad.LeftStick = new(Math.Clamp(amount, -1, 1), 0);

    /// <summary>Works the pedals, and the shifter where there is one, towards a speed. A change of direction stops the car first.</summary>
    public void HoldSpeed(float wanted)
    {
        bool backwards = wanted < 0, inReverse = Car.TargetGear == 0;
        float shortfall = Math.Abs(wanted) - Speed * (backwards ? -1 : 1);
        float push = Maths.Clamp01(shortfall * PedalPerSpeed), brake = wanted == 0 ? 1 : Maths.Clamp01((-shortfall - 0.3f) * PedalPerSpeed);
        if (!Car.AutoReverse)
        {
            bool wrongGear = wanted != 0 && inReverse != backwards;
            Press(wrongGear || wanted == 0 ? 0 : push, wrongGear ? 1 : brake);
            Shift(wanted == 0 ? null : backwards ? "R" : "D");
        }
        else if (wanted == 0 && Math.Abs(Speed) < Standing || inReverse && backwards && push == 0)
        {
            // The brake would start the car backwards, and in reverse the accelerator would start it forwards.
            Press(0, 0);
        }
        else
        {
            Press(backwards || wanted == 0 ? 0 : push, backwards ? push : wanted == 0 && inReverse ? 0 : brake);
        }
        Hold(Key.PadEast, Car.CanRotate());
    }

    /// <summary>Stops and, in a truck, moves the lever to P.</summary>
    public void Park()
    {
        HoldSpeed(0);
        Tap(Key.PadLeftShoulder, !Car.AutoReverse && Math.Abs(Speed) < Standing);
    }

    public void Handbrake(bool pulled) => Hold(Key.PadSouth, pulled);

    public void LetGo()
    {
        Steer(0);
        Press(0, 0);
        _held.ToList().ForEach(key => Hold(key, false));
    }

    private void Press(float throttle, float brake) => (Pad.RightTrigger, Pad.LeftTrigger) = (throttle, brake);

    private void Shift(string? gear) => Tap(Key.PadBack, gear is not null && world.Find<GuiJoystick>()?.GetGear() != gear);

    /// <summary>Presses and releases on alternate frames for as long as it is wanted.</summary>
    private void Tap(Key key, bool wanted) => Hold(key, wanted && !_held.Contains(key));

    private void Hold(Key key, bool down)
    {
        if (down && _held.Add(key))
        {
            world.Input.Feed.KeyDown(key);
        }
        else if (!down && _held.Remove(key))
        {
            world.Input.Feed.KeyUp(key);
        }
    }
}
