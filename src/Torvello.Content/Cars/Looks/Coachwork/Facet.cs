namespace Torvello.Content;

/// <summary>A triangle of a body shell, on the car's right half, in design space.</summary>
internal readonly record struct Facet(ShellPoint A, ShellPoint B, ShellPoint C, bool OnCabin)
{
    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;
    public Vector3 Normal => (A.Normal + B.Normal + C.Normal).Unit();
    public ShellPoint[] Corners => [A, B, C];
}
