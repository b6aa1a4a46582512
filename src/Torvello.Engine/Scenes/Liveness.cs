using System.Diagnostics.CodeAnalysis;

namespace Torvello.Engine;

/// <summary>A reference to a destroyed thing counts as unset: ask <c>IsAlive()</c> where one would compare with null.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? thing) => thing is { Object.IsDestroyed: false };
}
