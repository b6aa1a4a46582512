namespace Torvello.Engine;

public enum Shading
{
    Lit,

    /// <summary>Shows its colours whatever the light: lamps, markers, glows.</summary>
    Unlit,

    /// <summary>Level water with moving ripples that mirror the sky.</summary>
    Water,
}
