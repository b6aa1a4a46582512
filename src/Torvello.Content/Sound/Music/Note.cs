namespace Torvello.Content;

/// <summary>One note of a song. Its start and length are in samples; its strength is 1 for an accent.</summary>
internal readonly record struct Note(Instrument Instrument, int Start, int Length, int Pitch, float Strength);
