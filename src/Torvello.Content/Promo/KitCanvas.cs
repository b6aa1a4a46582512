using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The ad kit's canvas, with its toast, its notices and the stand-ins for ads.</summary>
public static class KitCanvas
{
    private const float ToastSeconds = 2.5f;

    /// <summary>
    /// Maps the share of the toast's time to its opacity. With 2.5 seconds it is opaque after 0.08
    /// × 2.5 = 0.2 s, holds until 0.85 × 2.5 = 2.125 s and is gone at 2.5 s.
    /// </summary>
    private static readonly Curve ToastOpacity = new((0, 0), (0.08f, 1), (0.85f, 1), (1, 0));

    /// <summary>The looks of the five channels that have their own; in the others a notice looks like the game.</summary>
    private static readonly Colour[] ChannelColours = [Colour.Hex(0xD6333F), Colour.Hex(0xF57C1F), Colour.Hex(0x415FFF), Colour.Hex(0x1E9E63), Colour.Hex(0x6FB52C)];

    public static SceneObject Build()
    {
        var canvas = new SceneObject("Canvas", GuiManager.CameraPosition + Vector3.UnitZ) { Layer = Layers.Gui }
            .With(new QRVTools { Toast = Toast, PrivacyPolicy = PrivacyNotice, AgeAppropriateTips = AgeNotice }, new SaveTroubleToast());
        return QRVGlobal.GetChannel() == QRVType.Channel.NONE ? canvas : canvas.With(StandInAds());
    }

    /// <summary>The countdown that announces a video in free ride.</summary>
    public static SceneObject VideoPrompt()
    {
        var container = Well(6.4f, 0.9f, Icon(Icons.Video, 0.55f, Theme.Gold).At(-2.6f, 0), Literal("", Theme.Heading, 5).At(0.4f, 0).Keep(out Text text)).At(0, 2.6f);
        // The sine swings the scale between 0.97 and 1.03, and is zero at t = 0 and t = 1, so the
        // loop joins without a jump.
        var pulse = new Animation(GuiShowAds.TextAnimation, 1, t => container.Scaled(1 + 0.03f * MathF.Sin(t * MathF.Tau))) { Loops = true };
        return new SceneObject("GuiShowAds") { Layer = Layers.Gui }.With(container).With(
            new ScreenOverlay(),
            new Animator(pulse),
            new GuiShowAds { Container = container, TextAdvertisment = text, HayVideo = QRVGlobal.GetChannel() != QRVType.Channel.NONE });
    }

    // It stands clear above the bottom row of the driving controls and the speedometer, which reach 2.3 units below the middle.
    private static SceneObject Toast()
    {
        var (group, toast) = (new Group(), new QRVToast());
        // The end of the fade destroys the toast, so ToastSeconds is also its lifetime.
        var fade = new Animation("show", ToastSeconds, t => group.Opacity = ToastOpacity.At(t)) { Ended = toast.DestroySelf };
        return Node("Toast", Shadow(11, 1.3f, 0.65f), Plate(11, 1.3f, Theme.Night.WithAlpha(0.92f), 0.65f), Literal("", Theme.Body, 10)).At(0, -1.4f, -0.2f)
            .With(group, toast, new Animator(fade) { Entry = fade.Name, RealTime = true });
    }

    /// <summary>
    /// The rest of the looks keep the order of ChannelColours, so configs[0] has the first channel
    /// colour. The mask group goes on the "window" node, which is the text's parent and therefore
    /// not null.
    /// </summary>
    private static SceneObject PrivacyNotice() => Notice("menu_privacy", (looks, panel, close, text) =>
        new QRVPrivacyPolicy { config = looks[0], configs = looks[1..], panel = panel, close = close, content = text, maskView = text.Object.Parent!.Add(new Group()) });

    private static SceneObject AgeNotice() => Notice("menu_age_rating", (looks, panel, close, text) =>
        new QRVAgeAppropriate { config = looks[0], configs = looks[1..], panel = panel, close = close, content = text });

    private static SceneObject Notice(string titleKey, Func<QRVPanelConfig[], Sprite, Sprite, Text, QRVPanel> wire)
    {
        var notice = Node("Notice",
            Veil(),
            Image(null, 1, 1).Keep(out Sprite panel).With(
                Label(titleKey, Theme.Title.Left, 8).At(-5.1f, 3.05f),
                Node("window", Literal("", Theme.Body.Sized(0.4f).Left).Wrapped(1, 1).Keep(out Text text)),
                Image(null, 1, 1).Named("btnCloseNotice").Pressable(1, 1).At(5, 3.05f).Keep(out Sprite close)));
        QRVPanelConfig[] looks = [Look(Theme.Navy, Theme.Steel, QRVWordColor.WHITE), .. ChannelColours.Select(band => Look(Theme.Paper, band, QRVWordColor.BLACK))];
        // The panel component must exist before the button, whose action is that component's
        // ClosePanel.
        close.Object.Add(new ActionButton(notice.Add(wire(looks, panel, close, text)).ClosePanel));
        return notice;

        // The top margin of 180 clears the band, which PromoArt.Panel paints 140 high.
        QRVPanelConfig Look(Colour paper, Colour band, QRVWordColor ink) =>
            new(titleKey + "_text", PromoArt.CloseMark(band), PromoArt.Panel(paper, band), top: 180, bottom: 50, right: 70, left: 70, ink);
    }

    private static SceneObject StandInAds()
    {
        var places = Node("QRVTestAds",
            Image(null, 4, 1).Hidden().Keep(out SceneObject banner),
            Image(null, 2, 1.2f).At(-7.6f, -0.9f).Hidden().Keep(out SceneObject patch),
            Node("interstitial", Veil(), Image(null, 11.2f, 6.3f).Named("Panel"), IconButton("btnCloseAd", Icons.Close).At(5.6f, 3.15f).Keep(out SceneObject close))
                .Hidden().Keep(out SceneObject interstitial),
            Node("video", Veil(1), Image(null, 16, 9).Named("Panel"), Spinner(0.7f).At(7.3f, 3.8f)).Hidden().Keep(out SceneObject video));
        var ads = new QRVTestAds { nativeBanner = banner, nativePatch = patch, nativeInterstitial = interstitial, fullVideo = video, ads = PromoArt.Samples };
        // Tied last, because the action belongs to the component made from the four places.
        close.Add(new ActionButton(ads.CloseNativeInterstitial));
        return places.With(ads);
    }
}
