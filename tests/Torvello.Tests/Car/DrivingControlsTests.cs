/*
 * Feeds keys, gamepad, mouse and fingers into a running game and checks the CarControls values,
 * the on-screen controls and the gear that come out. The tests start an Outing, change the input
 * through world.Input or helpers such as Tap, Press and Swipe, and run frames so that the game
 * reads it before they assert. Input that is fed stays in force until it is changed or released,
 * and several tests build on what earlier steps left held. Car and Controls look up the current
 * outing through Game.Instance, so they need one to be running.
 */
namespace Torvello.Tests;

public sealed class DrivingControlsTests : WorldTest
{
    /// <summary>
    /// Looked up at each use, so it follows the outing that is running and must not be read before
    /// one has started.
    /// </summary>
    private static CarController Car => Game.Instance.CarController!;

    private static CarControls Controls => Car.Controls!;

    [Fact]
    public void KeysAndGamepadDriveTheCarAndLosingTheFocusLetsGo()
    {
        var world = Watch(Outing.Start());
        var (feed, pad) = (world.Input.Feed, world.Input.Gamepad);
        (Action Act, float Steer, float Throttle, float Brake, float Handbrake)[] steps =
        [
            (() => feed.KeyDown(Key.A), -1, 0, 0, 0),
            (() => feed.KeyDown(Key.Right), 1, 0, 0, 0),
            (() => feed.KeyUp(Key.Right), -1, 0, 0, 0),
            (() => feed.KeyUp(Key.A), 0, 0, 0, 0),
            (() => (pad.LeftStick, pad.RightTrigger, pad.LeftTrigger) = (new(0.3f, 0), 0.6f, 0.2f), 0.3f, 0.6f, 0.2f, 0),
            (() => feed.KeyDown(Key.W), 0.3f, 1, 0.2f, 0),
            (() => feed.KeyDown(Key.Space), 0.3f, 1, 0.2f, 1),
            (() => world.SetFocus(false), 0, 0, 0, 0),
        ];
        // The steps add up: Right wins over the held A, and letting go of Right brings A back. W
        // overrides the trigger's 0.6 while the stick and the brake keep theirs. Losing the focus
        // zeroes everything although nothing was released.
        foreach (var (act, steer, throttle, brake, handbrake) in steps)
        {
            act();
            world.RunFrames(1);
            Assert.Equal((steer, throttle, brake, handbrake), (Controls.steerInput, Controls.throttleInput, Controls.brakeInput, Controls.handbrakeInput));
        }

        world.SetFocus(true);
        // Held from rest, the key first brakes and then reverses, which brings up the R and the
        // rear view camera.
        world.Hold(Key.Down, 1.5f);
        Assert.Contains("R", world.Screen("GuiJoystick")!.ShownTexts());
        Assert.True(Game.Instance.CameraRetrovisor!.Active);
        world.Tap(Key.Escape);
        Assert.False(Game.Instance.CameraRetrovisor.Active);

        world.Tap(Key.Escape);
        // Drops the car on its roof, as the rotate button and its key apply only to a car that
        // needs them.
        world.PutCar(Car.Transform.Position + 2 * Vector3.UnitY, Turn.Roll(180));
        world.RunSeconds(1.5f);
        Assert.NotNull(world.Button("btnRotate"));
        feed.KeyDown(Key.R);
        Assert.True(world.RunUntil(() => !Car.CanRotate()));
    }

