namespace Torvello.Gameplay.City;

/// <summary>A part of the city that works around the player's car. Every restart brings a new car, which is then picked up.</summary>
public abstract class PlayerWatcher : Component
{
    private Game? _game;
    private CarController? _car;

    /// <summary>Only after <see cref="KnowsPlayer"/> gave true.</summary>
    protected CarController PlayerCar => _car!;

    protected Transform Player => PlayerCar.Transform;

    protected float DistanceToPlayer => Vector3.Distance(Transform.Position, Player.Position);

    /// <summary>False while there is no player's car, and also in the call that finds one.</summary>
    protected bool KnowsPlayer()
    {
        _game ??= World.Find<Game>();
        if (_car.IsAlive() && _car == _game?.CarController)
        {
            return true;
        }

        _car = _game?.CarController;
        if (_car.IsAlive())
        {
            OnPlayerFound();
        }

        return false;
    }

    protected virtual void OnPlayerFound() { }
}
