namespace Torvello.Gameplay.City;

/// <summary>The sounds of the city: the speakers below it follow the sound setting, and one of them plays a clip now and then.</summary>
public sealed class AmbientSounds : Component
{
    private const int FramesPerClip = 400;

    private Speaker[] _speakers = [];
    private bool _haveSounds = true;

    public required IReadOnlyList<SoundClip> Clips { get; init; }
    public required Speaker RandomAudioSource { get; init; }

    public void checkSound()
    {
        if (Configuration.Instance.getSound() == _haveSounds)
        {
            return;
        }

        _haveSounds = !_haveSounds;
        foreach (var speaker in _speakers)
        {
            speaker.Object.Active = _haveSounds;
        }
    }

    protected override void OnStart()
    {
        _speakers = [.. Object.AllBelow<Speaker>()];
        checkSound();
    }

    protected override void OnFrame()
    {
        checkSound();
        if (_haveSounds && !RandomAudioSource.IsPlaying && World.Random.Range(0, FramesPerClip) == 0)
        {
            RandomAudioSource.Clip = World.Random.Pick(Clips);
            RandomAudioSource.Play();
        }
    }
}
