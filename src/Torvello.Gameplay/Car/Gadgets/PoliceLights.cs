/*
 * Each frame runs the beacons' timer and then polls the button through checkControl, which calls
 * OnSwitched to set the beacons and to create or destroy the looping siren.
 */
namespace Torvello.Gameplay.Car;

/// <summary>The siren and the two beacons, which take turns.</summary>
public sealed class PoliceLights : SpecialGadget
{
    private float _timer;
    private SceneObject? _audio;

    public required SceneObject BlueLight { get; init; }
    public required SceneObject RedLight { get; init; }
    public required SoundClip Siren { get; init; }

    /// <summary>Seconds for which each beacon is lit.</summary>
    public float MaxTimer { get; init; } = 2;

    protected override void OnFrame()
    {
        if (IsOn && (_timer += Clock.Delta) > MaxTimer)
        {
            // Inverting both keeps exactly one beacon lit, because OnSwitched starts with red
            // alone.
            _timer = 0;
            (BlueLight.Active, RedLight.Active) = (!BlueLight.Active, !RedLight.Active);
        }
        // Polled after the swap, so that switching off in the same frame still leaves both dark.
        checkControl();
    }

    protected override void OnSwitched()
    {
        (BlueLight.Active, RedLight.Active) = (false, IsOn);
        _audio?.Destroy();
        _audio = IsOn ? Object.AddChild("Siren").With(new Speaker { Clip = Siren, Volume = 0.5f, Loops = true, PlaysByItself = true }) : null;
    }
}
