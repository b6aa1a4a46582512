namespace Torvello.Gameplay.City;

/// <summary>Switches the city's groups of pedestrians on and off by their distance from the player.</summary>
public sealed class PeopleController : PlayerWatcher
{
    private const float Range = 800;

    private PeopleSpawner[] _groups = [];

    protected override void OnCreate() => _groups = [.. Object.AllBelow<PeopleSpawner>()];

    protected override void OnFrame()
    {
        if (!KnowsPlayer())
        {
            return;
        }

        var player = Player.Position;
        foreach (var group in _groups)
        {
            group.Object.Active = Vector3.Distance(group.Transform.Position, player) < Range;
        }
    }
}
