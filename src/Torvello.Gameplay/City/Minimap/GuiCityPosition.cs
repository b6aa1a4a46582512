namespace Torvello.Gameplay.City;

/// <summary>Puts an object of the city scene in front of the screen camera, once that has taken its place.</summary>
public sealed class GuiCityPosition : Component
{
    private const float Delay = 1, Distance = 10;

    protected override void OnStart() =>
        After(Delay, () => Transform.Position = GuiManager.Instance.GuiCamera.Transform.Position + Vector3.UnitZ * Distance);
}
