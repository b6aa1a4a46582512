namespace Torvello.Gameplay.City;

/// <summary>A ramp of the ramp quest. It is there while its switch is on, and goes when the player reaches its trigger.</summary>
public sealed class RampController : Component, ITriggerListener
{
    private bool _active;

    /// <summary>The number of its quest switch, from 0 to 11.</summary>
    public required int Id { get; init; }

    /// <summary>Reads the quest switch anew.</summary>
    public void Init() => Object.Active = _active = QuestManager.GetRampActive(Id);

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (_active && other.Object.Tag == Tags.Car)
        {
            Object.Active = _active = false;
            QuestManager.SetRampActive(Id, false);
            GameMessenger.Broadcast(GameMessageType.ramp, 1);
        }
    }

    protected override void OnStart() => Init();
}
