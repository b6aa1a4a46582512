/*
 * Tests small pieces of city life in otherwise empty worlds: the frame-rate governor, the ambient
 * sounds, the block grid builder and the flying controls. Each test spawns just the component it
 * needs and advances the world by steps or seconds. The sound test goes through the shared
 * Configuration instance, so its setting is not confined to the world under test.
 */
namespace Torvello.Tests;

public sealed class AmbienceTests : WorldTest
{
    [Fact]
    public void The_governor_gives_scenery_up_below_30_fps_and_brings_it_back_above_40_one_object_at_a_time()
    {
        var world = EmptyWorld();
        SceneObject[] scenery = [.. Enumerable.Range(0, 3).Select(_ => world.Spawn(new SceneObject("Scenery")))];
        world.Spawn(new SceneObject("Governor").With(new ActivableObjects { Objects = scenery }));

        (int Fps, float Seconds, string On)[] steps =
        [
            (31, 20, "111"), (25, 2, "111"), (25, 1.2f, "011"), (25, 2.6f, "001"), (35, 20, "001"), (50, 3, "011"), (50, 20, "111"), (10, 20, "000"),
        ];
        // The steps build on each other, as the scenery and the governor's timing carry over. At
        // 25 fps, 2 s change nothing, 1.2 s more drop the first object and 2.6 s more the second.
        // At 35 fps nothing moves either way. At 50 fps the object dropped last returns first.
        foreach (var (fps, seconds, on) in steps)
        {
            // Simulated time is made of equal frames: 25 fps for 1.2 s is 30 steps of 0.04 s.
            for (int frame = 0; frame < fps * seconds; frame++)
            {
                world.Step(1f / fps);
            }

            // Rate and duration are put on both sides so that a failure names the step it happened
            // in.
            Assert.Equal((fps, seconds, on), (fps, seconds, string.Concat(scenery.Select(thing => thing.Active ? '1' : '0'))));
        }
    }

    [Fact]
    public void Ambient_sounds_follow_the_sound_setting()
    {
        var world = EmptyWorld();
        // The same speaker is handed to the ambience and placed in a child object, so what the
        // ambience plays can be read from it.
        var speaker = new Speaker();
        world.Spawn(new SceneObject("Ambience")
            .With(new AmbientSounds { Clips = [SoundClip.Silence], RandomAudioSource = speaker })
            .With(new SceneObject("Speaker").With(speaker)));

        // Silence is checked first, over 40 s, while no clip has been chosen yet.
        Configuration.Instance.setSound(false);
        world.RunSeconds(40);
        Assert.True(speaker is { IsRunning: false, Clip: null });

        Configuration.Instance.setSound(true);
        Assert.True(world.RunUntil(() => speaker is { IsRunning: true, Clip: not null }, 60));
    }

    /// <summary>
    /// A grid of 4 by 6 has a middle of two by two blocks: columns 1 and 2 and rows 2 and 3, which
    /// at a block size of 10 are X 10 or 20 and Z 20 or 30. With 5 rows there is no such middle and
    /// no park.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 4)]
    [InlineData(4, 5, 0)]
    public void The_grid_builder_puts_a_park_in_the_middle_of_an_even_grid(int across, int along, int parks)
    {
        var builder = EmptyWorld().Spawn(new SceneObject("Builder")).Add(new CityGenerator
        {
            MatrixX = across,
            MatrixZ = along,
            BlockSize = 10,
            CityBlock = () => new("Block"),
            ParkBlock = () => new("Park"),
            EndColliders = () => new("Walls"),
        });

        var parts = builder.CreateCity().Children.ToLookup(part => part.Name, part => part.Transform);
        Assert.Equal((across * along - parks, parks), (parts["Block"].Count(), parts["Park"].Count()));
        Assert.All(parts["Park"], park => Assert.True(park.Position is { X: 10 or 20, Z: 20 or 30 }));
        Assert.Equal(new Vector3(across, 1, along), parts["Walls"].Single().LocalScale);
    }

    [Theory]
    [InlineData(Key.PageUp, "+z+y")]
    [InlineData(Key.PageDown, "-z")]
    [InlineData(Key.Up, "+pitch")]
    [InlineData(Key.Right, "-roll")]
    public void The_flyer_answers_its_keys(Key key, string motion)
    {
        var world = EmptyWorld();
        // Without gravity the body moves by the controller alone, so any rate measured comes from
        // the key.
        var body = new Body { Mass = 1000, HasGravity = false, Inertia = new(100_000) };
        world.Spawn(new SceneObject("Flyer").With(body, new SphereCollider(1), new FlyController()));
        world.Input.Feed.KeyDown(key);
        world.RunSeconds(1);

        (string Name, float Rate)[] rates =
            [("z", body.Velocity.Z), ("y", body.Velocity.Y), ("pitch", body.AngularVelocity.X), ("roll", body.AngularVelocity.Z)];
        // Axes at rest are left out and the rest are joined in fixed order, so the comparison also
        // proves that no other axis moved.
        Assert.Equal(motion, string.Concat(rates.Where(axis => Math.Abs(axis.Rate) > 0.01f).Select(axis => (axis.Rate > 0 ? "+" : "-") + axis.Name)));
    }
}
