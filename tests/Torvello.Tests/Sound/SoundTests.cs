/*
 * Measures what the player would hear by recording the world's mixed sound and comparing levels,
 * not by inspecting the speakers' settings. Heard plays the world for a while and takes the level
 * of the later half, and LevelOf uses it to measure one speaker alone. The tests cover the sound
 * switches, the pause menu, the fading of a car with distance and the change of songs between
 * scenes.
 */
using Torvello.Content;

namespace Torvello.Tests;

public class SoundTests : WorldTest
{
    /// <summary>
    /// A constant sample of 0.1 has no quiet stretches, so an audible group lies clearly above the
    /// threshold of 0.05 and a muted one clearly below it.
    /// </summary>
    private static readonly SoundClip Hum = new(1, samples => Array.Fill(samples, SoundClip.ToSample(0.1f)));

    [Theory]
    [InlineData(true, false, true, "Effects Interface Music")]
    [InlineData(true, false, false, "Effects Interface")]
    [InlineData(false, true, true, "Interface Music")]
    [InlineData(false, true, false, "Interface")]
    [InlineData(false, false, true, "Music")]
    [InlineData(false, false, false, "")]
    public void EachSnapshotLeavesOnlyItsGroupsAudible(bool effects, bool clicks, bool music, string audible)
    {
        var world = EmptyWorld();
        var manager = world.Spawn(SoundRig.Build()).Require<SoundManager>();
        // The manager's own song would otherwise be mixed into the measurement of the other
        // groups.
        manager.Music.Volume = 0;
        manager.SetSounds(effects, clicks, music);

        // The groups are joined in the order of the enum's values, which is why the expected text
        // reads Effects, Interface, Music.
        Assert.Equal(audible, string.Join(' ', Enum.GetValues<SoundGroup>().Where(group => LevelOf(world, new Speaker { Group = group }) > 0.05f)));
    }

    [Fact]
    public void PausingSilencesTheCarAndKeepsTheClicks()
    {
        // The music is switched before the outing starts, so that the silence measured during the
        // pause is not filled by a song.
        var world = Watch(Outing.Start(prepare: _ => Configuration.Instance.changeMusic()));
        Assert.True(Heard(world) > 0.02f);

        world.Tap(Key.Escape);
        Assert.Equal(0, Heard(world), 0.0005f);

        world.Input.Feed.TouchDown(world.PointOf(world.Button("btnResume")!));
        // A click is short, so its peak is taken; a level averaged over the recording could hide
        // it.
        Assert.True(new Recording().Listen(world, 0.2f).Peak > 0.1f);
    }

    [Fact]
    public void AnOpponentFadesOutAtFiftyMetres()
    {
        using var drive = new TestDrive(eCar.carGolf);
        var ears = drive.World.Spawn(new SceneObject("Ears"));
        var sound = drive.Car.Object.Require<EngineSound>();
        sound.Enabled = true;
        sound.Set3DVolume(ears);

        float[] levels = Array.ConvertAll([0f, 25, 50], metres =>
        {
            // The ears move away while the car stays, so its engine sounds the same at 0, 25 and
            // 50 metres.
            ears.Transform.Position = drive.Position + Vector3.UnitX * metres;
            return Heard(drive.World);
        });

        // Halfway to the limit about half the level should remain: 1 - 25 / 50 = 0.5, give or take
        // 0.1.
        Assert.InRange(levels[1] / levels[0], 0.4f, 0.6f);
        Assert.Equal(0, levels[2], 0.0005f);
    }

    [Fact]
    public void TheSongChangesASecondAfterTheCityLoadsAndPlaysOnWithoutFrames()
    {
        var world = Watch(Outing.Start());
        Assert.Same(Sounds.MenuSong, SoundManager.Instance.Music.Clip);
        // Listening also moves the game on, which gives the change of songs its time.
        Heard(world, seconds: 2);
        Assert.Same(Sounds.CitySong, SoundManager.Instance.Music.Clip);
        GuiManager.Instance.LoadScene(eScene.SceneMenu);
        Heard(world, seconds: 0.1f);

        // A second in which the game's thread does nothing, as during a load.
        var block = new float[SoundClip.SampleRate / 10];
        for (int i = 0; i < 20; i++)
        {
            // The mixer is called directly and no frame is run between blocks. A gap as long as
            // one block would fail the test.
            world.Audio.Mix(block, waitsForClips: true);
            Assert.True(block.Max() > 0.005f);
        }
    }

    /// <summary>The level once every fade has settled.</summary>
    private static float Heard(World world, float seconds = 1) => new Recording().Listen(world, seconds).Level(from: seconds / 2);

    /// <summary>
    /// Measures a looping hum through the speaker given, whose group the caller has set.
    /// </summary>
    private static float LevelOf(World world, Speaker speaker)
    {
        (speaker.Clip, speaker.Loops) = (Hum, true);
        world.Spawn(new SceneObject("Speaker")).Add(speaker).Play();
        float level = Heard(world);
        // Stopped before returning, or this hum would be added to the measurement of the next
        // group.
        speaker.Stop();
        return level;
    }
}
