namespace Torvello.Gameplay.Ui;

/// <summary>Holds the city still and silent behind the pause and result screens. Clicks and music go on.</summary>
internal static class GameFreeze
{
    public const float TimeScale = 0.0001f;

    public static void Begin(World world)
    {
        world.Clock.Scale = TimeScale;
        SilenceEffects(world);
    }

    public static void SilenceEffects(World world) =>
        world.Find<SoundManager>()?.SetSounds(false, Configuration.Instance.getSound(), Configuration.Instance.getMusic());
}
