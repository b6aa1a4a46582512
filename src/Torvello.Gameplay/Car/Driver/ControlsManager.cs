namespace Torvello.Gameplay.Car;

/// <summary>The scene's input records, by car id. A car fetches its record once, when it starts.</summary>
public sealed class ControlsManager : Component
{
    private readonly List<CarControls> _controls = [];

    public static ControlsManager Instance => World.Current.Require<ControlsManager>();

    public CarControls CreateControl(string id)
    {
        _controls.Add(new CarControls(id));
        return _controls[^1];
    }

    /// <summary>Of two records with one id, the older.</summary>
    public CarControls? GetControls(string id) => _controls.Find(controls => controls.id == id);

    public void ClearControls() => _controls.Clear();
}
