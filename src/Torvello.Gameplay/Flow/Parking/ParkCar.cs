namespace Torvello.Gameplay.Flow;

/// <summary>A car parked beside a bay. Its alarm goes off when it is bumped, but not at the first touch.</summary>
public sealed class ParkCar : Component, IContactListener
{
    private Speaker? _alarm;

    public void OnContactBegin(in Contact contact)
    {
        if (_alarm is null)
        {
            _alarm = Object.Get<Speaker>();
        }
        else if (Configuration.Instance.getSound() && !_alarm.IsPlaying && contact.Other.Object.Tag == Tags.Car)
        {
            _alarm.Play();
        }
    }
}
