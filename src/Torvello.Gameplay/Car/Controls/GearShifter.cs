namespace Torvello.Gameplay.Car;

/// <summary>The lever of a car without automatic reverse: a knob that follows the finger and drops into the nearest notch.</summary>
public sealed class GearShifter
{
    private const float HideAboveKmh = 12, ShowBelowKmh = 8, KnobRate = 10;

    /// <summary>How often a notch that the game waits for blinks, a second.</summary>
    private const float BeckonRate = 2.5f;

    private float? _fingerHeight;
    private int _notch;
    private float _beckoning;

    /// <summary>What takes the touches, and holds the knob and the markers.</summary>
    public required SceneObject Area { get; init; }

    public required Transform Knob { get; init; }

    /// <summary>The notches from the top, each named after its gear.</summary>
    public required Transform[] GearPositions { get; init; }

    /// <summary>The light of each notch.</summary>
    public required SceneObject[] Lights { get; init; }

    public string Gear => GearPositions[_notch].Object.Name;

    public void InitShifter()
    {
        InitTransmitionLights();
        Knob.Position = Knob.Position with { Y = GearPositions[_notch].Position.Y };
    }

    public void InitTransmitionLights()
    {
        Select("D");
        UpdateTransitionLights();
    }

    /// <summary>A finger is at this height of the screen world in this frame.</summary>
    public void Hold(float height) => _fingerHeight = height;

    public void LetGo() => _fingerHeight = null;

    /// <summary>Positive is down the gate.</summary>
    public void Step(int notches) => _notch = Math.Clamp(_notch + notches, 0, GearPositions.Length - 1);

    public void ThrowOver() => Select(Gear == "D" ? "R" : "D");

    /// <param name="awaitsPark">The car stands where it is to be parked, so the lever's P blinks until it is chosen.</param>
    public void UpdateGear(CarController car, float seconds, bool awaitsPark = false)
    {
        _beckoning = awaitsPark && Gear != "P" ? _beckoning + seconds : 0;
        Area.Active = !car.AutoReverse && (car.VeloKmh < ShowBelowKmh || (Area.Active && car.VeloKmh <= HideAboveKmh));
        if (_fingerHeight is { } height)
        {
            _notch = FindNearGear(height);
        }
        else if (car.AutoReverse)
        {
            Select(car.TargetGear switch { 0 => "R", 1 => "N", _ => "D" });
        }
        float wanted = _fingerHeight ?? GearPositions[_notch].Position.Y;
        Knob.Position = Knob.Position with { Y = Maths.Lerp(Knob.Position.Y, wanted, seconds * KnobRate) };
        UpdateTransitionLights();
    }

    private void UpdateTransitionLights()
    {
        bool blinkOn = _beckoning > 0 && (int)(_beckoning * 2 * BeckonRate) % 2 == 0;
        for (int i = 0; i < Lights.Length; i++)
        {
            Lights[i].Active = i == _notch || (blinkOn && GearPositions[i].Object.Name == "P");
        }
    }

    private int FindNearGear(float height)
    {
        int nearest = 0;
        for (int i = 1; i < GearPositions.Length; i++)
        {
            if (Math.Abs(GearPositions[i].Position.Y - height) < Math.Abs(GearPositions[nearest].Position.Y - height))
            {
                nearest = i;
            }
        }
        return nearest;
    }

    private void Select(string gear)
    {
        for (int i = 0; i < GearPositions.Length; i++)
        {
            _notch = GearPositions[i].Object.Name == gear ? i : _notch;
        }
    }
}
