namespace Torvello.Gameplay.City;

/// <summary>Flashes a police car's beacons and sounds its siren for as long as it gives chase.</summary>
public sealed class PoliceBeacons : Component
{
    private const float FlashesPerSecond = 3;

    public required Police Police { get; init; }
    public required SceneObject Red { get; init; }
    public required SceneObject Blue { get; init; }
    public required Speaker Siren { get; init; }

    protected override void OnFrame()
    {
        bool redsTurn = Clock.Time * FlashesPerSecond % 1 < 0.5;
        Red.Active = Police.IsChasing && redsTurn;
        Blue.Active = Police.IsChasing && !redsTurn;
        Siren.Enabled = Police.IsChasing;
    }
}
