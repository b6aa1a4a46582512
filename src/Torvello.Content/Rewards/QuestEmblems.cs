/*
 * Holds the quests' square badges, each a scene that EmblemPainter.Square runs over a two-colour
 * background. Coordinates are in grid units with y downwards, and shapes are listed from back to
 * front. Slide and HeadOn are methods of their own because AchievementEmblems paints the same
 * scenes on round badges.
 */
using static Torvello.Content.EmblemPainter;
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>The pictures of the nine quests.</summary>
internal static class QuestEmblems
{
    /// <summary>
    /// The ramp rises 5 over 9.5, about 28 degrees, and the car's -24 lifts its nose nearly in line
    /// with it.
    /// </summary>
    public static readonly Picture Ramp = Square(0xFFB347, 0xF0592B, scene => scene
        .Ground(20)
        .Then(pen => pen.Fill("M0 20l9.5-5v5Z", Ink).Stroke("M1 16.5l3.5-1.9M2 13.3l2.3-1.2", 0.7f, Haze))
        .Car(15, 12.5f, 0.92f, -24, Theme.Paper));

    /// <summary>
    /// The beam comes first so that the camera covers its start: the beam begins at x = 8 and the
    /// housing ends at 8.4.
    /// </summary>
    public static readonly Picture SpeedCamera = Square(0x4FB5FF, 0x2456C9, scene => scene
        .Ground(21)
        .Then(pen => pen
            .Fill("M8 6l16 3v12H8Z", Colour.White.WithAlpha(0.18f))
            .Fill(Box(3.7f, 9, 1.3f, 12, 0), Ink)
            .Fill(Box(1.8f, 3.6f, 6.6f, 5.6f), Theme.Gold, Colour.Hex(0xF0A018))
            .Fill(Circle(4.7f, 6.4f, 1.7f), Ink)
            .Fill(Star(10, 5.6f, 4, 3.6f, 0.8f)))
        .Car(15, 21, 0.92f, 0, Theme.Paper));

    public static readonly Picture TopGear = Square(0xFF6B7D, 0xB81F4B, scene => scene.Then(pen => pen
        .Fill(Circle(12, 12.5f, 9.3f), Ink)
        .Stroke("M6.9 17.6a7.2 7.2 0 0 1 7.6-11.9", 1.4f)
        .Stroke("M16.6 7a7.2 7.2 0 0 1 .5 10.6", 1.4f, Theme.Accent)
        .Fill("M11.3 11.5l6.6-1.6-5.4 3.9Z", Theme.Gold)
        .Fill(Circle(12, 12.6f, 1.6f))));

    public static readonly Picture Drift = Square(0xB57BFF, 0x5B2FC4, scene => Slide(scene, Theme.Paper));

    /// <summary>
    /// The car's nose is at 7.5 + 8 × 0.9 = 14.7, just short of the post at 15.5, and the burst
    /// goes over both.
    /// </summary>
    public static readonly Picture LampPosts = Square(0x35D6C4, 0x12799C, scene => scene
        .Ground(20)
        .Then(pen => pen.Stroke("M15.5 20l.3-3L21 6q.8-2.2-1.4-3l-1.6-.5", 1.2f, Ink).Fill("M14.2 1.6l4.4 1.3-.5 1.8-4.4-1.2Z", Colour.Hex(0xFFF1B0)))
        .Car(7.5f, 20, 0.9f, 0, Theme.Paper)
        .Burst(15.3f, 16, 3.6f));

    public static readonly Picture Crashes = Square(0xFF7A45, 0xC22D1C, scene => HeadOn(scene.Ground(18.5f), Theme.Paper));

    public static readonly Picture Pedestrians = Square(0xFFD557, 0xF08A18, scene => scene
        .Ground(20)
        .Car(5.5f, 20, 0.9f, 0, Theme.Paper)
        .Then(pen => pen.Fill(Circle(19, 5.3f, 1.9f), Ink).Stroke("M18.3 8.6l-1.1 4.6 3 1.6.3 3.2M17.2 13.2l-1.8 3.2M14.3 7l4 2 3.3 1.7", 1.6f, Ink))
        .Then(pen => pen.Stroke("M12 4.2l-1.2-1.2M14.5 3.2l-.3-1.5M11.4 6.7H9.8", 0.7f)));

    /// <summary>
    /// Painted from far to near: the hills hide the sun's foot, the road lies on them, and the
    /// dashes grow from 1.5 to 3.4 long to give depth.
    /// </summary>
    public static readonly Picture LongRide = Square(0xFF9A62, 0xFFE08A, scene => scene.Then(pen => pen
        .Fill(Circle(12, 10, 4.6f), Colour.White)
        .Fill("M0 11l4-4 5 4.5h6l4.5-3.5L24 11v13H0Z", Colour.Hex(0x3DBF7A), Colour.Hex(0x137552))
        .Fill("M11 11.5h2L22 24H2Z", Theme.Steel, Ink)
        .Fill("M11.85 12.5h.3l.1 1.5h-.5ZM11.7 15.5h.6l.15 2.5h-.9ZM11.5 19.8h1l.2 3.4h-1.4Z")));

    public static readonly Picture HangTime = Square(0x2F8FF0, 0x9FDBFF, scene => scene
        .Then(pen => pen.Fill(Circle(3, 22, 4.5f) + Circle(9.5f, 23, 4) + Circle(16, 23.5f, 3.5f) + Circle(22, 21.5f, 4.5f)).Stroke("M2 17q1-2.5 3-4", 0.7f, Haze))
        .Car(13.5f, 13, 1, -12, Theme.Accent));

    public static void Slide(EmblemPainter scene, Colour paint) => scene
        .Then(pen => pen.Stroke("M4 25q0-9 6-15M10 25q-.5-6 3.5-10", 1.5f, Ink.WithAlpha(0.6f)).Fill(Circle(5, 12, 2.6f) + Circle(3.8f, 15.5f, 1.9f), Haze))
        .CarFromAbove(13.8f, 10.5f, 0.88f, -22, paint);

    /// <summary>
    /// The second car mirrors the first: scale and degrees change sign, and 5 and 19 are equally
    /// far from 12, so the noses almost meet in the middle, over the burst. The colour given goes
    /// to the left car.
    /// </summary>
    public static void HeadOn(EmblemPainter scene, Colour paint) => scene
        .Burst(12, 11, 7)
        .Car(5, 17.8f, 0.85f, -7, paint)
        .Car(19, 17.8f, -0.85f, 7, Theme.Sky);
}
