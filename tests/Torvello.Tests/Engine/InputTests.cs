/*
 * Feeds raw touches and keys into a world and checks what its frames then see: quick input is
 * queued over several frames, and losing the focus ends what is held.
 */
namespace Torvello.Tests;

public class InputTests : WorldTest
{
    [Fact]
    public void PressesShorterThanAFrameAreSpreadOverFrames()
    {
        var world = EmptyWorld();
        var input = world.Input;
        // Both rounds are fed before a frame runs, so without queueing the two taps and presses
        // would fall together.
        for (int i = 0; i < 2; i++)
        {
            input.Feed.TouchDown(new(10, 10));
            input.Feed.TouchMove(new(30, 10));
            input.Feed.TouchUp(new(30, 10));
            input.Feed.KeyDown(Key.Space);
            input.Feed.KeyUp(Key.Space);
        }

        List<TouchPhase> phases = [];
        int presses = 0;
        // Twelve frames leave room beyond the six phases, so a repeated one would show.
        for (int frame = 0; frame < 12; frame++)
        {
            world.RunFrames(1);
            phases.AddRange(input.Touches.ToArray().Select(touch => touch.Phase));
            presses += input.WasPressed(Key.Space) ? 1 : 0;
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], phases);
        Assert.Equal(2, presses);
    }

    [Fact]
    public void LosingTheFocusReleasesKeysAndCancelsTouches()
    {
        var world = EmptyWorld();
        world.Input.Feed.KeyDown(Key.Up);
        world.Input.Feed.TouchDown(new(5, 5));
        world.RunFrames(2);

        // No key or finger is lifted here, so the release can come from the focus alone.
        world.SetFocus(false);
        world.RunFrames(1);

        Assert.False(world.Input.IsHeld(Key.Up));
        Assert.Equal(TouchPhase.Cancelled, world.Input.Touches[0].Phase);
    }
}
