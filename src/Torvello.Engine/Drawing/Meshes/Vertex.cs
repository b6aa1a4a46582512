namespace Torvello.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it. The city has over a million.</summary>
public readonly record struct Vertex
{
    // Each part of the normal is a signed number of ten bits.
    private const int Bits = 10;
    private const int Mask = (1 << Bits) - 1;
    private const float One = Mask / 2;

    private readonly int _normal;

    public Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint colour) => (Position, Normal, Uv, Colour) = (position, normal, uv, colour);

    public Vector3 Position { get; init; }
    public Vector2 Uv { get; init; }

    /// <summary>A <see cref="Engine.Colour.Packed"/> value.</summary>
    public uint Colour { get; init; }

    /// <summary>Kept to about a tenth of a degree.</summary>
    public Vector3 Normal
    {
        get => new Vector3(Unpack(0), Unpack(1), Unpack(2)) / One;
        init => _normal = Pack(value.X, 0) | Pack(value.Y, 1) | Pack(value.Z, 2);
    }

    private static int Pack(float part, int place) => ((int)MathF.Round(Math.Clamp(part, -1, 1) * One) & Mask) << place * Bits;

    private int Unpack(int place) => _normal << 32 - (place + 1) * Bits >> 32 - Bits;
}
