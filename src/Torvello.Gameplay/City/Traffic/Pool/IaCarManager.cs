namespace Torvello.Gameplay.City;

/// <summary>Once a second, switches on the cars around the player and switches off the others.</summary>
public sealed class IaCarManager : CarActivator
{
    private const int MostPerPass = 10;
    private const float LeastDistance = 50;
    private const float SecondsPerPass = 1;

    private static readonly ActivityBox Box = new(Left: 50, Right: 60, Behind: 60, Ahead: 210);

    /// <summary>Takes charge of every traffic car of the scene.</summary>
    public void Initialize()
    {
        foreach (var car in World.All<AICarScript>())
        {
            addIaCar(car.Transform);
        }
    }

    protected override void OnCreate() => RefreshCars();

    private void RefreshCars()
    {
        After(SecondsPerPass, RefreshCars);
        if (!KnowsPlayer())
        {
            return;
        }

        for (int i = 0, switchedOn = 0; i < IaCars.Count && switchedOn < MostPerPass; i++)
        {
            if (Box.Contains(Player.ToLocalLevel(IaCars[i].Position)))
            {
                switchedOn += TrySwitchOn(IaCars[i], LeastDistance) ? 1 : 0;
            }
            else
            {
                SwitchOff(IaCars[i]);
            }
        }
    }
}
