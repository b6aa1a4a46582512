namespace Torvello.Content;

/// <summary>Has the idle cores make what the first scenes need while the window opens. A game without a window has no use for it.</summary>
public static class WarmUp
{
    public static void Begin()
    {
        Task.Run(() => Font.Bold.GlyphOf('车'));
        Task.Run(LoadingScreens.Prepare);
        Task.Run(() => Showroom.Hall().PaintAhead());
        Task.Run(() =>
        {
            CityScenery.Prepare();

            // Drawing up the city leaves as much garbage as it leaves city. Hand it back before the pictures need the room.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            Pedestrians.Prepare();
            CityAtlas.Picture.PaintAhead();
        });
    }

    /// <summary>Starts on the pictures of a tree's models.</summary>
    public static void PaintAhead(this SceneObject tree)
    {
        foreach (var model in tree.AllBelow<Model>())
        {
            model.Material.Picture?.PaintAhead();
        }
    }
}
