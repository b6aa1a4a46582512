namespace Torvello.Engine;

/// <summary>Plays one clip at a time, and any number of short ones on top. It falls silent when it stops running.</summary>
public sealed class Speaker : Component
{
    public SoundClip? Clip { get; set; }
    public SoundGroup Group { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Starts whenever the speaker becomes active.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>The distance from <see cref="Mixer.Listener"/> at which the sound has faded out; 0 is heard alike everywhere.</summary>
    public float Reach { get; set; }

    public bool IsPlaying => MainVoice is not null;

    internal Voice? MainVoice { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            MainVoice = World.Audio.Begin(this, Clip, 1);
        }
    }

    public void PlayOnTop(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
        {
            World.Audio.Begin(this, clip, volume);
        }
    }

    public void Stop()
    {
        MainVoice?.IsOver = true;
        MainVoice = null;
    }

    protected override void OnActivate()
    {
        if (PlaysByItself)
        {
            Play();
        }
    }

    protected override void OnDeactivate() => Stop();
}
