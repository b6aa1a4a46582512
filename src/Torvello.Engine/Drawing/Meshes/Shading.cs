namespace Torvello.Engine;

public enum Shading
{
    Lit,

    /// <summary>Shows its colours whatever the light: lamps, markers, glows.</summary>
    Unlit,

    /// <summary>Level water with moving ripples that mirror the sky.</summary>
    Water,

    /// <summary>
    /// Lit, opaque and lacquered. The picture lies over the material's and the model's colour instead of being tinted by
    /// them, so lamps and glass keep their colours on any paint; its dark greys are matte. The alpha of the mesh's colours
    /// runs from matte (0) through lacquer (0.5) to polished metal (1).
    /// </summary>
    Coachwork,
}
