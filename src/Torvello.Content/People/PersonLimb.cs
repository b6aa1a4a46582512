namespace Torvello.Content;

/// <summary>A rigid part of a person. Its object sits on its joint; the box round it is given in that object's space.</summary>
public sealed record PersonLimb(SceneObject Object, Vector3 Centre, Vector3 Size);
