/*
 * Builds the notice of new gifts and the popup for a gift found on the road, and lends Halo to the
 * other reward screens. Notice is a fixed dialog whose three buttons go to GuiNewGift. Found puts
 * every possible prize in the same spot, hidden, and gives GuiSecretObject the references it needs
 * to show the right one. Reveal makes the pair of objects that stands for one accessory.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The notice of new gifts, and the popup of one that was found.</summary>
internal static class GiftScreens
{
    /// <summary>
    /// The centres of the prize and of the words and buttons, measured from the middle of the card.
    /// </summary>
    private const float ArtX = -2.55f, TextX = 1.15f;

    public static SceneObject Notice() => Screen(
            Dialog("gift_new", 11, 6.8f,
                CloseButton(11, 6.8f).Keep(out SceneObject close),
                Node("art",
                    Halo(4.4f, Theme.Gold),
                    Icon(ScreenArt.SilverCoin, 0.95f).Turned(16).At(-1.35f, 0.75f),
                    Icon(ScreenArt.Gift, 2.7f).Pulsing(0.03f),
                    Icon(ScreenArt.GoldCoin, 1.1f).Turned(-12).At(1.15f, -0.95f)).At(-3.05f, 0.35f),
                Label("notification_dailygift", Theme.Body.Sized(0.5f).Left).Wrapped(5.6f, 1.4f).At(-0.6f, 1.05f),
                Well(5.6f, 1.2f,
                    Icon(Icons.Map, 0.62f, Theme.Gold).At(-2.2f, 0),
                    Label("gift_hint", Theme.Small.Sized(0.28f).Left.In(Theme.Silver)).Wrapped(4.2f, 1).At(-1.65f, 0)).At(2.2f, -0.5f),
                Button("btnOk", "btn_ok", 4.1f).At(-2.2f, -2.4f).Keep(out SceneObject ok),
                Button("btnDuplicate", "lbl_free_ride", 4.1f, ButtonLook.Primary, Icons.Road).At(2.2f, -2.4f).Keep(out SceneObject go)))
        .With(new GuiNewGift { BtnOk = ok, BtnClose = close, BtnDuplicate = go });

    /// <summary>It has no veil, because the driving goes on below it. The popup moves itself up and to the left when it starts.</summary>
    public static SceneObject Found()
    {
        // Reveal runs once for each kind here. The same objects go into the card below and into
        // GuiSecretObject, so a kind added to this array is both drawn and available by its key.
        var reveals = new[] { eAccesory.paint, eAccesory.spoiler, eAccesory.exhaust, eAccesory.wheel }.ToDictionary(kind => kind, Reveal);
        // The medal comes before its icon in the list, so that the icon is the later of the two
        // children. The duplicate button starts hidden, while the accept button is visible from
        // the start.
        var card = Node("card",
            DialogFrame(null, 7.8f, 2.9f),
            Node("art",
            [
                Halo(2.8f, Theme.Gold),
                Icon(ScreenArt.Gift, 1.8f).With(new Group()).Hidden().Keep(out SceneObject gift),
                Icon(ScreenArt.GoldCoin, 1.6f).Hidden().Keep(out SceneObject gold),
                Icon(ScreenArt.SilverCoin, 1.6f).Hidden().Keep(out SceneObject silver),
                .. reveals.Values.SelectMany(reveal => new[] { reveal.Picture, reveal.Icon }),
            ]).At(ArtX, 0),
            Node("words",
                Label("gift_found", Theme.Heading.Sized(0.46f).In(Theme.Gold), 4.8f).At(0, 0.72f),
                Literal("", Theme.Body.Sized(0.38f)).Wrapped(4.8f, 0.62f).At(0, 0.06f).Keep(out Text description)).Keep(out SceneObject words).At(TextX, 0.12f),
            Node("buttons",
                Button("btnAccept", "btn_quest_accept", 2.1f, ButtonLook.Primary, height: 0.75f).At(-1.35f, 0).Keep(out SceneObject accept),
                Button("btnDuplicate", "btn_duplicate", 2.5f, ButtonLook.Gold, Icons.Video, 0.75f).At(1.15f, 0).Hidden().Keep(out SceneObject twice))
                .At(TextX, -0.75f).Keep(out SceneObject buttons));
        // Run again and again, because the buttons can be switched off after the card is built.
        // Without them the words drop by 0.5: the heading goes from 0.84 to 0.34 and the
        // description from 0.18 to -0.32, which centres the pair on the card.
        words.Playing(1, loops: true, _ => words.At(TextX, buttons.Active ? 0.12f : -0.38f));
        return Screen(Anchored(Edge.Top, Node("place", card.Popping()).At(0.5f, 0.3f))).With(new GuiSecretObject
        {
            GiftDescription = description,
            Buttons = buttons,
            BtnAccept = accept,
            BtnDuplicate = twice,
            IcoGift = gift,
            IcoOro = gold,
            IcoPlata = silver,
            Reveals = reveals,
        });
    }

    /// <summary>Light and slowly turning rays, to stand behind a prize.</summary>
    public static SceneObject Halo(float size, Colour colour) =>
        Node("halo", Glow(size, size, colour.WithAlpha(0.4f)), Icon(ScreenArt.Rays, size, colour.WithAlpha(0.4f)).Spinning(24));

    /// <summary>
    /// Both objects start hidden and must be added to the card by the caller. Picture is the medal,
    /// a smaller disc on a gold one that leaves a gold rim, and Icon is the sign that belongs on
    /// it.
    /// </summary>
    private static (SceneObject Icon, SceneObject Picture) Reveal(eAccesory kind)
    {
        // The wheel has no case of its own: it takes the tyre through the default, as would any
        // kind added without a case.
        var sign = kind switch
        {
            eAccesory.paint => Icons.Paint,
            eAccesory.spoiler => Icons.Spoiler,
            eAccesory.exhaust => Icons.Exhaust,
            _ => Icons.Tyre,
        };
        var medal = Disc(1.9f, Theme.Gold).With(Disc(1.72f, Theme.Accent).Graded(0.7f));
        return (Icon(sign, 1.1f).With(new Group()).Hidden(), medal.With(new Group()).Hidden());
    }
}
