namespace Torvello.Gameplay.Ui;

/// <summary>
/// Turns touches into presses of <see cref="PressBox"/>es. It sees the boxes of every screen, so a screen compares the
/// pressed object with its own buttons. All fingers share one held button. An override of the frame callback calls this one.
/// </summary>
public abstract class TouchScreen : Component
{
    private PressHit? _held;

    public LayerMask LayerMask { get; init; } = LayerMask.Of(Layers.Gui);

    protected virtual PressRule Rule => PressRule.Plain;

    /// <summary>While false, touches pass the screen by.</summary>
    protected virtual bool TakesTouches => true;

    protected virtual Camera GuiCamera => GuiManager.Instance.GuiCamera;

    /// <summary>The object that the last finger went down on, until any finger comes up.</summary>
    protected SceneObject? HeldButton => _held?.Object;

    public abstract void pressButton(SceneObject button);

    protected override void OnFrame()
    {
        foreach (var touch in World.Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began when TakesTouches: OnPointerDown(touch.Position); break;
                case TouchPhase.Moved when TakesTouches: OnPointerMove(touch.Position); break;
                case TouchPhase.Ended when TakesTouches: OnPointerUp(touch.Position); break;
            }
        }
    }

    protected virtual void OnPointerDown(Vector2 point) => _held = Pick(point) ?? _held;

    protected virtual void OnPointerMove(Vector2 point)
    {
        if (Rule.HoldsShowroom)
        {
            GuiManager.Instance.SetButtonCarPressed(Pick(point) is not null);
        }
    }

    protected virtual void OnPointerUp(Vector2 point)
    {
        var down = _held;
        CancelPress();
        if (Pick(point) is { } up && Rule.Confirms(down, up))
        {
            pressButton(up.Object);
        }
    }

    protected PressHit? Pick(Vector2 point) => PressBox.Pick(GuiCamera, point, Rule.Reach, LayerMask);

    protected void CancelPress() => _held = null;
}
