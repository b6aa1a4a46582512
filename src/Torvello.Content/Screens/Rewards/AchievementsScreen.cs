/*
 * Builds the achievements screen and supplies the factory for its tiles. Build wires the way home,
 * the spinner and the loading request into GuiAchievements, and passes AchievementTile as a method
 * so that tiles can be made later. A tile starts with empty texts and no picture, and its
 * ButtonAchievement holds the references through which they are filled.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The six achievements. The grid has fixed small measures, so the whole screen is enlarged and its frame shrunk back.</summary>
internal static class AchievementsScreen
{
    private const float Zoom = 1.45f;
    /// <summary>
    /// Measured before the zoom: at 1.45 a tile comes out about 6.61 by 2.09.
    /// </summary>
    private const float TileWidth = 4.56f, TileHeight = 1.44f;

    public static SceneObject Build()
    {
        var screen = Screen(Node("frame",
            Wallpaper(),
            ScreenHeader("lbl_achievements", out var home),
            Spinner(1.3f).Keep(out SceneObject loading)).Scaled(1 / Zoom));
        // The frame's 1 / 1.45 cancels this, so the wallpaper, header and spinner keep their own
        // size, while whatever is put directly under the screen is enlarged.
        screen.Transform.LocalScale = new(Zoom, Zoom, 1);
        return screen.With(new GuiAchievements
        {
            BtnAchievement = AchievementTile,
            BtnHome = home,
            Loading = loading,
            RequestList = LocalGamesService.LoadAchievements,
        });
    }

    private static SceneObject AchievementTile()
    {
        const float Left = -0.85f, ArtX = -1.57f;
        var face = Panel(TileWidth, TileHeight,
            Node("earned",
                Plate(TileWidth, TileHeight, Theme.Gold.WithAlpha(0.07f)),
                Outline(TileWidth, TileHeight, Theme.Gold),
                Glow(1.9f, 1.6f, Theme.Gold.WithAlpha(0.5f)).At(ArtX, 0),
                Mark(Icons.Check, Theme.Gain, Theme.Night)).Keep(out SceneObject earned),
            Icon(null, 1.12f).At(ArtX, 0).Keep(out Sprite picture),
            Node("locked", Disc(1.13f, Theme.Navy.WithAlpha(0.45f)).At(ArtX, 0), Mark(Icons.Lock, Theme.Steel, Theme.Silver)).Keep(out SceneObject locked),
            Literal("", Theme.Heading.Sized(0.3f).Left, 2.3f).At(Left, 0.33f).Keep(out Text name),
            Literal("", Theme.Small.Sized(0.2f).Left.In(Theme.Silver)).Wrapped(3, 0.66f).At(Left, -0.22f).Keep(out Text description),
            Icon(Icons.Star, 0.22f, Theme.Gold).At(1.68f, 0.34f),
            Literal("", Theme.Heading.Sized(0.22f).Left.In(Theme.Gold)).At(1.83f, 0.33f).Keep(out Text points));
        return Node("achievement", face.At(0, 0.4f))
            .With(new ButtonAchievement { Sprite = picture, Name = name, Points = points, Description = description, EarnedMark = earned, LockedMark = locked });

        // Both marks land at the same point, x = -1.57 + 0.42 = -1.15, so the earned and locked
        // nodes would cover each other if both were shown.
        static SceneObject Mark(Picture sign, Colour ground, Colour ink) => Disc(0.38f, ground).With(Icon(sign, 0.24f, ink)).At(ArtX + 0.42f, -0.4f, -0.1f);
    }
}
