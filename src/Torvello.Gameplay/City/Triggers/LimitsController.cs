namespace Torvello.Gameplay.City;

/// <summary>Deep water: a car that falls in restarts the game behind a white screen.</summary>
public sealed class LimitsController : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        var fall = World.Shared<Fall>();
        if (other.Object.Tag != Tags.Car || Game.Instance.CarObject is not { } car || car == fall.Car)
        {
            return;
        }

        fall.Car = car;
        GameMessenger.Broadcast(GameMessageType.swimmingCar);
        Configuration.Instance.IsFallInWater = true;
        Game.Instance.ShowWhiteScreen();
    }

    /// <summary>The car that fell in last. Each game has a new car, so one fall is one restart, whatever waters it touches.</summary>
    private sealed class Fall
    {
        public SceneObject? Car { get; set; }
    }
}
