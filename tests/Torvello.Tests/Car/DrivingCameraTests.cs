/*
 * Checks where the camera ends up and what it shows: the cycle of driving views, the chase, orbit,
 * map and cockpit modes of CarCameras, the shaker and the fitted viewport. Tests of the whole game
 * start an Outing and reach the car and its cameras through Game.Instance, so the outing must be
 * started first. The others build a bare camera in an empty world, where the expected position can
 * be worked out by hand. Cameras glide to their place, so a test that checks a resting position
 * runs the world for some seconds before it measures.
 */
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
        // The outer views take their distance from a marker behind the car and stand half as high:
        // a marker at Z -6 expects the camera at (0, 3, -6). The key is tapped after each check,
        // so the loop leaves the third view showing.
        foreach (string marker in (string[])["Fixed_Camera_1", "Fixed_Camera_2"])
        {
            float distance = -car.FindBelow(marker)!.Transform.LocalPosition.Z;
            Assert.InRange(Vector3.Distance(new(0, distance / 2, -distance), car.Transform.ToLocal(camera.Transform.Position)), 0, 0.2f);
            world.Tap(Key.C);
        }
        Assert.InRange(Vector3.Distance(car.FindBelow("Fixed_Camera_3")!.Transform.Position, camera.Transform.Position), 0, 0.001f);

        // Pausing and going back must not lose the dashboard and the wheel button that belong to
        // the cockpit view.
        world.Tap(Key.P);
        world.Tap(Key.P);
        var screen = world.Require<GuiJoystick>();
        Assert.True(screen.Instruments.Dashboard.IsRunning && screen.Wheel.Button.Active);

        views.SetParkCamera(car.Transform, height: 3, distance: 10, yawAngle: 45, pitchAngle: 15);
        world.Press("btnCamera");
        // While the parking camera is on, the camera button turns the picture grey and leaves the
        // saved view alone.
        Assert.Equal((1, CarCamerasController.CockpitView), (camera.Grayscale, Configuration.Instance.Car.getCamera()));
        Assert.False(screen.Instruments.Dashboard.IsRunning || screen.Wheel.Button.Active);

        // With parking over, the same button moves on from the cockpit, the last view, round to
        // the near one.
        views.SetNotParking();
        world.Press("btnCamera");
        world.Hold(Key.Up, 3);
        Assert.Equal((0, CarCamerasController.NearView), (camera.Grayscale, Configuration.Instance.Car.getCamera()));
        // The view widens with speed from 60, by less than one degree for each metre a second.
        Assert.InRange(camera.FieldOfView, 65, 60 + Game.Instance.CarController!.Velocity);
    }

    [Fact]
    public void TheViewPickedByKeyAndPadIsTheViewOfTheNextStartWhateverTheCar()
    {
        // The first outing is disposed before the second starts, so the view can reach the second
        // one only through what was saved in the shared folder.
        using (var first = Watch(Outing.Start(dataFolder: Folder)))
        {
            first.Tap(Key.C);
            first.Tap(Key.PadNorth);
            Assert.Equal(CarCamerasController.CockpitView, Game.Instance.CarCamerasController.Index);
        }

        var world = Watch(Outing.Start(car: eCar.carMustang, dataFolder: Folder));
        var views = Game.Instance.CarCamerasController;
        world.RunFrames(2);
        Assert.Equal(CarCamerasController.CockpitView, views.Index);
        // The seat is looked up on the second car, so a position kept from the first would not
        // match.
        var seat = Game.Instance.CarObject!.FindBelow("Fixed_Camera_3")!.Transform;
        Assert.InRange(Vector3.Distance(seat.Position, views.Transform.Position), 0, 0.001f);
        Assert.True(world.Require<GuiJoystick>().Instruments.Dashboard.IsRunning);
    }

    [Theory]
    [InlineData(8, 4, -3, 3, true)] // A wall: the camera comes in to it, and does not shake.
    [InlineData(0.5f, 4, -6, 3, false)] // A post stops only the middle ray.
    [InlineData(8, 7, -6, 1.5f, false)] // A beam above the lowest ray is a roof, to duck under.
    public void TheChaseViewKeepsOutOfWallsAndUnderRoofs(float wallWidth, float wallMiddle, float expectedZ, float expectedY, bool steady)
    {
        var world = EmptyWorld();
        // The wall is 1 thick around Z -3.5, so its near face is at -3, where the first case
        // expects the camera. Unhindered, the camera would rest at (0, 3, -6). In the third case
        // the underside is at 7 - 4.5 = 2.5, and the camera ducks to 1 below it.
        world.Spawn(new SceneObject("wall", new(0, wallMiddle, -3.5f)).With(new BoxCollider(new Vector3(wallWidth, 9, 1))));
        var rig = new CarCameras { target = world.Spawn(new SceneObject("car")).Transform, distance = 6, height = 3 };
        world.Spawn(new SceneObject("camera").With(new Camera(), rig));
        world.RunSeconds(5);
        var rest = rig.Transform.Position;
        Assert.InRange(Vector3.Distance(new(0, expectedY, expectedZ), rest), 0, 0.01f);

        rig.ShakeCamera(duration: 0.5f, magnitude: 1, speed: 3);
        world.RunFrames(4);
        // Four frames in, the shake is still running, so a camera held by the wall must have moved
        // less than 5 mm and a free one at least that much.
        Assert.Equal(steady, Vector3.Distance(rest, rig.Transform.Position) < 0.005f);
        world.RunSeconds(3);
        Assert.InRange(Vector3.Distance(rest, rig.Transform.Position), 0, 0.01f);
    }

    [Fact]
    public void TheOrbitViewFollowsTheMouseAndItsWheelWithinItsLimits()
    {
        var world = Watch(Outing.Start());
        var (rig, car) = (Rig(), Game.Instance.CarObject!.Transform);
        // The first move gives the mouse a known position, so that the next one is measured from
        // there and not from wherever it was before.
        world.Input.Feed.TouchMove(new(400, 300));
        world.RunFrames(2);
        (rig.mycamera, rig.distance) = (CarCameras.Cameras.MouseOrbit, 10);

        world.Input.Feed.TouchMove(new(430, 260));
        world.Input.Feed.Wheel(4);
        world.RunSeconds(2);
        // The mouse went 30 across and 40 along falling Y, which gives a yaw of 30 and a pitch of
        // 40. Four of wheel took the distance from 10 to 8, half a unit for each.
        AssertAngles(new(40, 30, 0), rig.Transform.Angles);
        Assert.Equal(8, Vector3.Distance(car.Position, rig.Transform.Position), 0.01f);

        // Far above the highest angle and beyond the farthest distance.
        world.Input.Feed.TouchMove(new(430, -400));
        // At that rate the wheel would add 50 to the 8, so resting at 30 shows the limit.
        world.Input.Feed.Wheel(-100);
        world.RunSeconds(2);
        Assert.Equal(80, rig.Transform.Angles.X, 0.1f);
        Assert.Equal(30, Vector3.Distance(car.Position, rig.Transform.Position), 0.01f);
    }

    [Fact]
    public void TheMapViewKeepsItsHeightAndTiltAndTheCameraKeyLeavesItBe()
    {
        var world = Watch(Outing.Start());
        var (rig, car) = (Rig(), Game.Instance.CarObject!.Transform);
        rig.mycamera = CarCameras.Cameras.Map;
        rig.Transform.SetPose(car.Position + new Vector3(20, 80, 5), Turn.Angles(90, 0, 0));
        // The car is moved and turned after the camera was placed, so the camera has to follow
        // across the map and in heading while keeping its 80 of height and its tilt of 90.
        car.SetPose(car.Position + new Vector3(0, 0, 30), Turn.Yaw(135));
        world.RunFrames(2);
        world.Tap(Key.C);

        Assert.Equal(CarCameras.Cameras.Map, rig.mycamera);
        Assert.InRange(Vector2.Distance(car.Position.OnMap(), rig.Transform.Position.OnMap()), 0, 0.01f);
        Assert.Equal(car.Position.Y + 80, rig.Transform.Position.Y, 0.5f);
        AssertAngles(new(90, car.Angles.Y, 0), rig.Transform.Angles);
    }

    [Fact]
    public void TheDampedCockpitSwaysBackUnderAccelerationAndSettlesOnItsPoint()
    {
        var world = Watch(Outing.Start());
        var rig = Rig();
        var car = Game.Instance.CarObject!;
        var seat = car.FindBelow("Fixed_Camera_3")!.Transform;
        (rig.mycamera, rig.target, rig.distance, rig.height, rig.pitchAngle, rig.dampFixedCamera) =
            (CarCameras.Cameras.FixedTo, seat, 0, 0, 0, true);
        // With the car standing still, the damping must die out and leave the camera on the seat.
        world.RunSeconds(3);
        Assert.InRange(Vector3.Distance(seat.Position, rig.Transform.Position), 0, 0.001f);

        world.Input.Feed.KeyDown(Key.Up);
        world.RunSeconds(0.5f);
        // The offset is turned into the car's own axes, so a negative Z means the camera has
        // fallen behind the seat whatever way the road runs.
        var swayed = car.Transform.DirectionToLocal(rig.Transform.Position - seat.Position);
        world.Input.Feed.KeyUp(Key.Up);
        Assert.InRange(-swayed.Z, 0.002f, 0.2f);
        Assert.InRange(Math.Abs(swayed.X), 0, 0.01f);
        // Brings the difference into -180 to 180, as angles may be read on either side of 0: a raw
        // 358 becomes 898 % 360 - 180 = -2.
        float pitch = (rig.Transform.Angles.X - seat.Angles.X + 540) % 360 - 180;
        Assert.InRange(pitch, -5, -0.01f);

        // The car is still rolling here, so without damping one frame must be enough to put the
        // camera back on the seat.
        rig.dampFixedCamera = false;
        world.RunFrames(1);
        Assert.InRange(Vector3.Distance(seat.Position, rig.Transform.Position), 0, 0.001f);
    }

    [Fact]
    public void AShakerTremblesAcrossItsViewAndReturnsToWhereItStood()
    {
        var world = EmptyWorld();
        var place = new Vector3(1, 2, 3);
        // The camera hangs under a raised rig, so its local place differs from its world position
        // and a return to the wrong one would show. The rig itself is not turned, which lets the
        // local offset be compared with the world's Forward below.
        var shaker = world.Spawn(new SceneObject("rig", new(0, 10, 0)).With(new SceneObject("camera", place).With(new Camera(), new CameraShaker())))
            .FindBelow("camera")!.Require<CameraShaker>();
        shaker.Transform.Rotation = Turn.Yaw(30);
        shaker.ShakeCamera(duration: 0.5f, magnitude: 1, speed: 3);
        Assert.True(shaker.IsShaking);
        float most = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            world.RunFrames(1);
            var offset = shaker.Transform.LocalPosition - place;
            // No part of the offset may lie along the line of sight, or the picture would seem to
            // zoom.
            Assert.InRange(Math.Abs(Vector3.Dot(offset, shaker.Transform.Forward)), 0, 1e-4f);
            most = Math.Max(most, offset.Length());
        }
        Assert.InRange(most, 0.01f, 0.71f);
        world.RunSeconds(1);
        Assert.False(shaker.IsShaking);
        Assert.Equal(place, shaker.Transform.LocalPosition);

        // A disabled shaker must ignore the request rather than keep it for later.
        shaker.Enabled = false;
        shaker.ShakeCamera(duration: 0.5f, magnitude: 1, speed: 3);
        Assert.False(shaker.IsShaking);
    }

    /// <summary>
    /// The window is 16:9. Cropping a 4:3 design narrows 60 to 60 * (4/3) / (16/9) = 45. Fitting
    /// leaves 60 alone when the design is narrower than the window, and widens it to 60 * 2 /
    /// (16/9) = 67.5 for a design of 2:1; the half height of 5 grows by the same 1.125. Stretching
    /// keeps the angle and forces the aspect instead.
    /// </summary>
    [Theory]
    [InlineData(FitViewport.ScaleMode.Stretch, 4 / 3f, false, 60, 4 / 3f)]
    [InlineData(FitViewport.ScaleMode.ScaleAndCrop, 4 / 3f, false, 45, 16 / 9f)]
    [InlineData(FitViewport.ScaleMode.ScaleToFit, 4 / 3f, false, 60, 16 / 9f)]
    [InlineData(FitViewport.ScaleMode.ScaleToFit, 2, false, 67.5f, 16 / 9f)]
    [InlineData(FitViewport.ScaleMode.ScaleToFit, 2, true, 5.625f, 16 / 9f)]
    public void AFittedViewportScalesItsCameraOnceForTheWindow(FitViewport.ScaleMode mode, float designed, bool orthographic, float size, float aspect)
    {
        var world = EmptyWorld();
        (world.Display.Width, world.Display.Height) = (1280, 720);
        var camera = new Camera { FieldOfView = 60, HalfHeight = orthographic ? 5 : 0 };
        world.Spawn(new SceneObject("camera").With(camera, new FitViewport { virtualAspectRatio = designed, scaleMode = mode }));
        // Several frames show that the scaling is applied once: a second pass would take 45 down
        // to 33.75.
        world.RunFrames(3);
        Assert.Equal(size, orthographic ? camera.HalfHeight : camera.FieldOfView, 0.001f);
        Assert.Equal(aspect, camera.ForcedAspect ?? world.Display.Width / (float)world.Display.Height, 0.001f);
    }

    private static CarCameras Rig() => Game.Instance.CarCamerasController.Object.Require<CarCameras>();

    private static void AssertAngles(Vector3 expected, Vector3 angles)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            // Angles are compared around the circle, so 359.8 against 0 is off by 0.2 and not by
            // 359.8.
            float off = Math.Abs(expected[axis] - angles[axis]) % 360;
            Assert.InRange(Math.Min(off, 360 - off), 0, 0.5f);
        }
    }
}
