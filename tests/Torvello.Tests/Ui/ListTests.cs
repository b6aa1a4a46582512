/*
 * Swipes and wheel turns are fed to a scrolling list in a bare world, and the tests read where it
 * comes to rest. `List` spawns an eight by eight list that starts at 0 with limits of -10 and 1,
 * and runs one frame before handing it over. The last test builds its own screen to check how rows
 * are hidden and masked at the ends of a band.
 */
using Torvello.Content;
using static Torvello.Content.Widgets;

namespace Torvello.Tests;

public sealed class ListTests : BareScreensTest
{
    /// <summary>
    /// The third row moves the finger by -2, so resting at -2.5 or beyond proves a glide, and -9
    /// keeps it short of the limit.
    /// </summary>
    [Theory]
    [InlineData(0, -0.1f, 0, 0)] // Within the threshold.
    [InlineData(6, 2, 0, 0)] // Begun outside the window.
    [InlineData(1, -1, -9, -2.5f)] // Glides on.
    [InlineData(-3, 3, 1, 1.001f)] // Springs back.
    public void AFingerScrollsAndTheListRestsWithinItsLimits(float fromX, float toX, float least, float most)
    {
        var list = List(vertical: false);

        World.Swipe(Pixel(fromX, 0), Pixel(toX, 0));
        World.RunSeconds(2);

        Assert.InRange(list.Transform.LocalPosition.X, least, most);
    }

    [Fact]
    public void AListSpringsBackWhileTheGameIsPaused()
    {
        var list = List(vertical: true);
        // Two seconds of game time shrink to 0.0002 here, so the spring gets home only if it runs
        // on unscaled time.
        World.Clock.Scale = 0.0001f;

        World.Swipe(Pixel(0, -3), Pixel(0, 3));
        Assert.True(list.Transform.LocalPosition.Y > 5);
        World.RunSeconds(2);

        Assert.Equal(1, list.Transform.LocalPosition.Y, tolerance: 0.001f);
    }

    [Fact]
    public void TheWheelStopsAtTheLimits()
    {
        var list = List(vertical: false);
        List<float> places = [];
        foreach (int notches in (int[])[1, -1, -1, -1])
        {
            World.Input.Feed.Wheel(notches);
            World.RunFrames(1);
            places.Add(list.Transform.LocalPosition.X);
        }

        // A notch moves the list by 0.75 against its sign; the last would reach 1.5 and is held at
        // 1.
        Assert.Equal([-0.75f, 0, 0.75f, 1], places);
    }

    [Fact]
    public void ADialogOrTheStoreHoldsTheListStill()
    {
        var list = List(vertical: false);
        Stack.SetButtonStorePressed(true);
        World.Swipe(Pixel(2, 0), Pixel(-2, 0));
        Stack.SetButtonStorePressed(false);
        Stack.AddGui<GuiThanks>();
        World.Swipe(Pixel(2, 0), Pixel(-2, 0));

        Assert.Equal(0, list.Transform.LocalPosition.X);
    }

    [Fact]
    public void RowsAreHiddenAndCutAtTheEdgesOfTheBand()
    {
        SceneObject top = Node("top").At(0, 2), bottom = Node("bottom").At(0, -2), inside = Node("inside"), onEdge = Node("on edge").At(0, -2);
        var mask = new Group();
        World.Spawn(Screen(top, bottom, inside, onEdge, Node("cut").With(mask).At(0, -2.2f)))
            .Add(new GuiScrollObjectsHider { LimitTopLeft = top, LimitBottomRight = bottom, ObjectsToHiden = [inside, onEdge], RendererToMask = [mask] });

        World.RunFrames(1);

        Assert.Equal((true, false), (inside.Active, onEdge.Active));
        // The clip is in the group's own space: the band's edge at -2 lies 0.2 above the group's
        // -2.2.
        Assert.Equal(0.2f, mask.Clip!.Value.Min.Y, tolerance: 0.001f);
        Assert.Equal(0.5f, mask.Clip.Value.Max.Y);
    }

    private Drag List(bool vertical)
    {
        World.Spawn(Screen(ScrollList(8, 8, vertical, out var list))).Tag = Tags.Gui;
        (list.LimitLeft, list.LimitRight) = (-10, 1);
        World.RunFrames(1);
        return list;
    }
}
