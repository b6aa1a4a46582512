/*
 * Provides the splash, the loading covers and the start-up view, which share one poster of a
 * harbour, a car and the logo. Harbour and Hero are static pictures, whereas Poster builds new
 * nodes on each call, so every screen has its own. Splash shows the poster alone, Cover adds a
 * loading mark, and BetweenScenes adds a controller to Cover. StartUpView is the larger one, with
 * promoted games, progress and the privacy dialog driven by a LoadingView. Prepare can be called
 * beforehand to start on the pictures early.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>What the player looks at while the game starts or a scene loads.</summary>
public static class LoadingScreens
{
    /// <summary>The skyline at dusk over an empty quay, 16:9.</summary>
    public static readonly Picture Harbour = new(1920, 1080, canvas =>
    {
        // The row where the quay begins, measured from the top of the picture.
        const int Quay = 730;
        // The skyline is painted down to 900, beyond the quay's edge, so no gap can appear between
        // them. The quay must therefore be painted afterwards.
        Skyline.Paint(canvas, 1920, 900, shore: 660, tallest: 230);
        Skyline.Wash(canvas, new(0, Quay, 1920, 1080), Colour.Hex(0x3B2F5E), Colour.Hex(0x171A36), Theme.Night, Theme.Night);
        // A 12-row strip from 721 to 733 lies across the edge and goes last, or the quay's wash
        // would cover its lower part.
        Skyline.Wash(canvas, new(0, Quay - 9, 1920, Quay + 3), Colour.Hex(0xFF9A56), Colour.Hex(0x1B1C40), Colour.Hex(0x1B1C40), Colour.Hex(0x12142E));
    });

    /// <summary>
    /// The portrait is given the method that builds the car. Its 900 by 450 matches the 9 by 4.5
    /// that Poster shows it at, so it isn't distorted.
    /// </summary>
    private static readonly Picture Hero = new Portrait(900, 450, HeroCar) { ToViewer = new(1.1f, 0.16f, 1) };

    /// <summary>Starts on the splash's pictures in the background.</summary>
    public static void Prepare()
    {
        Harbour.PaintAhead();
        // Builds a car just to start on its pictures; the object itself isn't kept.
        HeroCar().PaintAhead();
    }

    public static SceneObject Splash() => Screen(Poster());

    public static SceneObject Cover() => Screen(Poster(), Waiting());

    public static SceneObject BetweenScenes() => Cover().With(new GuiIngameLoading());

    /// <summary>The game's name, about 9 units wide.</summary>
    public static SceneObject Logo() => Node("logo",
        Literal("TORVELLO", Theme.Hero.Sized(1.75f).In(Theme.Night.WithAlpha(0.55f))).At(0.05f, -0.09f),
        Literal("TORVELLO", Theme.Hero.Sized(1.75f)),
        Ribbon(5.2f, 0.72f, Theme.Accent).Graded(0.85f).At(1.7f, -1.25f),
        Literal("S I M U L A T O R", Theme.Heading.Sized(0.5f)).At(1.7f, -1.25f),
        Ribbon(2.2f, 0.16f, Theme.Paper).At(-2.15f, -0.97f),
        Ribbon(3.3f, 0.16f, Theme.Gold).At(-2.76f, -1.25f),
        Ribbon(1.5f, 0.16f, Theme.Paper).At(-1.91f, -1.53f));

    public static SceneObject StartUpView()
    {
        // Declared before the nodes because the button actions capture it, while the view needs
        // those nodes to be constructed. The actions read the variable when pressed, so it must be
        // assigned before any press can arrive.
        LoadingView? view = null;
        // Created ahead of the tree because it's used twice: as a child of the privacy dialog, and
        // as the text that the dialog's controller fills.
        var policyText = Literal("", Theme.Body).Wrapped(9.6f, 3.4f).At(0, 0.1f);
        var canvas = Node("canvas",
            Wallpaper(),
            Poster().Keep(out SceneObject splash),
            Node("promotion",
                PromotedGame(out var first).At(-3.3f, 1),
                PromotedGame(out var second).At(3.3f, 1),
                Button("btnContinue", "menu_continue", 4, ButtonLook.Primary).With(new ActionButton(() => view!.PressCloseButton())).At(0, -2.8f)
                    .Keep(out SceneObject go)).Keep(out SceneObject promotion),
            Node("loading", Spinner(0.7f).At(-0.7f, 0), Literal("", Theme.Heading.Left).At(-0.1f, 0).Keep(out Text percent)).At(0, -3.6f)
                .With(new GuiResourcesLoader { Text = percent }).Keep(out SceneObject bar),
            Node("barDuringPromotion").At(0, -4.2f).Keep(out SceneObject lowPlace),
            Anchored(Edge.BottomRight, IconButton("btnPolicy", Icons.Info).With(new ActionButton(() => view!.ShowInfoPolicy())).At(8, -4.1f)),
            Dialog("menu_privacy", 11, 6, policyText, CloseButton(11, 6).With(new ActionButton(() => view!.CloseInfoPolicy()))).Hidden()
                .With(new InfoPanelController { InfoText = policyText.Require<Text>(), TextLanguages = PolicyTexts() }).Keep(out SceneObject policy));
        // With the nodes in place, the view can be made; this assignment is what makes the button
        // actions above usable.
        view = new LoadingView
        {
            SlashGo = splash,
            Promotion = promotion,
            LoadingGo = bar,
            ContinueButtonGo = go,
            InfoPolicy = policy,
            LoadingPositionCrossEnable = lowPlace.Transform,
            Games = [first, second],
        };
        // The overlay goes on the inner canvas and the view on the screen that encloses it.
        return Screen(canvas.With(new ScreenOverlay())).With(view);
    }

    private static SceneObject HeroCar() => CarLooks.Of(eCar.carFerrari).Build().Root;

    /// <summary>
    /// Ordered from back to front: the dark, softened plate must precede the car to be its shadow.
    /// The harbour's 24 by 13.5 keeps its 16:9 shape.
    /// </summary>
    private static SceneObject Poster() => Node("poster", Veil(1), Image(Harbour, 24, 13.5f), Logo().At(0, 2.9f),
        Glow(19, 4.4f, Colour.Hex(0x8A6AC0, 0.55f)).At(0, -3.4f),
        Plate(8.1f, 1.05f, Colour.Black.WithAlpha(0.9f), 0.45f).Styled(shadow => shadow.Softness = 0.45f).Turned(-3.5f).At(-0.1f, -3.2f),
        Image(Hero, 9, 4.5f).At(0, -2.3f));

    /// <summary>
    /// The text is aligned right and ends at 7.4, so longer translations grow away from the
    /// spinner, whose left edge is at about 7.68.
    /// </summary>
    private static SceneObject Waiting() => Anchored(Edge.BottomRight,
        Label("loading", Theme.Heading.Right, 5).At(7.4f, -4.15f),
        Spinner(0.75f).At(8.05f, -4.15f));

    /// <summary>
    /// The two Keep calls fill the tuple's fields one by one, which together satisfy the out
    /// parameter.
    /// </summary>
    private static SceneObject PromotedGame(out (Sprite Picture, Sprite PlayButton) game) => Panel(6, 5,
        Image(Harbour, 5.6f, 3.15f).At(0, 0.72f).Keep(out game.Picture),
        Icon(Icons.Play, 0.9f).At(0, -1.65f).Keep(out game.PlayButton));

    /// <summary>
    /// Both languages are read at build time, so the dialog can change language without another
    /// lookup in the tables.
    /// </summary>
    private static Dictionary<string, string> PolicyTexts() => new()
    {
        ["en"] = TextTables.For(eLanguague.En)["menu_privacy_text"],
        ["zh"] = TextTables.For(eLanguague.Zh)["menu_privacy_text"],
    };
}
