namespace Torvello.Gameplay.Ui;

/// <summary>What the mission chooser shows in place of a list of missions.</summary>
public sealed record ChooserPopups(
    SceneObject SelectMode, SceneObject FreeRide, SceneObject RandomMode, SceneObject GetTruck, SceneObject GetCar, SceneObject GetClassAS)
{
    public void Hide() => SelectMode.Active = FreeRide.Active = RandomMode.Active = GetTruck.Active = GetCar.Active = GetClassAS.Active = false;
}
