namespace Torvello.Content;

/// <summary>A corner of a <see cref="Facet"/>.</summary>
internal readonly record struct ShellPoint(Vector3 Position, Vector3 Normal);
