namespace Torvello.Tests;

/// <summary>Base of tests that drive a car on the proving ground.</summary>
public abstract class CarTest : WorldTest
{
    protected TestDrive Drive(eCar car, eUpgradeIndex kits = eUpgradeIndex.NoUpgrades, int framesPerSecond = 60)
    {
        var drive = new TestDrive(car, kits, framesPerSecond);
        Watch(drive.World);
        return drive;
    }

    protected static SceneObject Block(TestDrive drive, Vector3 centre, Vector3 size, float pitch = 0, float yaw = 0) =>
        drive.World.Spawn(new SceneObject("Block").With(new BoxCollider(size)), centre, Turn.Angles(pitch, yaw, 0));

    /// <summary>Sends the car off along its nose without its engine; spinning up the wheels costs a little of the speed.</summary>
    protected static void Launch(TestDrive drive, float metresASecond) => drive.Car.CarRigidbody.Velocity = drive.Car.Transform.Forward * metresASecond;
}
