/*
 * Writes the steering type and side to the configuration as soon as either is pressed, so closing
 * has nothing left to save but a changed flag. A press replaces one half of the stored pair and
 * takes the other from Stored, then Choose marks the buttons, stores both halves and has the
 * driving screen lay itself out again. The close button and the confirm key both end in Closeb,
 * since Close itself does nothing.
 */
namespace Torvello.Gameplay.Car;

/// <summary>The first-run popup for wheel or arrows, left or right. Each choice is stored and shown behind it at once.</summary>
public sealed class GuiControlSelection : Gui
{
    private const float UnchosenOpacity = 0.4f;

    /// <summary>The name of a choice's ring, which only the taken choice shows.</summary>
    public const string ChosenRing = "chosen";

    /// <summary>
    /// The pair as it stood when the popup opened. Closeb compares against it, so going from left
    /// to right and back again counts as unchanged.
    /// </summary>
    private (eControls, eControlSide) _original;
    private Action? _callback;

    public required SceneObject BtnLeft { get; init; }
    public required SceneObject BtnRight { get; init; }
    public required SceneObject BtnSteering { get; init; }
    public required SceneObject BtnArrows { get; init; }
    public required SceneObject Btnclose { get; init; }

    private static (eControls Type, eControlSide Side) Stored => (Configuration.Instance.getControls(), Configuration.Instance.getControlSide());

    public void SetCallback(Action closed) => _callback = closed;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnLeft || button == BtnRight)
        {
            AnalyticsUtils.SendControlPosition(button == BtnLeft ? "speed_direction" : "direction_speed");
            // Choose writes both halves, so the untouched one is read back: with the wheel stored
            // on the left, BtnRight gives Choose(true, true).
            Choose(Stored.Type == eControls.SteeringWheel, right: button == BtnRight);
        }
        else if (button == BtnSteering || button == BtnArrows)
        {
            AnalyticsUtils.SendControlSelection(button == BtnSteering ? "steering_wheel" : "buttons");
            Choose(wheel: button == BtnSteering, Stored.Side == eControlSide.Right);
        }
        else if (button == Btnclose)
        {
            Closeb();
        }
    }

    /// <summary>Only the popup's own button closes it.</summary>
    public override void Close() { }

    public void Closeb()
    {
        // The callback runs while the popup still exists, so a search for it, as in goPause, can
        // still find it.
        _callback?.Invoke();
        GuiManager.Instance.DestroyGui(Object);
        Configuration.Instance.SetControlsChanged(Stored == _original ? 0 : 1);
    }

    protected override void OnCreate()
    {
        _original = Stored;
        // Stores nothing new for a known pair, but marks the buttons to match. It must follow the
        // line above, or _original would hold what Choose wrote.
        Choose(Stored.Type == eControls.SteeringWheel, Stored.Side == eControlSide.Right);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DrivingKeys.Confirm.WasPressed(World.Input))
        {
            Closeb();
        }
    }

    private void Choose(bool wheel, bool right)
    {
        Mark(BtnSteering, BtnArrows, wheel);
        Mark(BtnRight, BtnLeft, right);
        Configuration.Instance.setControls(wheel ? eControls.SteeringWheel : eControls.Arrows);
        Configuration.Instance.setControlSide(right ? eControlSide.Right : eControlSide.Left);
        // There may be no driving screen yet; the settings are kept and its own Init reads them
        // later.
        World.Find<GuiJoystick>()?.CreateButtons();
    }

    private static void Mark(SceneObject first, SceneObject second, bool firstChosen)
    {
        Mark(first, firstChosen);
        Mark(second, !firstChosen);
    }

    /// <summary>Dims a choice that is not taken and rings, where it has one, the one that is.</summary>
    private static void Mark(SceneObject choice, bool chosen)
    {
        choice.Require<Group>().Opacity = chosen ? 1 : UnchosenOpacity;
        if (choice.FindBelow(ChosenRing) is { } ring)
        {
            ring.Active = chosen;
        }
    }
}
