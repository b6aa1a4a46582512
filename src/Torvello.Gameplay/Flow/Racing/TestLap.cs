namespace Torvello.Gameplay.Flow;

/// <summary>A stopwatch for laying out courses: the seconds since a car last crossed its trigger.</summary>
public sealed class TestLap : Component, ITriggerListener
{
    public float Timer { get; private set; }

    protected override void OnFrame() => Timer += Clock.Delta;

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            Timer = 0;
        }
    }
}
