using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The pieces that the store's tiles and the offers' popups have in common.</summary>
public static class OfferWidgets
{
    public static readonly Colour StarterColour = Colour.Hex(0x2F8BFF);
    public static readonly Colour SecondStarterColour = Colour.Hex(0x12B5B0);
    public static readonly Colour WeekendColour = Colour.Hex(0x7445E0);
    public static readonly Colour BundleColour = Colour.Hex(0xE03A55);

    public static Colour ColourOf(StarterPackContents pack) => pack == StarterPackContents.One ? StarterColour : SecondStarterColour;

    /// <summary>A coloured ground with slowly turning rays, on which a pack is shown.</summary>
    public static SceneObject Stage(float width, float height, Colour colour, params SceneObject[] children)
    {
        var half = new Vector2(width, height) / 2 - new Vector2(0.04f);
        float reach = Math.Max(width, height) * 1.3f;
        return Node("stage",
        [
            Plate(width, height, colour.Shade(0.8f), 0.16f).Graded(0.32f),
            Node("light",
                Icon(ScreenArt.Rays, reach, Colour.White.WithAlpha(0.2f)).Spinning(seconds: 40),
                Glow(width * 1.15f, height, Colour.Lerp(colour, Colour.White, 0.55f).WithAlpha(0.75f))).With(new Group { Clip = (-half, half) }),
            Outline(width, height, Theme.Hairline, 0.16f),
            .. children,
        ]);
    }

    /// <summary>A car's portrait over its shadow.</summary>
    public static SceneObject CarImage(Picture? portrait, float width) => CarImage(portrait, width, out _);

    public static SceneObject CarImage(Picture? portrait, float width, out (SceneObject Object, Sprite Sprite) holder)
    {
        var car = Node("car",
            Glow(width * 1.12f, width * 0.36f, Theme.Night.WithAlpha(0.95f)).Turned(-8).At(0, -width * 0.16f),
            Image(portrait, width, width * 9 / 16).Keep(out Sprite sprite));
        holder = (car, sprite);
        return car;
    }

    /// <summary>The maker's badge with the car's name to its right.</summary>
    public static SceneObject NamePlate(eCar car) => Node(car.ToString(),
        Icon(CarPictures.BadgeOf(car), 0.8f),
        Literal(CarLooks.Of(car).Maker.Name.ToUpperInvariant(), Theme.Heading.Sized(0.22f).Left.In(Theme.Paper), 2.2f).At(0.55f, 0.24f),
        Literal(CarLooks.Of(car).Name.ToUpperInvariant(), Theme.Title.Sized(0.42f).Left, 2).At(0.52f, -0.12f));

    /// <summary>A clock and the time that an offer has left.</summary>
    public static SceneObject TimeLeft(float height, out Text time) => Plate(height * 4, height, Theme.Night, height).With(
        Icon(Icons.Clock, height * 0.62f, Theme.Gold).At(-height * 1.48f, 0),
        Literal("", Theme.Heading.Sized(height * 0.58f).In(Theme.Gold), height * 2.7f).At(height * 0.36f, 0).Keep(out time));

    /// <summary>A coin and an amount, centred together.</summary>
    public static SceneObject Amount(eCurrency currency, float size, float width, out Text amount)
    {
        float coin = size * 1.3f;
        var look = Theme.Heading.Sized(size).Left.In(currency == eCurrency.coin1 ? Theme.Paper : Theme.Gold);
        var pair = Node("pair", Icon(ScreenArt.Coin(currency), coin).At(coin / 2, 0), Literal("", look, width - coin * 1.2f).At(coin * 1.2f, 0).Keep(out amount));
        return Node("amount", pair.With(new CentredLabel(amount)));
    }

    /// <summary>The button that takes a pack, and says that it is free.</summary>
    public static SceneObject GetButton(string name, float width, float height, bool forVideo) => Tile(name, width, height, ButtonLook.Gain, Theme.Slant,
        Label("offer_get", Theme.Heading.Sized(height * 0.46f).In(ButtonLook.Gain.Ink), width * 0.36f).At(-width * 0.27f, 0),
        Ribbon(width * 0.5f, height * 0.72f, Theme.Night.WithAlpha(0.85f)).At(width * 0.205f, 0).With(Free(height * 0.41f, forVideo)));

    /// <summary>The sign of a video is left out in a build without ads, where none is played.</summary>
    private static SceneObject Free(float size, bool forVideo)
    {
        var label = Label("btn_free", Theme.Heading.Sized(size), size * 2.9f);
        return forVideo && BuildSettings.Current.AdKit.channel != QRVType.Channel.NONE
            ? Node("video", Icon(Icons.Video, size).At(-size * 1.5f, 0), label.At(size * 0.6f, 0))
            : label;
    }
}
