namespace Torvello.Tests;

/// <summary>A test that needs <see cref="OwnNamespace"/>, and does not run where it is refused.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NamespaceFactAttribute : FactAttribute
{
    public NamespaceFactAttribute() => Skip = OwnNamespace.Refusal;
}
