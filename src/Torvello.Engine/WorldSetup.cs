namespace Torvello.Engine;

/// <summary>Everything a <see cref="World"/> knows of the outside. The same setup and input give the same game.</summary>
public sealed record WorldSetup
{
    public int Seed { get; init; }

    /// <summary>The wall clock. When absent, a <see cref="SimulatedTime"/> that moves with the world's frames.</summary>
    public TimeProvider? WallClock { get; init; }

    /// <summary>Where the save and the log live. When absent, nothing is read from or written to disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Opens the files that the game writes in its data folder.</summary>
    public Disk Disk { get; init; } = new();

    /// <summary>The system's language as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Carries web requests. When absent, every request fails as it would offline.</summary>
    public HttpMessageHandler? Http { get; init; }

    public Action<Uri> OpenUrl { get; init; } = _ => { };

    /// <summary>Whether the developer's tools are in the scenes.</summary>
    public bool Developer { get; init; }

    /// <summary>Further outside parts that only the game knows, such as its ad layer. See <see cref="World.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
