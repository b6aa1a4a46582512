namespace Torvello.Engine;

/// <summary>
/// A picture of a 3D thing on a clear ground, which the renderer takes when it is first drawn. The subject is built
/// but never spawned; its active <see cref="Model"/>s are framed to fill the picture.
/// </summary>
public sealed class Portrait(int width, int height, Func<SceneObject> buildSubject) : Picture(width, height, _ => { })
{
    public Func<SceneObject> BuildSubject { get; } = buildSubject;

    /// <summary>Points from the subject at the viewer.</summary>
    public Vector3 ToViewer { get; init; } = new(0.75f, 0.32f, 1);
}
