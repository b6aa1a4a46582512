/*
 * Assembles the objects that promote other games and wires their parts to the components that run
 * them. List supplies the managers and the feed, MenuButton a picture button that starts hidden,
 * and Bubbles a screen on which bubbles move between four walls. The bubble screen gets Bubble as
 * a method to call, so each bubble is a new object with its own sprites and animations.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>Where other games are promoted: the list behind it all, the dealer's button and the bubbles.</summary>
public static class CrossPromotionScreens
{
    private const float BubbleSize = 1.3f;
    /// <summary>
    /// Walls are thick so that a fast bubble is less likely to pass through one in a single physics
    /// step.
    /// </summary>
    private const float WallThickness = 6;

    /// <summary>The list for a scene. In a build without a picture host there is none.</summary>
    public static IEnumerable<SceneObject> List()
    {
        // No settings at all and settings without a picture host both end in an empty sequence.
        // Being an iterator, the method checks this only when the result is walked through.
        if (BuildSettings.Current is { CrossPromotionHost: { } pictures } build)
        {
            // The store host may be missing, and the picture host then serves for both.
            yield return new SceneObject("CrossPromotion")
                .With(new CrossPromotionManager(), new CrossPromotionInformation(), new CrossPromotionFeed(build.StoreHost ?? pictures, pictures));
        }
    }

    /// <summary>Rises by one unit into its place when it has something to show.</summary>
    public static SceneObject MenuButton()
    {
        const float Side = 1.4f, Rise = 1;
        // The button hangs one Rise below its carrier, so lifting the carrier by the same Rise
        // brings it to its place: -1 + 1 = 0. The two must stay equal.
        var button = Node("btnPromotion",
            Shadow(Side, Side),
            Image(null, Side, Side).Styled(sprite => sprite.CornerRadius = Theme.Radius).Keep(out Sprite image),
            Outline(Side, Side, Theme.Paper, line: 0.05f)).Clickable(Side, Side).At(0, -Rise).Hidden();
        return Node("promotion", Node("carrier", button)).With(new ButtonCrossPromotion { Button = button, Image = image, YPosition = Rise });
    }

    /// <summary>The bubble screen, for a scene that wants it; none of the game's does.</summary>
    public static SceneObject Bubbles()
    {
        // Covers everything to catch presses but starts hidden, so that the screen behind can
        // still be used until the bubble code shows it.
        var rayCaster = Node("presses").Pressable(Theme.Everywhere, Theme.Everywhere).At(0, 0, 0.5f).Hidden();
        // Starts fully transparent; its sprite is handed to the BackgroundController, along with
        // the press box above.
        var dimming = Plate(Theme.Everywhere, Theme.Everywhere, Theme.Night.WithAlpha(0), 0).At(0, 0, 0.5f);
        var background = dimming.Add(new BackgroundController { Sprite = dimming.Require<Sprite>(), Image = rayCaster.Require<PressBox>() });
        // The signs given to each wall push it out from the centre of the screen, left and down
        // being negative.
        return Screen(dimming, rayCaster, Wall(Edge.Left, -1, 0), Wall(Edge.Right, 1, 0), Wall(Edge.Top, 0, 1), Wall(Edge.Bottom, 0, -1)).With(
            new UnscaledPhysicsController(),
            new AdBubbleUIController(),
            new CrossPromotionController
            {
                Bubble = Bubble,
                Background = background,
                RayCaster = rayCaster,
                bubbleInitialScale = 0.9f,
                bubbleFinalScale = 1.5f,
                dockPosition = CrossPromotionController.DockPosition.TopRight,
                dockOffset = new(-1.4f, -2.7f, 0),
            });
    }

    /// <summary>
    /// The centre lies half a thickness beyond the screen's edge, so the inner face is on the edge
    /// itself. Walls with no sideways direction are the top and bottom ones and stretch in width;
    /// the other two stretch in height. The tags let the bubble code tell walls from bubbles.
    /// </summary>
    private static SceneObject Wall(Edge edge, int right, int up) => Anchored(edge,
        new SceneObject("wall") { Tag = BubbleController.WallTag }
            .At(right * (Theme.HalfWidth + WallThickness / 2), up * (Theme.HalfHeight + WallThickness / 2))
            .With(new UnscaledPhysicsObject(), new UnscaledCollider { Size = right == 0 ? new(Theme.Everywhere, WallThickness, 9) : new(WallThickness, Theme.Everywhere, 9) }));

    private static SceneObject Bubble()
    {
        // Holds all that wobbles and then shrinks when the bubble pops. The picture is a quarter
        // larger than the disc behind it. The sprites kept here are handed to the BubbleController
        // below.
        var film = Node("film",
            Disc(BubbleSize, Theme.Sky.WithAlpha(0.3f)).Styled(MakeRound).Keep(out Sprite ring),
            Image(null, BubbleSize * 1.25f, BubbleSize * 1.25f).Styled(MakeRound).Keep(out Sprite picture),
            Outline(BubbleSize, BubbleSize, Colour.White.WithAlpha(0.75f), line: 0.05f).Styled(MakeRound).Keep(out Sprite shine),
            Disc(0.2f, Colour.White.WithAlpha(0.85f)).At(-0.5f, 0.62f).With(new BubbleChildController()));
        // Stands beside the film rather than in it, so it can grow while the film shrinks. It is
        // clear until Pop gives it a colour.
        var burst = Outline(BubbleSize, BubbleSize, Colour.Clear, line: 0.06f).Styled(MakeRound);
        // The collider's radius is half of BubbleSize, matching the outline and not the larger
        // picture. The animations are named after BubbleState values, so renaming a state renames
        // its animation as well.
        return new SceneObject("Bubble") { Tag = BubbleController.BubbleTag }.With(film, burst).With(
            new Group(),
            new UnscaledCollider { Radius = BubbleSize / 2 },
            new UnscaledPhysicsObject(),
            new AdBubbleEventHandler(),
            new Animator(Wobble(BubbleState.Docked, 0.04f), Wobble(BubbleState.Pressed, 0.02f), new Animation($"{BubbleState.Popped}", 0.4f, Pop)) { RealTime = true },
            new BubbleController
            {
                drag = 0.35f,
                VelocityMax = 6,
                OutsideBubbleImage = ring,
                OutsideShineImage = shine,
                PopBubbleImage = burst.Require<Sprite>(),
                adSpriteRenderer = picture,
            });

        static void MakeRound(Sprite sprite) => sprite.CornerRadius = Theme.Everywhere;

        // Stretches one way while squeezing the other: with 0.04, a quarter through, width is 1.04
        // and height 0.96. The sine is zero at both ends, so the loop has no jump.
        Animation Wobble(BubbleState state, float amount) =>
            new($"{state}", 2.4f, t => film.Transform.LocalScale = Vector3.One + new Vector3(1, -1, 0) * amount * MathF.Sin(t * MathF.Tau)) { Loops = true };

        void Pop(float t)
        {
            // Doubling t makes the film vanish by the middle of the animation, after 0.2 of its
            // 0.4 seconds.
            film.Scaled(1 - Maths.Smooth(t * 2));
            // The ring grows from its own size to twice that and fades from solid white to nothing
            // over the full time.
            burst.Scaled(1 + t).Require<Sprite>().Colour = Colour.White.WithAlpha(1 - t);
        }
    }
}
