/*
 * Pairs achievement ids with round badges, made by EmblemPainter.Round from two background colours
 * and a scene. The scene's calls paint in the order they are chained, so later shapes cover
 * earlier ones. The drift and wreck badges borrow whole scenes from QuestEmblems and differ from
 * the quests' pictures in shape and in some colours.
 */
using static Torvello.Content.EmblemPainter;
using static Torvello.Content.VectorPen;

namespace Torvello.Content;

/// <summary>The pictures of the six achievements, by id.</summary>
internal static class AchievementEmblems
{
    /// <summary>
    /// Filled once and then shared. The entries are set by index, so a repeated id would silently
    /// replace the earlier picture, and indexing with an id that is not here throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Picture> All { get; } = new Dictionary<string, Picture>
    {
        [Common.IDAchievement_FirstMission] = Round(0x55EB98, 0x12865A, scene => scene.Then(pen => pen
            .Stroke("M7 5.5v14", 1.2f, Ink)
            .Fill(Box(7.6f, 6, 11.2f, 8.4f, 0))
            .Fill("M7.6 6h2.8v2.8H7.6ZM13.2 6H16v2.8h-2.8ZM10.4 8.8h2.8v2.8h-2.8ZM16 8.8h2.8v2.8H16ZM7.6 11.6h2.8v2.8H7.6ZM13.2 11.6H16v2.8h-2.8Z", Ink))),
        [Common.IDAchievement_FlawlessMission] = Round(0x4FB5FF, 0x2456C9, scene => scene
            .Ground(17.5f)
            .Car(12, 17.5f, 1, 0, Theme.Paper)
            .Then(pen => pen.Fill(Star(16.5f, 8, 4, 3.4f, 0.8f) + Star(7.5f, 7.3f, 4, 2, 0.5f) + Star(12, 4.8f, 4, 1.4f, 0.4f), Colour.Hex(0xFFE98F)))),
        [Common.IDAchievement_Drowned] = Round(0xBDE8FF, 0x7CC8FF, scene => scene
            .Car(10, 15, 1, 42, Theme.Accent)
            .Then(pen => pen
                .Fill("M0 13q2-2 4 0t4 0 4 0 4 0 4 0 4 0v11H0Z", Colour.Hex(0x1F7FE0, 0.72f), Colour.Hex(0x103E96))
                .Fill(Circle(18, 9, 1) + Circle(19.5f, 6.8f, 0.6f) + Circle(8, 17, 0.8f) + Circle(6, 15.3f, 0.5f)))),
        [Common.IDAchievement_CarSmasher] = Round(0xFF7A45, 0xB01F2C, scene => scene
            .Ground(18)
            .Burst(13, 9.5f, 6.5f)
            .Car(12, 10.8f, -0.95f, 174, Theme.Paper)),
        [Common.IDAchievement_DriftKing] = Round(0xB57BFF, 0x5B2FC4, scene => QuestEmblems.Slide(scene, Theme.Gold)),
        [Common.IDAchievement_CarWreck] = Round(0xFF6B7D, 0x8F1D55, scene => QuestEmblems.HeadOn(scene.Ground(18.5f), Theme.Paper)),
    };
}
