namespace Torvello.Engine;

/// <summary>What is loaded at the moment: a name, the weather, and objects that go when the next scene comes.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public Atmosphere Atmosphere { get; set; } = new();
}
