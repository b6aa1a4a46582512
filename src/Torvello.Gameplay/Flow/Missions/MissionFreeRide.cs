namespace Torvello.Gameplay.Flow;

/// <summary>A mission without rules or an objective.</summary>
public sealed class MissionFreeRide : Mission
{
    protected override void OnFrame() => AwaitsCar();
}
