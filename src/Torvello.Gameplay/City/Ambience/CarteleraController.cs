namespace Torvello.Gameplay.City;

/// <summary>A billboard with a picture and a line of text on each of its two faces.</summary>
public sealed class CarteleraController : Component
{
    public required Sprite Renderer { get; init; }
    public required Sprite Renderer2 { get; init; }
    public required Text Text { get; init; }
    public required Text Text2 { get; init; }

    public void SetAd(Picture picture, string text)
    {
        Renderer.Picture = Renderer2.Picture = picture;
        Text.Value = Text2.Value = text;
    }
}
