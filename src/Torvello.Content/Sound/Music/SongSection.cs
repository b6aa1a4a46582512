namespace Torvello.Content;

/// <summary>A stretch of a song: one chord to a bar, and what is played over them.</summary>
internal sealed record SongSection(Chord[] Chords, SongPart[] Parts);
