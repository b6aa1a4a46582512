namespace Torvello.Tests;

/// <summary>Cases that need <see cref="OwnNamespace"/>, and do not run where it is refused.</summary>
public sealed class NamespaceTheoryAttribute : TheoryAttribute
{
    public NamespaceTheoryAttribute() => Skip = OwnNamespace.Refusal;
}
