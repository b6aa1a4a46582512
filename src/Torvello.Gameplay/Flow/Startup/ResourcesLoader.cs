namespace Torvello.Gameplay.Flow;

/// <summary>Gets templates and music ready ahead of their first use, so that the wait falls into a loading screen.</summary>
public sealed class ResourcesLoader : Component
{
    /// <summary>The songs that can be asked for, by name.</summary>
    public IReadOnlyDictionary<string, SoundClip> Music { get; init; } = new Dictionary<string, SoundClip>();

    /// <summary>Has a song synthesised without playing it.</summary>
    public void loadMusic(string name) => Music.GetValueOrDefault(name)?.Prepare();

    /// <summary>Places a screen or a car of the registry. A copy that persists hangs under the application's root; any other goes again.</summary>
    public void loadPrefab(string name, bool persist)
    {
        var registry = PrefabsList.Instance;
        var built = registry.getGui(name)?.Build() ?? registry.Cars.FirstOrDefault(car => car.CarType.ToString() == name)?.Build();
        if (built is null)
        {
            World.Log.Warning($"There is no template named \"{name}\".");
        }
        else if (persist)
        {
            built.Name = name;
            World.Spawn(built).SetParent(Main.Instance.Object);
        }
        else
        {
            // Switched off at once, for it must not start in what is left of the frame.
            World.Spawn(built).Active = false;
            built.Destroy();
        }
    }
}
