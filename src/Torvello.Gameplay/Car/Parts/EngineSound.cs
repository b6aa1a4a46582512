/*
 * Mixes a car's sound from looping speakers that run all the time and are only faded and
 * repitched. OnStart creates them silent on a child object; OnFrame then works out the distance
 * factor first, because the engine, tyre and scrape loops are all scaled by it in Follow. Contact
 * callbacks play crashes directly and leave the scraping strength in a field for the next frame.
 */
namespace Torvello.Gameplay.Car;

/// <summary>Everything that is heard of a car: engine, gears, tyres, brakes, scrapes and crashes. Without it the car is silent.</summary>
public sealed class EngineSound : Component, IContactListener
{
    private const float MaxDistance = 50, HardCrashStrength = 0.9f, FaintestCrash = 0.08f;

    /// <summary>How fast a loop's volume follows its cause, in full swings a second.</summary>
    private const float FadeRate = 8;

    private CarController _car = null!;
    private SceneObject? _speakers, _listener;
    private Speaker _underLoad = null!, _coasting = null!, _transmission = null!, _brakes = null!, _antiLock = null!;
    private Speaker _skid = null!, _rolling = null!, _scrape = null!, _knocks = null!, _hardCrash = null!;
    private float _scraping, _detuning = 1;
    /// <summary>
    /// Last frame's state, by which PlayEngine recognises the start of a gear change.
    /// </summary>
    private bool _vibrates, _wasChangingGear;

    public required CarSounds Clips { get; init; }

    /// <summary>From 1 beside the listener to 0 out of earshot; always 1 without one.</summary>
    public float VolumeFactor { get; private set; } = 1;

    /// <summary>From now on the car fades with its distance from an object, as a rule the player's car.</summary>
    public void Set3DVolume(SceneObject? listener) => _listener = listener;

    public void OnContactBegin(in Contact contact)
    {
        // 1 for a head-on hit, 0 for a pure graze along the surface.
        float squareness = Math.Abs(Vector3.Dot(contact.RelativeVelocity.Unit(), contact.Normal));
        // At 10 m/s a head-on hit gives 1 and a pure graze 0.3; head-on at 5 m/s gives 0.5.
        float strength = Maths.Clamp01(contact.RelativeVelocity.Length() * 0.1f) * Maths.Clamp01(squareness + 0.3f);
        // _speakers is null until OnStart has run, and a hard crash that is still playing drowns
        // later contacts.
        if (_speakers is null || _hardCrash.IsPlaying)
        {
            return;
        }
        if (strength > HardCrashStrength)
        {
            _hardCrash.Volume = VolumeFactor;
            _hardCrash.Play();
            if (_vibrates && Configuration.Instance.getVibrations())
            {
                World.Input.Gamepad.Rumble(1, 0.4f);
            }
        }
        else if (strength > FaintestCrash && !_knocks.IsPlaying)
        {
            (_knocks.Volume, _knocks.Pitch) = (strength * VolumeFactor, float.Lerp(1.25f, 0.85f, strength));
            _knocks.Play();
        }
    }

    /// <summary>
    /// The cross product with the normal leaves only the speed of sliding along the surface, so
    /// pressing straight against a wall makes no scrape. With several contacts the last one
    /// reported counts.
    /// </summary>
    public void OnContactStay(in Contact contact) =>
        _scraping = Maths.Fraction(1, 15, Vector3.Cross(contact.RelativeVelocity, contact.Normal).Length());

    protected override void OnStart()
    {
        _car = Object.Require<CarController>();
        _vibrates = !_car.IsOpponentCar;
        if (_car.IsOpponentCar)
        {
            // Like engines in perfect step on a starting grid would be heard as one loud one.
            _detuning = float.Lerp(0.9f, 1.1f, Maths.Noise(Transform.Position.X * 0.37f, Transform.Position.Z * 0.37f));
        }
        _speakers = Object.AddChild("Speakers");
        (_underLoad, _coasting, _transmission) = (Loop(Clips.EngineUnderLoad), Loop(Clips.EngineCoasting), Loop(Clips.Transmission));
        (_brakes, _antiLock, _skid) = (Loop(Clips.Brakes), Loop(Clips.AntiLock), Loop(Clips.Skid));
        (_rolling, _scrape) = (Loop(Clips.Rolling), Loop(Clips.Scrape));
        _knocks = _speakers.Add(new Speaker { Clip = Clips.Crash });
        _hardCrash = _speakers.Add(new Speaker { Clip = Clips.HardCrash });

        Speaker Loop(SoundClip clip) => _speakers.Add(new Speaker { Clip = clip, Loops = true, PlaysByItself = true, Volume = 0 });
    }

