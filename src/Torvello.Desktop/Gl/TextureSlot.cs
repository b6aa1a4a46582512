namespace Torvello.Desktop;

/// <summary>The texture units, each with one use.</summary>
internal enum TextureSlot
{
    Picture,
    Shadow,
    Noise,
}
