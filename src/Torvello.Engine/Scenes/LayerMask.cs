/*
 * Stores layer n as bit n of one number.
 */
namespace Torvello.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1u << layer;
        }
        return new(bits);
    }

    /// <summary>
    /// Of(1, 3) gives 2 | 8 = 10; Has(3) shifts that to 1 and finds the bit set.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