    protected override void OnActivate() => _speakers?.Active = true;

    /// <summary>
    /// The loops play by themselves on the child object, so that object has to be switched along
    /// with this component.
    /// </summary>
    protected override void OnDeactivate() => _speakers?.Active = false;

    /// <summary>
    /// Cleared in each physics step and set again by OnContactStay, so the scrape fades once
    /// contact ends.
    /// </summary>
    protected override void OnPhysicsStep() => _scraping = 0;

    protected override void OnFrame()
    {
        if (_listener.IsAlive())
        {
            // Falls off evenly: 0.5 at 25 m, 0 from 50 m. If the listener is destroyed, the last
            // factor stays.
            VolumeFactor = 1 - Math.Min(Vector3.Distance(Transform.Position, _listener.Transform.Position), MaxDistance) / MaxDistance;
        }
        PlayEngine(_car.getDrivetrain());
        PlayTyres();
        Follow(_scrape, 0.6f * _scraping, 1);
    }

    private void PlayEngine(Drivetrain drivetrain)
    {
        float revs = drivetrain.Rpm / drivetrain.MaxRpm, pitch = CarSounds.EnginePitch(revs) * _detuning;
        // Load blends the two engine loops against each other. A gear change counts as no load
        // whatever the throttle, so the engine is heard to coast through it.
        float load = drivetrain.Gearbox.IsChangingGear ? 0 : Maths.Fraction(Drivetrain.IdleThrottle, 1, drivetrain.Throttle);
        Follow(_underLoad, load * float.Lerp(0.5f, 0.75f, revs), pitch);
        Follow(_coasting, (1 - load) * float.Lerp(0.35f, 0.5f, revs), pitch);

        // A negative ratio is reverse, whose whine is three times as loud and reaches that level
        // by 8 m/s instead of 40.
        float whine = drivetrain.Ratio < 0 ? 0.3f * Maths.Fraction(0, 8, _car.Velocity) : 0.1f * Maths.Fraction(0, 40, _car.Velocity);
        // Neutral, with a ratio of 0, is silent. At 8 m/s the pitch is 1.3 in reverse but 0.7
        // going forward.
        Follow(_transmission, drivetrain.Ratio == 0 ? 0 : whine, 0.5f + _car.Velocity / (drivetrain.Ratio < 0 ? 10 : 40));

        // Only the first frame of a change plays the shift, which would otherwise start again in
        // each frame until the change ends.
        if (drivetrain.Gearbox.IsChangingGear && !_wasChangingGear)
        {
            // The shift borrows this speaker, whose volume may still date from an earlier crash or
            // shift at another distance.
            _hardCrash.Volume = VolumeFactor;
            _hardCrash.PlayOnTop(Clips.Shift, 0.4f);
        }
        _wasChangingGear = drivetrain.Gearbox.IsChangingGear;
    }

    private void PlayTyres()
    {
        // An airborne car counts as standing still, which fades out the rolling and brake loops.
        float skid = 0, speed = _car.InAir ? 0 : _car.Velocity;
        foreach (var wheel in _car.Vehicle.Axles.AllWheels)
        {
            // Halving means that two wheels with a skid of 1 already give the full sound; the
            // clamp below absorbs more.
            skid += wheel.Skid / 2;
        }
        skid = Maths.Clamp01(skid);
        Follow(_skid, 0.5f * skid, float.Lerp(0.9f, 1.1f, skid));
        Follow(_rolling, 0.35f * Maths.Fraction(0, 50, speed), 0.7f + speed / 70);
        Follow(_brakes, 0.15f * _car.brake * Maths.Fraction(0, 10, speed), 1);
        Follow(_antiLock, _car.ABSTriggered ? 0.25f : 0, 1);
    }

    // A paused game is all but stopped rather than stopped, and must not drone on.
    private void Follow(Speaker loop, float volume, float pitch)
    {
        float audible = Maths.Fraction(0.01f, 0.2f, Clock.Scale);
        // Real time keeps the fade going while the game clock is nearly stopped. A full swing
        // takes an eighth of a second, whereas the pitch changes at once.
        loop.Volume = Maths.Approach(loop.Volume, volume * VolumeFactor * audible, FadeRate * Clock.RealDelta);
        loop.Pitch = pitch;
    }
}
