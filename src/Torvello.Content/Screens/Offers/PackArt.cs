/*
 * Supplies the pictures for offers and store tiles: portraits rendered from car models, and coin
 * piles painted with Skia. Portraits are made on first request and kept in two caches, one for
 * cars as they come and one for cars wearing a starter pack's parts. The four piles are set up
 * together when the class is first used, each with a painter that stacks lying coins and then lays
 * one coin face in front.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Torvello.Content;

/// <summary>Pictures of what the packs hold: cars as they are granted, and piles of coins.</summary>
public static class PackArt
{
    private const int PilePixels = 512;
    /// <summary>
    /// 16 to 9, the proportion in which OfferWidgets.CarImage shows a portrait.
    /// </summary>
    private const int CarWidth = 1024, CarHeight = 576;

    /// <summary>On the pen's grid.</summary>
    private const float CoinRadius = 3.1f, CoinDepth = 1.25f, CoinThickness = 0.95f;

    /// <summary>
    /// Two callers asking at once may each create a Picture, but GetOrAdd keeps one and gives it to
    /// both.
    /// </summary>
    private static readonly ConcurrentDictionary<eCar, Picture> Cars = new();
    private static readonly ConcurrentDictionary<StarterPackContents, Picture> TunedCars = new();

    // Each stack is its foot and its number of coins, from the back to the front.
    private static readonly (float X, float Y, int Coins)[] Handful = [(13.5f, 16.6f, 6), (7.2f, 17.8f, 4), (19, 18.6f, 2), (5.2f, 20.8f, 1)];

    /// <summary>
    /// The y axis points down. The tallest stack has its top coin's foot at 14.6 - 12 * 0.95 = 3.2
    /// and that coin's upper edge at 1, so one more coin would just about reach the picture's top.
    /// </summary>
    private static readonly (float X, float Y, int Coins)[] Stacks =
        [(12, 14.6f, 13), (6.2f, 15.6f, 9), (17.8f, 15.6f, 11), (3.6f, 18.4f, 5), (9.4f, 18.4f, 7), (20.4f, 18.6f, 6), (6.4f, 21.4f, 3), (19, 21.6f, 1)];

    /// <summary>
    /// Must stay below Handful and Stacks: static fields are initialised in the order of the text,
    /// and Pile would otherwise be given null.
    /// </summary>
    private static readonly Dictionary<eStorePack, Picture> Piles = new()
    {
        [eStorePack.SilverPack1] = Pile(Handful, eCurrency.coin1),
        [eStorePack.SilverPack2] = Pile(Stacks, eCurrency.coin1),
        [eStorePack.GoldPack1] = Pile(Handful, eCurrency.coin2),
        [eStorePack.GoldPack2] = Pile(Stacks, eCurrency.coin2),
    };

    /// <summary>
    /// Throws for a pack that is not one of the four coin packs, such as a bundle.
    /// </summary>
    public static Picture PileOf(eStorePack pack) => Piles[pack];

    /// <summary>Large enough to fill a popup; 16 wide to 9 high.</summary>
    public static Picture Of(eCar car) => Cars.GetOrAdd(car, type => new Portrait(CarWidth, CarHeight, () => CarLooks.Of(type).Build().Root));

    /// <summary>The pack's car with the pack's parts on it.</summary>
    public static Picture Of(StarterPackContents pack) => TunedCars.GetOrAdd(pack, tuned => new Portrait(CarWidth, CarHeight, () => Fitted(tuned)));

    /// <summary>
    /// Builds the car and then dresses it by the pack's indexes into the car's own paints, wheels,
    /// spoilers and exhausts.
    /// </summary>
    private static SceneObject Fitted(StarterPackContents pack)
    {
        var look = CarLooks.Of(pack.Car);
        var model = look.Build();
        model.Paint.Colour = look.Paints[pack.Paint];
        model.WheelMaterial.Picture = look.WheelSkins[pack.Wheel].Skin;
        // Part 0 goes off before the pack's part goes on. In the other order, a pack whose index
        // is 0 would lose the part it had just been given.
        model.Spoilers[0].Active = model.Exhausts[0].Active = false;
        model.Spoilers[pack.Spoiler].Active = model.Exhausts[pack.Exhaust].Active = true;
        return model.Root;
    }

    private static Picture Pile((float X, float Y, int Coins)[] stacks, eCurrency currency) => new(PilePixels, PilePixels, canvas =>
    {
        var (metal, dark) = currency == eCurrency.coin1 ? (Theme.Silver, Colour.Hex(0x56668A)) : (Theme.Gold, Colour.Hex(0xA8560A));
        var wobble = new Dice(7);
        // From here on everything is in grid units, including the pivot of the rotation below.
        canvas.Scale(PilePixels / VectorPen.Grid);
        foreach (var (x, y, coins) in stacks)
        {
            // From the bottom up, so that each coin covers the one beneath. A stack of 4 at y 17.8
            // has feet at 17.8, 16.85, 15.9 and 14.95.
            for (int i = 0; i < coins; i++)
            {
                PaintLyingCoin(canvas, new(x + wobble.Range(-0.22f, 0.22f), y - i * CoinThickness), metal, dark);
            }
        }
        using var bitmap = ScreenArt.Coin(currency).Paint();
        using var face = SKImage.FromBitmap(bitmap);
        // Turns the canvas, not the coin, and therefore comes after the stacks, which have to stay
        // upright.
        canvas.RotateDegrees(-8, 13, 19);
        canvas.DrawImage(face, SKRect.Create(9, 15, 8.4f, 8.4f), new SKSamplingOptions(SKCubicResampler.Mitchell));
    });

    /// <summary>A coin seen from a little above, its underside centred on <paramref name="foot"/>.</summary>
    private static void PaintLyingCoin(SKCanvas canvas, SKPoint foot, Colour metal, Colour dark)
    {
        var light = Colour.Lerp(metal, Colour.White, 0.6f);
        // Covers the coin's upper and lower ellipse together. With corner radii of half the width
        // and CoinDepth, the ends of the rounded rectangle become half ellipses and the part
        // between them the rim.
        var body = new SKRect(foot.X - CoinRadius, foot.Y - CoinThickness - CoinDepth, foot.X + CoinRadius, foot.Y + CoinDepth);
        using var sheen = SKShader.CreateLinearGradient(new(body.Left, 0), new(body.Right, 0),
            [Colour.Lerp(metal, dark, 0.6f), light, metal, Colour.Lerp(metal, dark, 0.5f), dark], SKShaderTileMode.Clamp);
        using var edge = new SKPaint { IsAntialias = true, Shader = sheen };
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.16f, Color = dark.Shade(0.8f) };
        using var top = new SKPaint { IsAntialias = true, Color = light };
        canvas.DrawRoundRect(body, CoinRadius, CoinDepth, edge);
        canvas.DrawRoundRect(body, CoinRadius, CoinDepth, line);
        // Slightly smaller than the body, so that the outline stays visible around it.
        canvas.DrawOval(foot.X, foot.Y - CoinThickness, CoinRadius - 0.08f, CoinDepth - 0.06f, top);
        top.Color = Colour.Lerp(metal, dark, 0.35f);
        canvas.DrawOval(foot.X, foot.Y - CoinThickness, CoinRadius * 0.74f, CoinDepth * 0.7f, top);
        top.Color = metal;
        // Moved down by 0.1, so the darker ring shows 0.225 at the back but only 0.025 at the
        // front, which makes the face look sunken.
        canvas.DrawOval(foot.X, foot.Y - CoinThickness + 0.1f, CoinRadius * 0.68f, CoinDepth * 0.6f, top);
    }
}
