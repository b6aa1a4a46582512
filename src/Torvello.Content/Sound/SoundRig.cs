namespace Torvello.Content;

/// <summary>The <see cref="SoundManager"/> with its speakers and songs.</summary>
public static class SoundRig
{
    /// <summary>Keeps the songs under an engine.</summary>
    private const float MusicVolume = 0.36f;

    /// <summary>Every clip, in the order in which a player can first hear them.</summary>
    public static IReadOnlyList<SoundClip> Repertoire { get; } =
    [
        Sounds.Click, Sounds.MenuSong, .. Sounds.Shots.Values, .. Sounds.Loops.Values, Sounds.CitySong,
    ];

    public static SceneObject Build()
    {
        var manager = new SoundManager
        {
            Music = new Speaker { Group = SoundGroup.Music, Volume = MusicVolume },
            InterfaceAS = Interface(null),
            Songs = (Sounds.MenuSong, Sounds.CitySong),
            Cues = (Interface(Sounds.Coins), Interface(Sounds.Camera), Interface(Sounds.PickUp), Interface(Sounds.Fanfare)),
        };
        var (coins, camera, pickUp, fanfare) = manager.Cues;
        return new SceneObject("SoundManager") { SurvivesSceneLoads = true }
            .With(manager.Music, manager.InterfaceAS, coins, camera, pickUp, fanfare, manager);

        static Speaker Interface(SoundClip? clip) => new() { Group = SoundGroup.Interface, Clip = clip };
    }
}
