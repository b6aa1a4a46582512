/*
 * Accepts sound settings and clips, null included, and plays nothing.
 */
namespace Torvello.Gameplay.City;

public sealed class SoundManager : Component
{
    public static SoundManager Instance => World.Current.Shared<SoundManager>();
    public void SetSounds(bool sfx, bool music) { }
    /// <summary>
    /// The second flag is interf here but music in the shorter overload, so adding or dropping an
    /// argument changes its meaning.
    /// </summary>
    public void SetSounds(bool sfx, bool interf, bool music) { }
    public void PlaySoundInterface(SoundClip? clip) { }
}
