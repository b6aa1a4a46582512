/*
 * Holds a car's state in plain properties that other code writes and reads: nothing here derives
 * one from another, so Velocity and VeloKmh, for example, must be set separately. The slip figures
 * are fixed at 0.
 */
namespace Torvello.Gameplay.Car;

public sealed class CarController : Component
{
    public string Id { get; set; } = "0";
    public bool IsOpponentCar { get; set; }
    public bool IsTruck { get; set; }
    public bool InAir { get; set; }
    public bool IsParkReady { get; set; }
    public bool AutoReverse { get; set; }
    public float Velocity { get; set; }
    public float VeloKmh { get; set; }
    public float Distance { get; set; }
    public float Over180Time { get; set; }
    public LayerMask LayerCollidable { get; set; }
    public CarControls? Controls { get; set; }
    /// <summary>
    /// Looked up again at each read, so the car's object needs a Body.
    /// </summary>
    public Body CarRigidbody => Object.Require<Body>();
    public void SetCanShift(bool on) { }
    public bool GetCanShift() => true;
    public void setParking(bool on) { }
    public void setParked() { }
    public void AutoRotate() { }
    public float GetLateralSlip() => 0;
    public float GetFrontLateralSlip() => 0;
}
