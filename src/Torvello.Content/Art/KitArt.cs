using SkiaSharp;

namespace Torvello.Content;

/// <summary>The garage's pictures of the four performance kits, by the lower-case names of the kits.</summary>
public static class KitArt
{
    private const int Pixels = 256;

    public static IReadOnlyDictionary<string, Picture> Pictures { get; } = new Dictionary<string, Picture>
    {
        ["upgradespeed"] = Emblem(Icons.Speed, Theme.Sky),
        ["upgradeacceleration"] = Emblem(Icons.Bolt, Theme.Gold),
        ["upgradegrip"] = Emblem(Icons.Tyre, Theme.Gain),
        ["upgraderace"] = Emblem(Icons.RaceFlag, Theme.Accent),
    };

    /// <summary>A sign on a six-sided plaque, high enough in the picture to leave room for the kit's name.</summary>
    private static Picture Emblem(Picture sign, Colour colour) => new(Pixels, Pixels, canvas =>
    {
        canvas.Scale(Pixels / VectorPen.Grid);
        new VectorPen(canvas)
            .Fill(VectorPen.Star(12, 10.2f, 6, 9.8f), Colour.Lerp(colour, Colour.White, 0.5f), colour.Shade(0.6f))
            .Fill(VectorPen.Star(12, 10.2f, 6, 8.5f), colour.Shade(0.85f), colour.Shade(0.35f));
        using var bitmap = sign.Paint();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(7, 5.2f, 17, 15.2f), new SKSamplingOptions(SKFilterMode.Linear));
    });
}
