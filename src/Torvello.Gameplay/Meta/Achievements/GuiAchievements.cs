/*
 * Requests the achievements when the screen starts and lays out a tile for each when the answer
 * comes. The Loading object doubles as the state of the request: loadAchievementsList switches it
 * off, and loadingTimeOut closes the screen with a notice if it is still on after the wait.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The achievements in two columns.</summary>
public sealed class GuiAchievements : Gui
{
    private const float ColumnX = 2.365f, FirstRowY = 0.947f, RowStep = 1.6f;
    private const int SamplePoints = 10;

    public required Func<SceneObject> BtnAchievement { get; init; }
    public required SceneObject BtnHome { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>Asks the games service, which answers when it can.</summary>
    public required Action<Action<IReadOnlyList<AchievementDescription>>> RequestList { get; init; }

    protected override PressRule Rule => base.Rule with { HoldsShowroom = true };

    public override void pressButton(SceneObject button)
    {
        if (button == BtnHome)
        {
            Close();
        }
    }

    public void loadAchievementsList(IReadOnlyList<AchievementDescription> descriptions)
    {
        // Switched off even for an empty list, which therefore counts as an answer and not as a
        // timeout.
        Loading.Active = false;
        foreach (var (index, achievement) in descriptions.Index())
        {
            var tile = Object.AddChild(BtnAchievement()).Require<ButtonAchievement>();
            // Tiles fill row by row, left before right: index 3 gives row 1 and column 1, so x is
            // 2.365 and y is 0.947 - 1.6 = -0.653.
            var (row, column) = Math.DivRem(index, 2);
            tile.Transform.LocalPosition = new(column == 0 ? -ColumnX : ColumnX, FirstRowY - RowStep * row, -1);
            tile.setInformation(achievement.Image, achievement.Points, achievement.Id);
            tile.IsEarned = achievement.IsEarned;
        }
    }

    /// <summary>Fills the grid with copies of the first achievement, to try a layout.</summary>
    public void loadAchievementsListEditor(int count) =>
        loadAchievementsList([.. Enumerable.Repeat(new AchievementDescription(null, SamplePoints, Common.IDAchievement_CarSmasher, false), count)]);

    public IEnumerable<Wait> loadingTimeOut()
    {
        yield return Wait.Seconds(Common.cTimeToTimeOut);
        // An answer in the meantime has switched this off, and the screen stays open.
        if (Loading.Active)
        {
            NotLoadedNotice.Show("lbl_achievements_notLoaded");
            GuiManager.Instance.DestroyGui(Object);
        }
    }

    protected override void OnStart()
    {
        Run(loadingTimeOut());
        RequestList(loadAchievementsList);
    }
}
