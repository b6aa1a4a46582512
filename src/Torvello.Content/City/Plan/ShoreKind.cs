namespace Torvello.Content;

/// <summary>How the land meets the water.</summary>
public enum ShoreKind
{
    Beach,
    Quay,
    Rocks,
}
