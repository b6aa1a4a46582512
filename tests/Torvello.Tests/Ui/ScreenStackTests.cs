/*
 * Screens are stacked, closed, changed and pressed in a bare world, without a mission behind them.
 * The stacking tests compare the string from `Depths`, which lists open screens from the front
 * with 5 units between neighbours. The pressing tests spawn a `Recorder` screen, feed it touches
 * and compare the names it gathered. The dialog and fade tests use the real `GuiConfirm` and
 * `FadeScreen`, and advance time to see when they answer, offer a way out or come to rest.
 */
using Torvello.Content;
using static Torvello.Content.Widgets;

namespace Torvello.Tests;

public sealed class ScreenStackTests : BareScreensTest
{
    private const string A = "GuiFondo", B = "GuiThanks", C = "GuiConfirm";

    /// <summary>
    /// Before the removal the depths are GuiConfirm 0, GuiThanks 5 and GuiFondo 10. Taking out the
    /// middle one moves GuiFondo from 10 to 5 and leaves GuiConfirm at 0; a name that isn't open
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(B, "GuiConfirm 0, GuiFondo 5")]
    [InlineData(C, "GuiThanks 0, GuiFondo 5")]
    [InlineData("GuiNotOpen", "GuiConfirm 0, GuiThanks 5, GuiFondo 10")]
    public void RemovingAScreenPullsOnlyTheDeeperOnesForward(string removed, string expected)
    {
        Array.ForEach([A, B, C], name => Stack.AddGui(name));
        Stack.DestroyGui(removed);
        World.RunFrames(1);

        Assert.Equal(expected, Depths());
    }

    [Fact]
    public void AScreenClosesOnlyInFrontAndAChangeLeavesTheNewOneAlone()
    {
        var thanks = Stack.AddGui<GuiThanks>();
        Stack.AddGui(C);
        // GuiConfirm lies in front, so this request to close must have no effect.
        thanks.Close();
        World.RunFrames(1);
        Assert.Equal("GuiConfirm 0, GuiThanks 5", Depths());

        Stack.ChangeGui(A);
        World.RunFrames(1);
        Assert.Equal("GuiFondo 0", Depths());
    }

    [Fact]
    public void ALoadSetsTheFlagAtOnceAndCallsBackInTheNewScene()
    {
        World.Scenes.Register(nameof(eScene.SceneInGame), _ => [ScreenRig.Build()]);
        Stack.AddGui(A);
        string? calledIn = null;
        Stack.LoadScene(eScene.SceneInGame, () => calledIn = World.Scene.Name);
        Assert.True(Stack.InGame);
        // The flag changes inside `LoadScene`, but the callback waits for later frames. It records
        // the scene's name, which shows that the new scene is already current when it runs.
        Assert.Null(calledIn);

        World.RunFrames(5);
        Stack.AddGui(B);
        Assert.Equal("SceneInGame", calledIn);
        Assert.Equal("GuiThanks 0", Depths());
    }

    /// <summary>
    /// "wide" has a box of 1 scaled by 2, so it covers 3 to 5 on the screen. Moving from 3.2 to 4.8
    /// stays on it, but that travel of 1.6 exceeds the unscaled size of 1, so the size test rejects
    /// it. The first row travels only 0.3 and passes.
    /// </summary>
    [Theory]
    [InlineData(-4, -3.7f, true, "left")]
    [InlineData(-4, 4, false, "")]
    [InlineData(0, 4, false, "")]
    [InlineData(3.2f, 4.8f, false, "wide")] // Scaled up, so the finger can travel further than the box's own size.
    [InlineData(3.2f, 4.8f, true, "")]
    public void APressGoesDownAndUpOnOneButton(float downX, float upX, bool sizeTest, string pressed)
    {
        var screen = new Recorder(new() { SizeTest = sizeTest });
        World.Spawn(Screen(Node("left").Pressable(1, 1).At(-4, 0), Node("wide").Pressable(1, 1).Scaled(2).At(4, 0)).With(screen));

        World.Swipe(Pixel(downX, 0), Pixel(upX, 0));

        Assert.Equal(pressed, screen.Pressed);
    }

    [Fact]
    public void ASecondFingerOrALostFocusEndsAPress()
    {
        var screen = new Recorder(PressRule.Plain);
        World.Spawn(Screen(Node("left").Pressable(1, 1).At(-4, 0), Node("right").Pressable(1, 1).At(4, 0)).With(screen));
        var feed = World.Input.Feed;

        // Both fingers go down and up on their own buttons, so either would count as a press if it
        // were alone. In the second half a finger is still down when focus goes.
        feed.TouchDown(Pixel(-4, 0), 1);
        feed.TouchDown(Pixel(4, 0), 2);
        feed.TouchUp(Pixel(-4, 0), 1);
        feed.TouchUp(Pixel(4, 0), 2);
        World.RunFrames(4);
        feed.TouchDown(Pixel(4, 0));
        World.RunFrames(2);
        World.SetFocus(false);
        World.RunFrames(2);

        Assert.Equal("", screen.Pressed);
    }

    /// <summary>
    /// At 0, "near" wins by its depth of -1 although the ground comes later in the tree. At 3,
    /// "clipped" lies outside its window's clip of -1 to 1, so the touch falls through to the
    /// ground.
    /// </summary>
    [Theory]
    [InlineData(-3, "over")]
    [InlineData(0, "near")]
    [InlineData(3, "ground")]
    public void WhatIsSeenUnderTheFingerIsPressed(float x, string pressed)
    {
        var screen = new Recorder(PressRule.Plain);
        var over = Node("over").Pressable(1, 1).At(-3, 0);
        World.Spawn(Screen(
            Node("near").Pressable(1, 1).At(0, 0, -1),
            Node("ground").Pressable(10, 10).Keep(out SceneObject ground),
            Node("upper", over),
            Node("window", Node("clipped").Pressable(1, 1).At(3, 0)).With(new Group { Clip = (new(-1), new(1)) })).With(screen));
        // It joins last but hangs under the ground, which precedes "upper" in the tree, so "over"
        // must still win at -3. Order of creation doesn't decide.
        ground.AddChild(Node("added later, drawn earlier").Pressable(1, 1).At(-3, 0));

        World.Tap(Pixel(x, 0));

        Assert.Equal(pressed, screen.Pressed);
    }

    [Theory]
    [InlineData(false, "btnYes", true)]
    [InlineData(false, "btnNo", false)]
    [InlineData(false, "btnClose", false)]
    [InlineData(true, "btnOk", false)]
    public void ADialogAnswersOnceAndShieldsTheScreenBehind(bool okAlone, string button, bool expected)
    {
        // This button has the same name as the dialog's own, so in the `btnOk` row the press must
        // find the dialog's and not this one.
        var behind = Stack.AddGui(B).FindBelow("btnOk")!;
        List<bool> answers = [];
        Stack.AddGui<GuiConfirm>().SetValues("Really?", answers.Add, okAlone);
        Assert.False(World.CanPress(behind));

        World.Press(button);

        // Comparing the whole list also catches a second answer. A lone OK answers false, as No
        // and Close do.
        Assert.Equal([expected], answers);
        Assert.Equal("GuiThanks 0", Depths());
    }

    [Fact]
    public void AWaitOffersAWayOutAfterFiveSeconds()
    {
        Stack.AddGui<GuiConfirm>().SetNoButtons("Loading", wait: true);
        World.RunSeconds(4.9f);
        // Just before five seconds the veil is the only thing that takes a press; the close button
        // then has 0.3 seconds to turn up.
        Assert.Equal(["veil"], World.All<PressBox>().Select(box => box.Object.Name));

        World.Press("btnClose", patience: 0.3f);
        Assert.Empty(World.OpenScreens());
    }

    [Theory]
    [InlineData("Done!", true, false)]
    [InlineData("Really\nreally\nsure?", false, false)]
    [InlineData("Quit?", false, true)]
    public void ADialogsFrameHugsItsMessageAndButtonsInTheMiddleOfTheWindow(string text, bool okAlone, bool small)
    {
        var dialog = Stack.AddGui<GuiConfirm>();
        dialog.SetValues(text, null, okAlone);
        dialog.SetBackground(small);
        World.RunSeconds(0.5f);

        // Heights in the window, from its middle: the frame's plate, the message's lines, and the answer's button.
        var plate = (small ? dialog.BgSmall : dialog.BgBig).AllBelow<Sprite>().ElementAt(1);
        float middle = Height(plate.Object), half = plate.Size.Y / 2, lines = dialog.Message.Layout.Extent.Y;
        // The message's position is the middle of its lines, so half their height is taken off to
        // get the lower edge.
        float messageBottom = Height(dialog.Message.Object) - lines / 2, button = Height(okAlone ? dialog.BtnOk : dialog.BtnYes);
        Assert.Equal(0, middle, 2);
        // The three gaps are measured upwards: plate to button, button to message, and message to
        // the plate's top, which is allowed more room.
        Assert.InRange(button - Theme.ButtonHeight / 2 - (middle - half), 0.3f, 0.8f);
        Assert.InRange(messageBottom - (button + Theme.ButtonHeight / 2), 0.3f, 0.8f);
        Assert.InRange(middle + half - (messageBottom + lines), 0.6f, 1.2f);

        static float Height(SceneObject thing) => thing.Transform.Position.Y - GuiManager.CameraPosition.Y;
    }

    [Fact]
    public void FadesRunInRealTimeAndStayWhereTheyEnd()
    {
        var fade = World.Require<FadeScreen>();
        // With the game's clock almost stopped, a fade on scaled time would hardly have begun when
        // the checks are made.
        World.Clock.Scale = 0.0001f;
        fade.FadeInBlack();
        World.RunSeconds(2);
        Assert.Equal(Colour.Black, fade.WhiteScreen.Colour);

        fade.Flash();
        World.RunSeconds(0.7f);
        Assert.Equal(Colour.White.WithAlpha(0), fade.WhiteScreen.Colour);
    }

    /// <summary>
    /// Reversing puts the newest screen first, which is the one in front; the cast drops any
    /// fraction of the depth.
    /// </summary>
    private string Depths() => string.Join(", ", World.Tagged(Tags.Gui).Reverse().Select(screen => $"{screen.Name} {(int)screen.Transform.Position.Z}"));

    private sealed class Recorder(PressRule rule) : TouchScreen
    {
        public string Pressed { get; private set; } = "";

        protected override PressRule Rule => rule;

        /// <summary>
        /// Names are joined without a separator, so a double press reads "leftleft" and fails an
        /// equality check, and an empty string means that nothing was pressed.
        /// </summary>
        public override void pressButton(SceneObject button) => Pressed += button.Name;
    }
}
