namespace Torvello.Gameplay.Ui;

/// <summary>One figure of a car as three bars over each other: as it is, with the kit in view, and with every kit.</summary>
public sealed record StatBar(Transform Current, Transform Next, Transform Max)
{
    /// <summary>The best of the whole catalogue fills the bar.</summary>
    public void SetValues(float current, float next, float max, float allMax)
    {
        Current.LocalScale = new(current / allMax, 1, 1);
        Next.LocalScale = new(next / allMax, 1, 1);
        Max.LocalScale = new(max / allMax, 1, 1);
    }
}
