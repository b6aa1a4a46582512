using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The tutorial: the window dims, but for the one button that a balloon tells the player to press.</summary>
public static class TutorialScreen
{
    private const float Dimming = 0.62f;
    private const float BalloonWidth = 9.6f, BalloonHeight = 2.2f;
    private const float HoleRadius = 0.22f;

    /// <summary>Clear of the car in the showroom.</summary>
    private static readonly Vector2 AboveCar = new(0.3f, 2.6f);

    /// <summary>On the chooser's card of the mode, smaller so that the list of modes, of which it speaks, stays in sight.</summary>
    private const float ChooserBalloonScale = 0.84f;

    /// <summary>On the lost mission's card, under its icon and title, where it hides only the hint that it repeats.</summary>
    private static readonly Vector2 FailedBalloon = new(0, -1.7f);

    private const float FailedBalloonScale = 0.78f;
    private const float SkipWidth = 2.1f, SkipHeight = 0.6f;

    /// <summary>On the result, whose heading stands where the skip button does elsewhere; after a loss the tutorial may be over.</summary>
    private static readonly (Vector2, Vector2) SkipInCorner =
        (new(-1, 1), new(Theme.Margin + SkipWidth / 2 - Theme.HalfWidth, Theme.HalfHeight - Theme.Margin - SkipHeight / 2));

    private static readonly Vector2 ChooserBalloon = new(Theme.HalfWidth - Theme.Margin - BalloonWidth * ChooserBalloonScale / 2, 0.15f);

    public static SceneObject Build()
    {
        TutorialStep[] steps =
        [
            new(Gift("btnState1"), AboveCar),
            new(Lit(Clear("btnState2")), AboveCar),
            new(Lit(Clear("btnState3")), AboveCar),

            // The chooser keeps its own Play dimmed, and the result, dark enough as it is, shows its buttons only after the count.
            new(Lit(ChooserScreen.PlayButton("btnState4")), ChooserBalloon, ChooserBalloonScale),
            new(Lit(Button("btnState5", "hud_menu", 3.55f, ButtonLook.Primary, Icons.Home), dimming: 0), new(3.2f, -3.75f)) { SkipPlace = SkipInCorner },
            new(Lit(Button("btnState6", "hud_restart", 3.55f, ButtonLook.Primary, Icons.Restart), dimming: 0), FailedBalloon, FailedBalloonScale)
            { SkipPlace = SkipInCorner },
            new(Lit(Clear("btnState7")), AboveCar),
            new(Lit(Clear("btnState8")), AboveCar),
            new(Lit(Clear("btnState9")), AboveCar),
            new(Dimmed(Button("btnState10", "tutorial_go", 4.6f, ButtonLook.Primary, Icons.Check, 1.15f).At(0, -3.7f)), AboveCar),
        ];
        return Screen(
                Node(GuiTutorial.BackdropName).Pressable(Theme.Everywhere, Theme.Everywhere),
                Node("steps", [.. steps.Select(step => step.View.Hidden())]),
                Balloon(out var message).Hidden().Keep(out SceneObject balloon),
                Anchored(Edge.Top, Button("btnSkip", "tut_skip", SkipWidth, ButtonLook.Neutral, Icons.Next, SkipHeight).At(-0.9f, 4.6f).Keep(out SceneObject skip)))
            .With(new GuiTutorial { Text1 = message, Steps = steps, Popup = balloon, BtnSkip = skip });
    }

    /// <summary>The balloon pops inside a carrier that the tutorial places and sizes.</summary>
    private static SceneObject Balloon(out Text message) => Node("balloon", Node("face",
        Shadow(BalloonWidth, BalloonHeight, 0.35f, softness: 0.5f),
        Plate(BalloonWidth, BalloonHeight, Theme.Slate, 0.35f).Graded(0.6f),
        Outline(BalloonWidth, BalloonHeight, Theme.Gold, 0.35f, line: 0.05f),
        Disc(1.45f, Colour.Hex(0xFF7A45)).Graded(0.82f).With(Icon(Icons.SteeringWheel, 1)).At(1.05f - BalloonWidth / 2, 0),
        Literal("", Theme.Body.Sized(0.36f).Left).Wrapped(BalloonWidth - 2.3f, BalloonHeight - 0.45f).At(2.05f - BalloonWidth / 2, 0).Keep(out message))
        .Popping());

    private static SceneObject Gift(string name) => Dimmed(
        Node("coins",
            Icon(ScreenArt.Rays, 6, Theme.Gold.WithAlpha(0.55f)).Spinning(14),
            Icon(ScreenArt.SilverCoin, 1.5f).At(-1.15f, 0.05f).Turned(14),
            Icon(ScreenArt.SilverCoin, 1.5f).At(1.15f, 0.05f).Turned(-14),
            Icon(ScreenArt.SilverCoin, 2).At(0, 0.3f),
            Literal("+" + Configuration.Instance.NumberToString(GuiTutorial.GiftCoins, 0), Theme.Hero.Rimmed).At(0, -1.3f)).Popping().At(0, -0.9f),
        Anchored(Edge.Bottom, Button(name, "tutorial_collect", 5.3f, ButtonLook.Gold, Icons.Gift, 1.3f).At(0, -3.95f)));

    /// <summary>For a step that has a button of its own.</summary>
    private static SceneObject Dimmed(params SceneObject[] children) =>
        Appearing(Node("step", [Plate(Theme.Everywhere, Theme.Everywhere, Theme.Night.WithAlpha(Dimming), 0), .. children]));

    /// <summary>A button through which the real one is seen.</summary>
    private static SceneObject Clear(string name) =>
        Node(name).Pressable(1, 1).With(new ButtonEffect { CameraName = ScreenRig.CameraName, PressedColour = Colour.White });

    /// <summary>A hole in the dimming, on a button of the screen behind. The dimming is a frame so thick that it fills the window.</summary>
    private static SceneObject Lit(SceneObject button, float dimming = Dimming)
    {
        const float Thickness = Theme.Everywhere / 2;
        var arrow = Node("arrow", Glow(1.9f, 1.9f, Theme.Night.WithAlpha(0.7f)), Icon(Icons.Back, 1.05f, Theme.Gold).Turned(90));
        var step = Node("step",
            Frame(Theme.Night.WithAlpha(dimming), Thickness).Keep(out Sprite surround),
            button,
            Frame(Theme.Gold, 0.07f).Keep(out Sprite ring),
            Node("pointer", arrow.Playing(0.8f, loops: true, t => arrow.At(0, 0.65f + 0.25f * MathF.Sin(t * MathF.PI)))).Keep(out SceneObject pointer));
        return Appearing(step).With(new Spotlight { Box = button.Require<PressBox>(), Frames = [surround, ring], Pointer = pointer.Transform, Gap = 0.1f });
    }

    private static SceneObject Frame(Colour colour, float line) =>
        Node("frame").With(new Sprite { Colour = colour, Outline = line, CornerRadius = HoleRadius + line, Slant = Theme.Slant });

    private static SceneObject Appearing(SceneObject step)
    {
        var group = step.Add(new Group());
        return step.Playing(0.25f, loops: false, t => group.Opacity = t);
    }
}
