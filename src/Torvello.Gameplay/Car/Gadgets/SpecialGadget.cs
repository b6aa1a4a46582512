namespace Torvello.Gameplay.Car;

/// <summary>Equipment that the special button switches on and off. It sits on the car's own object.</summary>
public abstract class SpecialGadget : Component
{
    private CarControls? _controls;

    public bool IsOn { get; private set; }

    /// <summary>Switches over if the button was pressed in this frame.</summary>
    public void checkControl()
    {
        if (_controls is { special: true })
        {
            IsOn = !IsOn;
            OnSwitched();
        }
    }

    protected virtual void OnSwitched() { }

    protected override void OnStart() => _controls = World.Find<ControlsManager>()?.GetControls(Object.Require<CarController>().Id);
}
