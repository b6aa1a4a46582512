/*
 * Builds the leaderboards screen in two states that share one space: the choice of three boards,
 * visible at first, and the list of rows, hidden at first. GuiLeaderboards receives both, along
 * with the buttons, the spinner, the request and BoardRow as the factory for rows. The header is a
 * child of the rows' parent, so trophy, card and column titles move and hide with the rows. Header
 * and rows use the same column positions, which keeps the titles over their values.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>Three large cards to choose a board from, and in their place the chosen board under a trophy.</summary>
internal static class LeaderboardsScreen
{
    private const float RowWidth = 12, RowHeight = 0.9f;

    /// <summary>Below the rows' parent, which the screen puts 2.5 above the middle.</summary>
    private const float FirstRowY = -4.5f;

    /// <summary>
    /// The rank is centred on its position, the name starts at its own and the points end at
    /// theirs, 0.4 inside the row's right edge at 6.
    /// </summary>
    private const float RankX = -5.2f, NameX = -3.4f, PointsX = 5.6f;

    /// <summary>Where the screen shows the rows' parent.</summary>
    private const float RowsY = 2.5f;

    /// <summary>The column titles over the first row; under them the card reaches down to just inside the list's window.</summary>
    private const float HeaderY = 0.85f, BoardTop = HeaderY + 0.55f, BoardBottom = 0.6f - Theme.HalfHeight - FirstRowY - RowsY;

    /// <summary>
    /// Works out as HalfHeight - 1.2, so a taller view gives a taller card.
    /// </summary>
    private const float BoardWidth = RowWidth + 0.8f, BoardHeight = BoardTop - BoardBottom;

    public static SceneObject Build()
    {
        var header = Node("header",
            GiftScreens.Halo(4.2f, Theme.Gold).At(0, 2.85f),
            Icon(ScreenArt.Trophy, 2.6f).At(0, 2.85f),
            Panel(BoardWidth, BoardHeight).At(0, (BoardTop + BoardBottom) / 2),
            Label("lbl_position_leaderboards", Theme.Small.Sized(0.3f), 1.4f).At(RankX, HeaderY),
            Label("lbl_player", Theme.Small.Sized(0.3f).Left, 3).At(NameX, HeaderY),
            Label("lbl_score", Theme.Small.Sized(0.3f).Right, 3).At(PointsX, HeaderY),
            Plate(RowWidth, 0.025f, Theme.Hairline).At(0, HeaderY - 0.3f)).At(0, FirstRowY);
        var rows = Node("rows", header);
        // Empty markers for the limits beyond which the hider acts. They are also added to the
        // screen below, so that their positions count from the same origin as the rest of it.
        SceneObject top = Node("top").At(0, 4), bottom = Node("bottom").At(0, -7);
        // Kept in a variable because the screen must carry it as a component and GuiLeaderboards
        // needs a reference to the same one.
        var hider = new GuiScrollObjectsHider { LimitTopLeft = top, LimitBottomRight = bottom };
        var screen = Screen(
            Wallpaper(),
            Node("choice", Row(5.1f,
                Board("btnLbScore", "lbl_best_score", "board_score_hint", ScreenArt.Trophy, Theme.Gold).Keep(out SceneObject score),
                Board("btnLbDrift", "lbl_best_drift", "board_drift_hint", QuestEmblems.Drift, Colour.Hex(0xB57BFF)).Keep(out SceneObject drift),
                Board("btnLbDistance", "lbl_best_distance", "board_distance_hint", QuestEmblems.LongRide, Theme.Gain).Keep(out SceneObject distance))
                .At(0, -0.5f).Entering(0, -0.8f)).Keep(out SceneObject choice),
            Node("window", ScrollList(RowWidth + 1, 9, vertical: true, out _, rows.Hidden())),
            Spinner(1).At(0, -2.2f).Hidden().Keep(out SceneObject loading),
            ScreenHeader("lbl_Leaderboards", out var exit).Keep(out LanguageText title),
            // Over the way out while a board is open, so that the one corner always leads one step back.
            Anchored(Edge.TopLeft,
                Tile("btnBack", 1.3f, 0.9f, ButtonLook.Neutral, Theme.Slant, Icon(Icons.Back, 0.52f)).At(-7.8f, 4.2f).Hidden().Keep(out SceneObject back)),
            top,
            bottom);
        // The exit button comes from the shared header, so it is given the name btnExit here. It
        // and the back button are separate objects, and only the back button starts hidden.
        return screen.With(hider, new GuiLeaderboards
        {
            BtnsLeaderboardTypeContainer = choice,
            BtnLbScore = score,
            BtnLbDrift = drift,
            BtnLbDistance = distance,
            BtnExit = exit.Named("btnExit"),
            BtnBack = back,
            LbItem = BoardRow,
            LeaderboardItemsContainer = rows,
            Info = header,
            Loading = loading,
            Hider = hider,
            TxTitle = title,
            RequestBoard = LocalGamesService.LoadBoard,
        });
    }

    /// <summary>
    /// The coloured ribbon lies at 3.1, half of the card's height of 6.2, and so runs along its top
    /// edge.
    /// </summary>
    private static SceneObject Board(string name, string titleKey, string hintKey, Picture picture, Colour colour) =>
        Tile(name, 4.7f, 6.2f, ButtonLook.Quiet, slant: 0,
            GiftScreens.Halo(4.5f, colour).At(0, 0.85f),
            Icon(picture, 2.6f).At(0, 0.85f),
            Ribbon(1.4f, 0.1f, colour).At(0, 3.1f),
            Label(titleKey, Theme.Title.Sized(0.46f), 4.2f).At(0, -1.6f),
            Label(hintKey, Theme.Small.Sized(0.28f), 4.2f).At(0, -2.25f));

    /// <summary>
    /// Each call makes a new row at the first row's position, so the caller has to move every later
    /// row down. The texts are empty until they are filled through GuiLeaderboardsItem.
    /// </summary>
    private static SceneObject BoardRow() => Panel(RowWidth, RowHeight,
            Outline(RowWidth, RowHeight, Theme.Gold.WithAlpha(0.7f)),
            Ribbon(0.9f, 0.6f, Theme.Gold).At(RankX, 0),
            Literal("", Theme.Heading.In(Theme.Night), 0.7f).At(RankX, 0).Keep(out Text rank),
            Disc(0.68f, Theme.Steel).At(NameX - 0.55f, 0),
            Icon(Icons.Person, 0.46f).At(NameX - 0.55f, 0).Keep(out Sprite portrait),
            Literal("", Theme.Body.Sized(0.42f).Left, 5).At(NameX, 0).Keep(out Text name),
            Literal("", Theme.Title.Sized(0.56f).Right, 3.6f).At(PointsX, 0).Keep(out Text points))
        .At(0, FirstRowY).With(new GuiLeaderboardsItem { Sprite = portrait, Name = name, Points = points, Position = rank });
}
