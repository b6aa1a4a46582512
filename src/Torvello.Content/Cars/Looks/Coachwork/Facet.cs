namespace Torvello.Content;

/// <summary>A triangle of a body shell, on the car's right half, in design space.</summary>
internal readonly record struct Facet(ShellPoint A, ShellPoint B, ShellPoint C, bool OnCabin, bool OnWall)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;
    public Vector3 Normal => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).Unit();
    public ShellPoint[] Corners => [A, B, C];

    /// <summary>How squarely a view sees it. A ledge of the body's wall may lie under an overhang, so the top never counts as seeing one.</summary>
    public float Exposure(BodyView view) => view.Facing.Y > 0 && OnWall && !OnCabin ? -1 : Vector3.Dot(Normal, view.Facing);
}
