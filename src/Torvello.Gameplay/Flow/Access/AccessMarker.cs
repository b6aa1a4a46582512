namespace Torvello.Gameplay.Flow;

/// <summary>A place in free ride with a turning sign, whose card is open for as long as the car stands in it.</summary>
public abstract class AccessMarker(string cardName) : Component, ITriggerListener
{
    private const float SpinPerFrame = 3;

    private SceneObject? _card;

    /// <summary>The sign.</summary>
    public required SceneObject Point { get; init; }

    public void OnTriggerBegin(Collider other)
    {
        if (other.Object.Tag == Tags.Car)
        {
            _card = GuiManager.Instance.AddGui(cardName);
            Fill(_card);
        }
    }

    public void OnTriggerEnd(Collider other)
    {
        if (other.Object.Tag == Tags.Car && _card.IsAlive())
        {
            GuiManager.Instance.DestroyGui(cardName);
        }
    }

    protected virtual void Fill(SceneObject card) { }

    protected override void OnFrame() => Point.Transform.Spin(0, SpinPerFrame, 0);
}
