using System.Diagnostics;

namespace Torvello.Playtest;

/// <summary>Steps a world that waits for the network, which answers in the machine's time.</summary>
public static class WebWaiting
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames that take none of the world's time until the condition holds. Throws when it never does.</summary>
    public static void AwaitWeb(this World world, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        world.MakeCurrent();
        while (!condition())
        {
            if (watch.Elapsed > Patience)
            {
                throw new TimeoutException("Waited in vain for the network.");
            }

            world.Step(0);
            Thread.Sleep(1);
        }
    }
}
