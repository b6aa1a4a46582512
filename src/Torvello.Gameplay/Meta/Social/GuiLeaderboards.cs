/*
 * Switches one screen between a choice of boards and the rows of the open one. A press raises the
 * request number, shows the empty board with its loading sign, starts a timer and only then asks
 * for the rows. The answer comes back through showLeaderboard, which stops the timer and builds
 * the rows, while a timer that runs out shows a notice and returns to the choice. Whether a board
 * is open is not kept in a field but read from the active state of LeaderboardItemsContainer, so
 * ShowBoard is where that state changes.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>The choice of three boards, and the rows of the one that is open.</summary>
public sealed class GuiLeaderboards : Gui
{
    private const float RowStep = 0.8f;
    /// <summary>
    /// Turns the camera's half height into a scale for the row step. A half height of 4 gives 1 and
    /// so a step of 0.8; a half height of 5 gives 1.25 and a step of 1.0.
    /// </summary>
    private const float RowScalePerHalfHeight = 0.25f;

    private static readonly Vector3 RowsHome = new(0, 2.5f, 0);

    private Routine? _timeOut;

    /// <summary>Asks the games service for a board. Each row of the answer carries the request's number.</summary>
    public delegate void BoardRequest(string boardId, int key, Action<sLeaderboardUserInfo[]?> answer);

    public required SceneObject BtnsLeaderboardTypeContainer { get; init; }
    public required SceneObject BtnLbScore { get; init; }
    public required SceneObject BtnLbDrift { get; init; }
    public required SceneObject BtnLbDistance { get; init; }
    public required SceneObject BtnExit { get; init; }
    public required SceneObject BtnBack { get; init; }

    /// <summary>Builds a row at the place of the first.</summary>
    public required Func<SceneObject> LbItem { get; init; }

    /// <summary>Holds the rows and <see cref="Info"/>, and hangs below a <see cref="Drag"/>.</summary>
    public required SceneObject LeaderboardItemsContainer { get; init; }

    /// <summary>The header of the columns.</summary>
    public required SceneObject Info { get; init; }

    public required SceneObject Loading { get; init; }
    public required GuiScrollObjectsHider Hider { get; init; }
    public required LanguageText TxTitle { get; init; }
    public required BoardRequest RequestBoard { get; set; }

    /// <summary>The number of the latest request.</summary>
    public int key { get; private set; }

    protected override PressRule Rule => base.Rule with { HoldsShowroom = true };

    private bool IsBoardOpen => LeaderboardItemsContainer.Active;

    /// <summary>
    /// The container must hang below a Drag: the "!" only quiets the compiler, and without one the
    /// first use fails on null.
    /// </summary>
    private Drag Scroller => LeaderboardItemsContainer.GetAbove<Drag>()!;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnLbScore)
        {
            OpenBoard(Common.IDLeaderBoard_Score, "lbl_best_score");
        }
        else if (button == BtnLbDrift)
        {
            OpenBoard(Common.IDLeaderBoard_BestDrift, "lbl_best_drift");
        }
        else if (button == BtnLbDistance)
        {
            OpenBoard(Common.IDLeaderBoard_Distance, "lbl_best_distance");
        }
        else if (button == BtnBack)
        {
            goBack();
        }
        else if (button == BtnExit)
        {
            Close();
        }
    }

    public override void pressEscape() => goBack();

    public void goBack()
    {
        if (IsBoardOpen)
        {
            ShowChoice();
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// Empties the screen for a new board. The number goes up first, so that answers to earlier
    /// requests no longer match, and ShowBoard stops the timer of the board before.
    /// </summary>
    public void showLeaderboardItemsContainer(string titleKey)
    {
        key++;
        TxTitle.Show(titleKey);
        ShowBoard(true);
        LeaderboardItemsContainer.Transform.LocalPosition = RowsHome;
        Scroller.CenterOnTarget(0);
        foreach (var row in LeaderboardItemsContainer.AllBelow<GuiLeaderboardsItem>())
        {
            // The hider has to let go of a row before it is destroyed, or it would go on holding a
            // dead object. Info stays registered from OnStart.
            Hider.removeObject(row.Object);
            row.Object.Destroy();
        }

        _timeOut = Run(timeOut());
    }

    /// <summary>An empty answer, or one to an earlier request, leaves the board waiting.</summary>
    public void showLeaderboard(sLeaderboardUserInfo[]? rows)
    {
        World.Log.Debug(rows is null ? "showLeaderboard == NULL" : "showLeaderboard != NULL");
        // The number alone is not enough, because going back does not raise it: an answer that
        // arrives after the return to the choice still matches and is stopped by IsBoardOpen. Only
        // the first row's number is compared, so one answer must carry one number throughout.
        if (!IsBoardOpen || rows is not [var first, ..] || first.key != key)
        {
            return;
        }

        _timeOut?.Stop();
        Loading.Active = false;
        float step = RowStep * GuiCamera.HalfHeight * RowScalePerHalfHeight;
        foreach (var (index, entry) in rows.Index())
        {
            var row = LeaderboardItemsContainer.AddChild(LbItem());
            // Rows are moved down from where LbItem put them: index 0 stays, index 2 lies two
            // steps lower.
            row.Transform.LocalPosition -= Vector3.UnitY * step * index;
            row.Require<GuiLeaderboardsItem>().setInformation(entry.image, entry.name, entry.points, entry.rank);
            Hider.addObject(row);
        }

        // The limit counts the steps after the first row: one row gives 0, ten rows give 7.2.
        Scroller.LimitRight = (rows.Length - 1) * RowStep;
    }

    public void showLeaderboardCallback(bool answered)
    {
        if (!answered)
        {
            goBack();
        }
    }

    protected override void OnStart()
    {
        ShowChoice();
        Hider.addObject(Info);
    }

    /// <summary>
    /// goBack stops this same routine through ShowBoard, so it has to remain the last step.
    /// </summary>
    private IEnumerable<Wait> timeOut()
    {
        yield return Wait.Seconds(Common.cTimeToTimeOut);
        NotLoadedNotice.Show("lbl_achievements_notLoaded");
        goBack();
    }

    private void OpenBoard(string boardId, string titleKey)
    {
        // The timer must be running before the request goes out. LocalGamesService answers inside
        // the call, and a timer started afterwards would not be stopped by that answer.
        showLeaderboardItemsContainer(titleKey);
        RequestBoard(boardId, key, showLeaderboard);
    }

    private void ShowChoice()
    {
        TxTitle.Show("lbl_Leaderboards");
        ShowBoard(false);
    }

    /// <summary>
    /// Both directions stop the timer, so leaving a board early brings no late notice.
    /// </summary>
    private void ShowBoard(bool open)
    {
        _timeOut?.Stop();
        BtnsLeaderboardTypeContainer.Active = !open;
        LeaderboardItemsContainer.Active = BtnBack.Active = Loading.Active = open;
    }
}