    [Fact]
    public void ArrowsWheelAndPedalsFollowTheFingersOnTheChosenSide()
    {
        // With the flag cleared, the first pause tap opens the choice of controls instead of the
        // pause screen, which is why GuiPause must be missing.
        var world = Watch(Outing.Start(prepare: world => world.Preferences.SetFlag("controlsSelectionShowed", false)));
        var (feed, wheel) = (world.Input.Feed, world.Require<GuiJoystick>().Wheel);
        world.Tap(Key.P);
        Assert.Null(world.Screen("GuiPause"));
        world.Press("btnSideRight");
        world.Press("btnClose");
        Assert.Equal(1, Configuration.Instance.GetControlsChanged());
        Assert.True(PointOf("btnThrottle").X < PointOf("btnLeft").X);

        // The two fingers have ids of their own, so the arrow and the brake are held at the same
        // time.
        feed.TouchDown(PointOf("btnLeft"), id: 1);
        feed.TouchDown(PointOf("btnBrake"), id: 2);
        world.RunSeconds(1);
        Assert.Equal((358, 1), (wheel.Angle, Controls.brakeInput));
        Assert.InRange(Controls.steerInput, -1, -0.9f);
        feed.TouchUp(default, id: 1);
        feed.TouchUp(default, id: 2);

        world.Tap(Key.P);
        world.Press("btnSteering");
        world.Press("btnResume");
        wheel = world.Require<GuiJoystick>().Wheel;
        // Taking hold of the rim anywhere must not turn the wheel; only the movement after that
        // counts.
        feed.TouchDown(OnRim(70));
        world.RunFrames(2);
        Assert.Equal(0, wheel.Angle);
        // The first turn is 360 degrees, and the second would make 720 but stops at the limit. The
        // way back is 630 degrees and ends at -91, so it is counted from the limit of 539 and the
        // overshoot is forgotten.
        foreach (var (from, to, angle) in new[] { (70, 430, 360f), (430, 790, SteeringWheelControl.AngleLimit), (790, 160, -91) })
        {
            // Each pass moves the finger 30 degrees and runs a frame, so the wheel sees small
            // moves it can follow. The distances must be multiples of 30, or the loop would step
            // past its end and never stop.
            for (int degrees = from; degrees != to; world.RunFrames(1))
            {
                feed.TouchMove(OnRim(degrees += 30 * Math.Sign(to - from)));
            }
            Assert.Equal(angle, wheel.Angle, 0.1f);
        }
        // The wheel's angle and the steering have opposite signs: -91 steers to the right.
        Assert.True(Controls.steerInput > 0);
        feed.TouchUp(OnRim(160));
        world.Hold(Key.Up, 2.5f);
        Assert.InRange(wheel.Angle, -20, 0);

        Vector2 PointOf(string button) => world.PointOf(world.Button(button)!);

        Vector2 OnRim(float degrees) => PointOf("wheel") + 70 * new Vector2(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));
    }

    [Fact]
    public void ATruckIsShiftedByFingerOrKeyOnlyWhileItIsSlow()
    {
        var world = Watch(Outing.Start(car: eCar.carScud));
        var shifter = world.Require<GuiJoystick>().Shifter;
        world.RunFrames(2);
        Assert.Equal("D", Controls.gearInput);
        world.Swipe(world.PointOf(shifter.Knob.Object), world.PointOf(shifter.GearPositions[0].Object));
        Assert.Equal("P", Controls.gearInput);
        // The gears lie in the order P, R, N, D. Q at P has nowhere to go and stays; E and the
        // right shoulder go one step on. Shift goes from N to D and then from D to R, and the
        // pad's Back button returns to D.
        foreach (var (key, gear) in new[] { (Key.Q, "P"), (Key.E, "R"), (Key.PadRightShoulder, "N"), (Key.Shift, "D"), (Key.Shift, "R"), (Key.PadBack, "D") })
        {
            world.Tap(key);
            Assert.Equal(gear, Controls.gearInput);
        }

        // At speed the tap must be ignored and the shifter hidden; braking below walking pace or
        // so brings it back.
        world.Hold(Key.Up, 2);
        world.Tap(Key.Shift);
        Assert.Equal(("D", false), (Controls.gearInput, shifter.Area.Active));
        world.Input.Gamepad.LeftTrigger = 0.3f;
        Assert.True(world.RunUntil(() => shifter.Area.Active));
        Assert.InRange(Car.VeloKmh, 5, 8);

        int pulses = 0;
        world.Input.Feed.KeyDown(Key.F);
        // The count rises by one in each frame that has special set, and the run ends early at
        // two, so a key that is held must give a single pulse.
        world.RunUntil(() => (pulses += Controls.special ? 1 : 0) > 1, seconds: 0.3f);
        Assert.Equal(1, pulses);
    }

    [Fact]
    public void ATruckStandingInItsBayBeckonsToParkUntilParked()
    {
        var world = Watch(Outing.Start(type: eMission.truck)).WaitForGreen();
        var mission = (ParkingMission)Game.Instance.MissionManager.MissionInstance!;
        var parkLight = world.Require<GuiJoystick>().Shifter.Lights[0];
        world.CarryToFinish(until: () => mission.Parking);
        world.PutCar(mission.ParkZone.Transform.ToWorld(new(0, 0.1f, 0)), mission.ParkZone.Transform.Rotation);
        Assert.True(world.RunUntil(() => mission.WaitingParkGear));
        var lit = new HashSet<bool>();
        // Add is true only for a state not seen before, so the run ends when the light has been
        // both on and off, which shows that it blinks.
        world.RunUntil(() => lit.Add(parkLight.Active) && lit.Count == 2, seconds: 1);
        Assert.Equal((2, false), (lit.Count, mission.Finished));

        // Three steps back lead from D through N and R to P, which completes the mission.
        world.Tap(Key.Q);
        world.Tap(Key.Q);
        world.Tap(Key.Q);
        Assert.True(world.RunUntil(() => mission.Finished));
        Assert.False(mission.Lost);
        world.RunSeconds(0.5f);
        Assert.True(parkLight.Active);
    }

    [Fact]
    public void AnAcceleratorSliderGivesTheThrottleOfTheFingersHeightInPlaceOfThePedal()
    {
        var world = Watch(Outing.Start());
        var screens = GuiManager.Instance;
        // The usual screen goes first and a frame passes, then one with a slider takes over its
        // name, tag and layer so that it stands in its place.
        screens.DestroyGui("GuiJoystick");
        world.RunFrames(1);
        var screen = Torvello.Content.JoystickScreen.Build(throttleSlider: true);
        (screen.Name, screen.Tag, screen.Layer) = ("GuiJoystick", Tags.Gui, Layers.Gui);
        screens.SetGuiPosition(screen.Transform);
        var driving = world.Spawn(screen).Require<GuiJoystick>();
        driving.Activate();
        world.RunFrames(3);
        Assert.False(driving.ThrottleButton.Object.Active);

        var (_, bottom, top) = driving.ThrottleSlider!.Value;
        // Turns a share of the slider's height into a screen point. Shares such as 1.1 and -0.1
        // lie beyond its ends and must give 1 and 0.
        Vector2 At(float share) => screens.GuiCamera.WorldToScreen(Vector3.Lerp(bottom.Position, top.Position, share)).AsVector2();
        world.Input.Feed.TouchDown(At(0.75f));
        world.RunFrames(1);
        Assert.Equal(0.75f, Controls.throttleInput, 0.01f);
        foreach (var (share, throttle) in (ReadOnlySpan<(float, float)>)[(0.25f, 0.25f), (1.1f, 1), (-0.1f, 0)])
        {
            world.Input.Feed.TouchMove(At(share));
            world.RunFrames(1);
            Assert.Equal(throttle, Controls.throttleInput, 0.01f);
        }
        // The finger is lifted at half height, so the final 0 comes from the release and not from
        // the slider's position.
        world.Input.Feed.TouchMove(At(0.5f));
        world.RunFrames(1);
        world.Input.Feed.TouchUp(At(0.5f));
        world.RunFrames(2);
        Assert.Equal(0, Controls.throttleInput);
    }
}
