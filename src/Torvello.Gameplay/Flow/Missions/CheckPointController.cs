namespace Torvello.Gameplay.Flow;

/// <summary>A gate of a mission. It notices the player's car while it is the target, and in a race every car.</summary>
public sealed class CheckPointController : Component, ITriggerListener
{
    public bool Passed { get; set; }

    public bool Active { get; private set; }

    public void SetActive(bool active) => Object.Active = Active = active;

    public void OnTriggerBegin(Collider other)
    {
        var game = Game.Instance;
        if (other.Object.Parent is not { } car)
        {
            return;
        }
        if (game.MissionManager.MissionInstance is MissionRace race)
        {
            if (other.Object.Tag == Tags.Car && car.Get<CarController>() is { } driver)
            {
                race.carPassCheckpoint(Object, driver);
            }
        }
        else if (Active && car == game.CarObject)
        {
            Passed = true;
        }
    }
}
