/*
 * Works out the mouse orbit angles, the sway of the damped rigid view and the camera's pose in the
 * fixed and orbit modes. Each physics step turns the car's change of velocity into a small shift
 * and pitch, kept in fields until RideOn applies them in the late frame. ReadOrbitAngles must run
 * before RideOn or Orbit, as both turn the camera by _orbit.
 */
namespace Torvello.Gameplay.Car;

// The views that ride on the car or circle it with the mouse.
public sealed partial class CarCameras
{
    private const float OrbitDegreesPerPixel = 1, LowestOrbit = -20, HighestOrbit = 80;
    private const float NearestOrbit = 4, FarthestOrbit = 30, MetresPerWheelNotch = 0.5f;
    private const float OrbitDamping = 10, SwayDamping = 10;
    private const float SwayGain = 5, SwayDegreesPerMetre = 20, MostSwayPitch = 5;

    private static readonly Vector3 MostSway = new(0.01f, 0.1f, 0.2f);

    private Vector2 _orbit, _lastPointer;
    private Vector3 _oldVelocity, _deltaMovement;
    private float _deltaPitchAngle;

    /// <summary>
    /// Folds by one turn at most, then clamps: with limits of -20 and 80, 370 becomes 10, but 350
    /// is not folded and gives 80.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    /// <summary>Measures how the car throws a head about, for the damped fixed view.</summary>
    protected override void OnPhysicsStep()
    {
        if (!dampFixedCamera || !mtarget.IsAlive() || mtarget.Object.Get<CarController>() is not { } car)
        {
            return;
        }
        var velocity = mtarget.DirectionToLocal(car.CarRigidbody.Velocity);
        var acceleration = (velocity - _oldVelocity) / Clock.Delta + Vector3.UnitX * car.Vehicle.CentrifugalAcceleration;
        _oldVelocity = velocity;
        // A gain of 0.1 m/s along Z in a step of 0.02 s is 5 m/s², which gives 5 * 0.02 * 0.02 * 5
        // = 0.01 m.
        _deltaMovement = Vector3.Clamp(acceleration * Clock.Delta * Clock.Delta * SwayGain, -MostSway, MostSway);
        _deltaPitchAngle = Math.Clamp(SwayDegreesPerMetre * (_deltaMovement.Y - _deltaMovement.Z), -MostSwayPitch, MostSwayPitch);
    }

    private void ReadOrbitAngles()
    {
        var turned = (World.Input.Pointer - _lastPointer) * OrbitDegreesPerPixel;
        // Noted in every view, so that entering an orbiting one does not turn it by the pointer's
        // earlier travel.
        _lastPointer = World.Input.Pointer;
        _orbit = mycamera == Cameras.MouseOrbit || mouseOrbitFixedCamera
            ? new(_orbit.X + turned.X, ClampAngle(_orbit.Y - turned.Y, LowestOrbit, HighestOrbit))
            : Vector2.Zero;
    }

    private void RideOn(Transform mount)
    {
        var angles = mount.Angles + new Vector3(pitchAngle + _orbit.Y, yawAngle + _orbit.X, 0);
        var sway = Vector3.Zero;
        if (dampFixedCamera)
        {
            var swayed = Turn.Angles(angles + Vector3.UnitX * _deltaPitchAngle);
            Transform.Rotation = Maths.Lerp(Transform.Rotation, swayed, Clock.Delta * SwayDamping);
            sway = mount.DirectionToWorld(_deltaMovement);
        }
        else
        {
            Transform.Angles = angles;
        }
        // The rotation must be set by now, since Forward comes from it. Height follows the world's
        // vertical, scaled by how upright the mount is: 2.5 stays 2.5 when level, is 0 on its side
        // and -2.5 when overturned.
        Transform.Position = mount.Position + Vector3.UnitY * height * mount.Up.Y - Transform.Forward * distance - sway;
        _camera.FieldOfView = RestingFieldOfView;
    }

    private void Orbit(Transform centre)
    {
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Turn.Angles(_orbit.Y, _orbit.X, 0), Clock.Delta * OrbitDamping);
        distance = Math.Clamp(distance - World.Input.Wheel * MetresPerWheelNotch, NearestOrbit, FarthestOrbit);
        Transform.Position = centre.Position - Transform.Forward * distance;
    }
}
