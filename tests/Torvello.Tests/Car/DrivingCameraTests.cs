namespace Torvello.Tests;

public sealed class DrivingCameraTests : WorldTest
{
    [Fact]
    public void TheViewsCycleAreSavedAndYieldToTheParkingCamera()
    {
        var world = Watch(Outing.Start());
        var (views, car) = (Game.Instance.CarCamerasController, Game.Instance.CarObject!);
        var camera = views.Object.Require<Camera>();
        world.RunSeconds(4);
        foreach (string marker in (string[])["Fixed_Camera_1", "Fixed_Camera_2"])
        {
            float distance = -car.FindBelow(marker)!.Transform.LocalPosition.Z;
            Assert.InRange(Vector3.Distance(new(0, distance / 2, -distance), car.Transform.ToLocal(camera.Transform.Position)), 0, 0.2f);
            world.Tap(Key.C);
        }
        Assert.InRange(Vector3.Distance(car.FindBelow("Fixed_Camera_3")!.Transform.Position, camera.Transform.Position), 0, 0.001f);

        world.Tap(Key.P);
        world.Tap(Key.P);
        var screen = world.Require<GuiJoystick>();
        Assert.True(screen.Instruments.Dashboard.IsRunning && screen.Wheel.Button.Active);

        views.SetParkCamera(car.Transform, height: 3, distance: 10, yawAngle: 45, pitchAngle: 15);
        world.Press("btnCamera");
        Assert.Equal((1, CarCamerasController.CockpitView), (camera.Grayscale, Configuration.Instance.Car.getCamera()));
        Assert.False(screen.Instruments.Dashboard.IsRunning || screen.Wheel.Button.Active);

        views.SetNotParking();
        world.Press("btnCamera");
        world.Hold(Key.Up, 3);
        Assert.Equal((0, CarCamerasController.NearView), (camera.Grayscale, Configuration.Instance.Car.getCamera()));
        Assert.InRange(camera.FieldOfView, 65, 60 + Game.Instance.CarController!.Velocity);
    }

    [Theory]
    [InlineData(8, 4, -3, 3, true)] // A wall: the camera comes in to it, and does not shake.
    [InlineData(0.5f, 4, -6, 3, false)] // A post stops only the middle ray.
    [InlineData(8, 7, -6, 1.5f, false)] // A beam above the lowest ray is a roof, to duck under.
    public void TheChaseViewKeepsOutOfWallsAndUnderRoofs(float wallWidth, float wallMiddle, float expectedZ, float expectedY, bool steady)
    {
        var world = EmptyWorld();
        world.Spawn(new SceneObject("wall", new(0, wallMiddle, -3.5f)).With(new BoxCollider(new Vector3(wallWidth, 9, 1))));
        var rig = new CarCameras { target = world.Spawn(new SceneObject("car")).Transform, distance = 6, height = 3 };
        world.Spawn(new SceneObject("camera").With(new Camera(), rig));
        world.RunSeconds(5);
        var rest = rig.Transform.Position;
        Assert.InRange(Vector3.Distance(new(0, expectedY, expectedZ), rest), 0, 0.01f);

        rig.ShakeCamera(duration: 0.5f, magnitude: 1, speed: 3);
        world.RunFrames(4);
        Assert.Equal(steady, Vector3.Distance(rest, rig.Transform.Position) < 0.005f);
        world.RunSeconds(3);
        Assert.InRange(Vector3.Distance(rest, rig.Transform.Position), 0, 0.01f);
    }
}
