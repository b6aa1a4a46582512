namespace Torvello.Gameplay.Promo;

/// <summary>Waits and motions that go on while an ad or a screen holds the game's time still.</summary>
internal static class RealTime
{
    public static Routine AfterRealSeconds(this Component owner, float seconds, Action call)
    {
        return owner.Run(Delay());

        IEnumerable<Wait> Delay()
        {
            yield return Wait.RealSeconds(seconds);
            call();
        }
    }

    /// <summary>Calls <paramref name="step"/> once a frame with the share of the time that has passed, the last time with 1.</summary>
    public static IEnumerable<Wait> Over(this Clock clock, float seconds, Action<float> step)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += clock.RealDelta)
        {
            step(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        step(1);
    }
}
