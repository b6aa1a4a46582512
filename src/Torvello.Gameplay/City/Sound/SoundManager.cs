/*
 * Chooses the song that fits the scene and blends the mixer between fixed snapshots of three
 * volumes. Songs start in two ways: a scene load calls musicDJ after a delay, which swaps the clip
 * if it differs, and CheckMusic, run at the start and then every few seconds, starts a song only
 * when none is playing. Both share the Music speaker and its clip, so whichever comes second
 * leaves a fitting song alone. Sound switches change volumes only and stop no speaker.
 */
namespace Torvello.Gameplay.City;

/// <summary>Plays each scene's song and the interface's sounds, and decides which groups of sound can be heard.</summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Transition is multiplied by the clock's scale: at half speed the blend gets 0.05, and at a
    /// scale of 0 it gets 0, as in OnCreate.
    /// </summary>
    private const float Transition = 0.1f, CheckSeconds = 5, SongDelay = 1, RetryDelay = 0.1f;

    private static readonly MixerSnapshot AllSound = new(Effects: 1, Interface: 1, Music: 1);
    private static readonly MixerSnapshot NoSound = new(Effects: 0, Interface: 0, Music: 0);
    private static readonly MixerSnapshot SoloMusic = NoSound with { Music = 1 };
    /// <summary>
    /// The interface stays at 1 here, despite the name.
    /// </summary>
    private static readonly MixerSnapshot SoloSFX = AllSound with { Music = 0 };
    private static readonly MixerSnapshot SoloInterface = NoSound with { Interface = 1 };
    private static readonly MixerSnapshot SoloInterfaceMusic = AllSound with { Effects = 0 };

    private float _timer;

    public static SoundManager Instance => World.Current.Require<SoundManager>();

    public required Speaker Music { get; init; }
    public required Speaker InterfaceAS { get; init; }
    public required (SoundClip Menu, SoundClip City) Songs { get; init; }

    /// <summary>Speakers that hold their clips, so that no click cuts those off.</summary>
    public required (Speaker Coins, Speaker Camera, Speaker PickUp, Speaker Fanfare) Cues { get; init; }

    private bool IsInCity => World.Scene.Name == nameof(eScene.SceneInGame);

    public void SetSounds(bool sfx, bool music) => SetSounds(sfx, sfx, music);

    /// <summary>The interface is always heard along with the effects. With the music off, the song plays on in silence.</summary>
    public void SetSounds(bool sfx, bool interf, bool music) => World.Audio.BlendTo(SnapshotFor(sfx, interf, music), Transition * Clock.Scale);

    /// <summary>Cuts off the previous one.</summary>
    public void PlaySoundInterface(SoundClip? clip)
    {
        InterfaceAS.Clip = clip;
        InterfaceAS.Play();
    }

    public void PlayCoins() => Cues.Coins.Play();

    public void PlayCamera() => Cues.Camera.Play();

    public void PlayPickUp() => Cues.PickUp.Play();

    public void PlayFanfare() => Cues.Fanfare.Play();

    protected override void OnCreate()
    {
        if (!this.KeepIfFirst())
        {
            return;
        }

        // Without a blend, or a player who switched the music off would hear its first moment at every start.
        var settings = Configuration.Instance;
        World.Audio.BlendTo(SnapshotFor(settings.getSound(), settings.getSound(), settings.getMusic()), 0);
        World.Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnStart() => CheckMusic();

    protected override void OnFrame()
    {
        if ((_timer += Clock.RealDelta) > CheckSeconds)
        {
            _timer = 0;
            CheckMusic();
        }
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also suits an instance that
    /// left OnCreate early.
    /// </summary>
    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneLoaded;

    /// <summary>
    /// With sfx true, interf is ignored: (true, false, false) still gives SoloSFX, with the
    /// interface at 1.
    /// </summary>
    private static MixerSnapshot SnapshotFor(bool sfx, bool interf, bool music) => (sfx, interf, music) switch
    {
        (true, _, true) => AllSound,
        (true, _, false) => SoloSFX,
        (false, true, true) => SoloInterfaceMusic,
        (false, true, false) => SoloInterface,
        (false, false, true) => SoloMusic,
        (false, false, false) => NoSound,
    };

    /// <summary>
    /// The scene is judged when musicDJ runs, not when the load is reported.
    /// </summary>
    private void OnSceneLoaded(Scene scene) => After(SongDelay, musicDJ);

    private void CheckMusic()
    {
        if (!Music.IsPlaying)
        {
            Music.Clip = IsInCity ? Songs.City : Songs.Menu;
            Music.Play();
        }
    }

    private void musicDJ()
    {
        if (!IsInCity)
        {
            playSong(Songs.Menu);
        }
        else if (World.Find<Game>()?.MissionManager is null)
        {
            // Each retry reads the scene again, so leaving the city while waiting ends in the menu
            // song.
            After(RetryDelay, musicDJ);
        }
        else
        {
            playSong(Songs.City);
        }
    }

    private void playSong(SoundClip song)
    {
        // Compares clips, not playback: the same song runs on across a load, and a stopped one is
        // left to CheckMusic.
        if (Music.Clip != song)
        {
            Music.Clip = song;
            Music.Play();
        }
    }
}
