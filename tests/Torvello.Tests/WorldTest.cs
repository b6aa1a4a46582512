namespace Torvello.Tests;

/// <summary>Base of tests that step worlds. A world that logged an error fails the test when it ends.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<World> _worlds = [];
    private DirectoryInfo? _folder;

    /// <summary>An empty folder that goes with the test.</summary>
    protected string Folder => (_folder ??= Directory.CreateTempSubdirectory("torvello-")).FullName;

    public void Dispose()
    {
        _worlds.ForEach(world => world.Dispose());
        _folder?.Delete(recursive: true);
        CleanUp();
        GC.SuppressFinalize(this);
        var errors = _worlds.SelectMany(world => world.Log.Errors).Distinct().Take(3).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected virtual void CleanUp() { }

    /// <summary>A world with nothing in it.</summary>
    protected World EmptyWorld(WorldSetup? setup = null) => Watch(new World(setup ?? new()));

    protected World Watch(World world)
    {
        _worlds.Add(world);
        return world;
    }
}
