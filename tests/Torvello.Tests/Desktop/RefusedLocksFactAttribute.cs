namespace Torvello.Tests;

/// <summary>A test that needs <see cref="RefusedLocks"/>. Where they cannot be had, it is skipped and says why.</summary>
public sealed class RefusedLocksFactAttribute : FactAttribute
{
    public RefusedLocksFactAttribute() => Skip = RefusedLocks.WhyNot is { } reason ? $"It needs the system to refuse locks, which cannot be had here: {reason}" : null;
}
