namespace Torvello.Content;

/// <summary>A bar's harmony: the root for the bass, and the notes above it from low to high.</summary>
internal sealed class Chord(string root, string voicing)
{
    public int Root { get; } = Pitches.Parse(root);
    public int[] Voicing { get; } = Array.ConvertAll(voicing.Split(' '), Pitches.Parse);
}
