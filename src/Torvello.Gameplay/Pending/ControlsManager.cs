/*
 * Is looked up in the current world, which must hold one; GetControls gives null for any id, so
 * callers need a check.
 */
namespace Torvello.Gameplay.Car;

public sealed class ControlsManager : Component
{
    public static ControlsManager Instance => World.Current.Require<ControlsManager>();
    public void CreateControl(string id) { }
    public void ClearControls() { }
    public CarControls? GetControls(string id) => null;
}
