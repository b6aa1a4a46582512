namespace Torvello.Gameplay.City;

/// <summary>A red and a green lamp that take turns. The red lamp's colour is the light's state.</summary>
public sealed class TrafficLights : Component
{
    private Colour _redOn;
    private Colour _greenOn;

    /// <summary>Built in the colour that it has when lit, as is <see cref="GreenLight"/>.</summary>
    public required Visual RedLight { get; init; }

    public required Visual GreenLight { get; init; }
    public required Colour RedLightColorOFF { get; init; }
    public required Colour GreenLightColorOFF { get; init; }

    /// <summary>Scaled seconds from one change to the next.</summary>
    public required float TimeToChange { get; init; }

    public void Go() => (RedLight.Colour, GreenLight.Colour) = (RedLightColorOFF, _greenOn);

    public void Stop() => (RedLight.Colour, GreenLight.Colour) = (_redOn, GreenLightColorOFF);

    /// <summary>True is green.</summary>
    public bool GetState() => RedLight.Colour != _redOn;

    public void SetOnColors() => (_redOn, _greenOn) = (RedLight.Colour, GreenLight.Colour);

    public void InitTrafficLights()
    {
        SetOnColors();
        Stop();
    }

    public IEnumerable<Wait> StartSemaphore(bool green)
    {
        InitTrafficLights();
        if (green)
        {
            Go();
        }

        yield return Wait.Seconds(TimeToChange);
        Run(ChangeState());
    }

    public IEnumerable<Wait> ChangeState()
    {
        while (true)
        {
            if (GetState())
            {
                Stop();
            }
            else
            {
                Go();
            }

            yield return Wait.Seconds(TimeToChange);
        }
    }
}
