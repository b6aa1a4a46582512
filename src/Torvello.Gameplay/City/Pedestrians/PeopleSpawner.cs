/*
 * Tests each slot against a box fixed to the player's car and sets its Active flag, on which
 * People takes or gives up a body.
 */
namespace Torvello.Gameplay.City;

/// <summary>A group of pedestrian slots, of which those around the player's car are switched on.</summary>
public sealed class PeopleSpawner : PlayerWatcher
{
    private static readonly ActivityBox Box = new(Left: 70, Right: 70, Behind: 50, Ahead: 150);

    private People[] _slots = [];
    private bool _checksThisFrame;

    protected override void OnCreate()
    {
        _slots = [.. Object.AllBelow<People>()];
        World.Shared<SpareBodies>().Stock(PrefabsList.Instance.Peoples);
    }

    protected override void OnFrame()
    {
        // The flag flips only while the player is known, so every second such frame does the work.
        if (!KnowsPlayer() || !(_checksThisFrame = !_checksThisFrame))
        {
            return;
        }

        // Inverted once for all slots; the box thus turns with the car.
        Matrix4x4.Invert(Player.Matrix, out var intoPlayersFrame);
        foreach (var slot in _slots)
        {
            slot.Object.Active = Box.Contains(Vector3.Transform(slot.Transform.Position, intoPlayersFrame));
        }
    }
}
