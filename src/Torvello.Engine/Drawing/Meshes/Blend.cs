namespace Torvello.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the picture's alpha is below a half: fences, lattices.</summary>
    Cutout,

    /// <summary>See-through by its alpha; drawn back to front and casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light to what lies behind.</summary>
    Glow,
}
