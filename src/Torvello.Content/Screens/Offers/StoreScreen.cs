/*
 * Builds the store screen with both of its forms, the full store and a small popup with two coin
 * packs, and attaches GuiStoreIAP, which is given every piece it controls. Both forms start
 * hidden. Tiles are created first, as IdentificatorTextStore objects, because each is used twice:
 * its Tile goes into the scene and the object itself into a StoreShelf. The scrolling row is
 * enlarged by Zoom, so whatever is put into it is divided by Zoom to keep its size and place on
 * the screen.
 */
using SkiaSharp;
using static Torvello.Content.Widgets;
using static Torvello.Gameplay.Meta.eStorePack;

namespace Torvello.Content;

/// <summary>The pack store: two tabs beside a scrolling row of tiles, and the popup as which the dealer pushes it.</summary>
public static class StoreScreen
{
    /// <summary>The row is enlarged by this, so that its fixed step suits the tiles.</summary>
    private const float Zoom = 1.37f;

    /// <summary>
    /// The row is 14.1 wide with its centre at 1.45. Other positions derive from these edges,
    /// except the tabs, which end at -5.93, just left of the row.
    /// </summary>
    private const float RowLeft = -5.6f, RowRight = 8.5f, RowY = -0.1f, RowHeight = 7;
    private const float RowX = (RowLeft + RowRight) / 2, RowWidth = RowRight - RowLeft;
    /// <summary>
    /// The centre of the leftmost tile in screen coordinates; InFirstSlot converts it to those of
    /// the row.
    /// </summary>
    private const float FirstSlotX = RowLeft + Theme.Gap + StoreTiles.Width / 2;
    private const float TabX = -7.18f, TabWidth = 2.5f, TabHeight = 3.2f;

    // In front of the tabs, which come forward by 2.
    private const float PopupDepth = -2.5f, FadeDepth = -3;

    /// <summary>
    /// Made once and shared by both tabs, which swap between the two.
    /// </summary>
    private static readonly Picture SelectedTab = Gradient(ButtonLook.Primary), RestingTab = Gradient(ButtonLook.Quiet);

    // The coins come first, so that a change of tab is seen without scrolling.
    private static readonly PackList[] NormalLists =
        [new(ePlayerStatType.churner, [SilverPack1, SilverPack2, GoldPack1, GoldPack2, WeekendOfferOne, StarterPack, StarterPack2, BundleVehicles])];

    /// <summary>
    /// The three categories get the same two packs, and Push builds tiles for just these.
    /// </summary>
    private static readonly PackList[] PushLists =
    [
        .. new[] { ePlayerStatType.noSpender, ePlayerStatType.lowNPSpenders, ePlayerStatType.highNPSpenders }
            .Select(category => new PackList(category, [SilverPack2, GoldPack2])),
    ];

    /// <summary>While the packs load, as many empty tiles as the row shows stand under the spinner.</summary>
    private static IEnumerable<SceneObject> GhostTiles()
    {
        const float Slot = StoreLayout.Step * Zoom, StageHeight = 3.6f;
        // One tile, plus as many whole steps as fit in the width that remains. Room for 2.6
        // further steps gives 3 tiles; the cast drops the fraction, so no tile is cut off at the
        // edge.
        int count = (int)((RowWidth - 2 * Theme.Gap - StoreTiles.Width) / Slot) + 1;
        // Centres the group on 0: three tiles stand at -Slot, 0 and Slot.
        float first = -(count - 1) * Slot / 2;
        for (int i = 0; i < count; i++)
        {
            // The middle one's name is the word of the wait.
            var name = Plate(StoreTiles.Width - 1.2f, 0.34f, Theme.Steel.WithAlpha(i == count / 2 ? 0 : 0.35f), 0.17f).At(0, -1.75f);
            yield return Plate(StoreTiles.Width, StoreTiles.Height, Theme.Slate.WithAlpha(0.32f), Theme.Radius).With(
                Plate(StoreTiles.Width - 0.3f, StageHeight, Theme.Night.WithAlpha(0.35f), 0.16f).At(0, 0.65f),
                name,
                Plate(StoreTiles.Width - 0.6f, 0.62f, Theme.Steel.WithAlpha(0.28f), 0.14f, Theme.Slant).At(0, -2.7f)).At(first + i * Slot, 0);
        }
    }

    /// <summary>
    /// Creates the tiles, then the full store, then the popup, and last the screen around them. The
    /// order matters for the out variables, which the behaviour collects at the end.
    /// </summary>
    public static SceneObject Build()
    {
        // Keep these arrays and pass the same ones to Shelve and to GuiStoreIAP. Calling
        // StoreTiles again would give the behaviour tiles that are not in the scene.
        IdentificatorTextStore[] silver = [StoreTiles.Coins(SilverPack1, "text_Descrip_PackCoins1"), SilverStack()];
        IdentificatorTextStore[] gold = [StoreTiles.Coins(GoldPack1, "text_Descrip_PackCoins1Gold"), GoldStack()];
        IdentificatorTextStore[] offers =
        [
            StoreTiles.Weekend(),
            StoreTiles.Starter(StarterPackContents.One, "lbl_item_starter_pack"),
            StoreTiles.Starter(StarterPackContents.Two, "lbl_item_starter_pack_two"),
            StoreTiles.Bundle(),
        ];
        // The list's width and height are divided by Zoom and the whole is then scaled by it, so
        // it fills the well exactly: 14.1 / 1.37 is about 10.29 inside.
        var normal = Node("normal",
            Wallpaper(),
            ScreenHeader("btn_store", out var exit),
            Anchored(Edge.TopRight, CoinWidgets.Balances().At(5.85f, 4.2f)),
            Well(RowWidth, RowHeight).At(RowX, RowY),
            ScrollList(RowWidth / Zoom, RowHeight / Zoom, vertical: false, out var row,
                Shelve("silver", silver).Keep(out SceneObject silverGroup),
                Shelve("gold", gold).Keep(out SceneObject goldGroup),
                Shelve("offers", offers),
                RowEnd().Keep(out SceneObject rowEnd)).Scaled(Zoom).At(RowX, RowY),
            Outline(RowWidth + 0.08f, RowHeight + 0.08f, Theme.Steel, 0.16f, line: 0.05f).At(RowX, RowY),
            Node("loading", [.. GhostTiles(), Spinner(1.4f).At(0, 0.65f), Label("loading", Theme.Heading.In(Theme.Muted)).At(0, -1.75f)]).At(RowX, RowY).Keep(out SceneObject loading),
            Tab("btnSilver", "offer_silver", eCurrency.coin1, out var silverTab).At(TabX, RowY + 1.8f),
            Tab("btnGold", "offer_gold", eCurrency.coin2, out var goldTab).At(TabX, RowY - 1.8f),
            Arrow("btnLeft", Icons.Left).At(RowX - 0.95f, -4.25f).Keep(out SceneObject left),
            Arrow("btnRight", Icons.Right).At(RowX + 0.95f, -4.25f).Keep(out SceneObject right));
        var push = Push(out var close);
        // The two notices about a watched video and the black plate belong to neither form and so
        // stay available to both. The plate starts clear and lies in front of everything else
        // placed here.
        var screen = Screen(
            normal.Hidden(),
            push.Frame.Hidden(),
            VideoWatched(eCurrency.coin1, out var closeSilver).Keep(out SceneObject silverWatched),
            VideoWatched(eCurrency.coin2, out var closeGold).Keep(out SceneObject goldWatched),
            Plate(Theme.Everywhere, Theme.Everywhere, Colour.Clear, 0).At(0, 0, FadeDepth).Keep(out Sprite black));
        // The tiles are listed in the order of the shelves: silver, gold, offers.
        return screen.With(new GuiStoreIAP
        {
            NormalStore = new(normal, [.. silver, .. gold, .. offers], NormalLists),
            PushStore = push,
            Scroll = row,
            ScrollPlata = silverGroup,
            ScrollOro = goldGroup,
            RowEnd = rowEnd,
            BtnPlata = silverTab,
            BtnOro = goldTab,
            BtnExit = exit,
            BtnClose = close,
            BtnDragLeft = left,
            BtnDragRight = right,
            Loading = loading,
            BlackScreen = black,
            VideoOkPlata = silverWatched,
            VideoOkOro = goldWatched,
            btnClosePlata = closeSilver,
            btnCloseOro = closeGold,
        });
    }

    /// <summary>
    /// Called once for the row and once for the popup, so that each has a tile of its own. The
    /// row's is scaled and gets a shade, the popup's does not.
    /// </summary>
    private static IdentificatorTextStore SilverStack() => StoreTiles.Coins(SilverPack2, "text_Descrip_PackCoins2");

    private static IdentificatorTextStore GoldStack() => StoreTiles.Coins(GoldPack2, "text_Descrip_PackCoins2Gold");

    /// <summary>
    /// Puts all tiles of a group at the first slot, one upon another; spreading them out is not
    /// done here. The shade is added before the scaling, so that it shrinks with its tile.
    /// </summary>
    private static SceneObject Shelve(string name, IdentificatorTextStore[] labels) => Node(name, [.. labels.Select(label => InFirstSlot(Dimming(label.Tile)))]);

    /// <summary>
    /// Undoes the row's enlargement: a tile at (FirstSlotX - RowX) / Zoom appears at RowX + Zoom
    /// times that, which is FirstSlotX, and in its normal size.
    /// </summary>
    private static SceneObject InFirstSlot(SceneObject tile) => tile.Scaled(1 / Zoom).At((FirstSlotX - RowX) / Zoom, 0);

    /// <summary>
    /// Lays a night-coloured plate over the tile, clear at first, and gives it to ButtonStoreDark
    /// with the bounds -4.7 and 7.6, each 0.9 inside the row's edges.
    /// </summary>
    private static SceneObject Dimming(SceneObject tile)
    {
        const float Darkest = 0.6f, Inset = 0.9f;
        // The group's opacity multiplies the plate's own alpha, so even a fully opaque plate
        // darkens by no more than 0.6.
        var shade = Plate(StoreTiles.Width, StoreTiles.Height, Theme.Night.WithAlpha(0)).With(new Group { Opacity = Darkest }).Keep(out Sprite dark);
        return tile.With(shade).With(new ButtonStoreDark { SpDark = dark, LeftPosition = RowLeft + Inset, RightPosition = RowRight - Inset });
    }

    private static SceneObject RowEnd()
    {
        // What remains of the visible row beside two tiles, so that together they fill it from gap
        // to gap.
        const float Width = RowWidth - 2 * Theme.Gap - 2 * StoreLayout.Step * Zoom;
        // Moving the frame by half the difference in width puts its left edge where a tile's would
        // be, so it can take a slot like any tile.
        var end = InFirstSlot(Node("end", Outline(Width, StoreTiles.Height, Theme.Slate, line: 0.04f).At((Width - StoreTiles.Width) / 2, 0).With(
            Icon(Icons.Gift, 1.5f, Theme.Steel).At(0, 0.7f),
            Label("offer_more_soon", Theme.Body.In(Theme.Muted)).Wrapped(Width - 1, 1.2f).At(0, -0.9f))));

        // It fades in as it scrolls into view, so that no half sentence stands at the edge.
        var group = end.Add(new Group());
        // Follows the scrolling by looping. The slot's centre counts, not the frame's: at x 7.5 it
        // is invisible, at 6.5 half visible and from 5.5 on fully visible.
        return end.Playing(1, loops: true, _ => group.Opacity = Maths.Fraction(RowRight - 1, RowRight - 3, end.Transform.Position.X)).Hidden();
    }

    /// <summary>
    /// One tab with two behaviours: ButtonEffectStore holds the face, its two pictures and the
    /// coin, while ButtonEffect lights up the flash when pressed. The flash comes last among the
    /// children, so that it covers the others.
    /// </summary>
    private static SceneObject Tab(string name, string key, eCurrency currency, out ButtonEffectStore effect)
    {
        var tab = Node(name,
            Shadow(TabWidth, TabHeight),
            Plate(TabWidth, TabHeight, Colour.White).Keep(out Sprite face),
            Outline(TabWidth, TabHeight, Theme.Hairline),
            Icon(ScreenArt.Coin(currency), 1.5f).At(0, 0.45f).Keep(out Sprite icon),
            Label(key, Theme.Heading, TabWidth - Theme.Margin).At(0, -0.9f),
            Plate(TabWidth, TabHeight, Colour.Clear).Keep(out Sprite flash));
        effect = new ButtonEffectStore { Face = face, Active = SelectedTab, Desactive = RestingTab, icono_activo = icon };
        var click = new ButtonEffect { CameraName = ScreenRig.CameraName, Renderer = flash, PressedColour = Colour.White.WithAlpha(0.15f) };
        return tab.Pressable(TabWidth, TabHeight).With(effect, click);
    }

    private static SceneObject Arrow(string name, Picture icon) => Tile(name, 1.6f, 0.75f, ButtonLook.Neutral, Theme.Slant, Icon(icon, 0.48f));

    /// <summary>
    /// Builds the popup with tiles of its own and returns it as a shelf, in the same form as the
    /// full store, so that GuiStoreIAP can treat both alike. The two tiles are not given separate
    /// positions here.
    /// </summary>
    private static StoreShelf Push(out SceneObject close)
    {
        const float Width = 9.4f, Height = 9.1f;
        IdentificatorTextStore[] labels = [SilverStack(), GoldStack()];
        var frame = Dialog("lbl_title_pushiap", Width, Height,
            Label("offer_push_text", Theme.Body.Sized(0.32f).In(Theme.Silver), Width - 1).At(0, 2.95f),
            Node("packs", [.. labels.Select(label => label.Tile)]).At(0, -0.85f),
            CloseButton(Width, Height).Keep(out close));
        return new(frame, labels, PushLists);
    }

    /// <summary>
    /// A notice without a title, hidden until needed. Its depth keeps it in front of the tabs, even
    /// when one of them has come forward.
    /// </summary>
    private static SceneObject VideoWatched(eCurrency currency, out SceneObject close) => Dialog(null, 7.6f, 5.4f,
        Icon(ScreenArt.Coin(currency), 1.7f).At(0, 1.3f),
        Label("offer_video_watched", Theme.Title.Sized(0.5f), 6.6f).At(0, -0.2f),
        Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -1.65f).Keep(out close)).At(0, 0, PopupDepth).Hidden();

    /// <summary>
    /// From the face colour at the top to its tinted shade at the bottom. Since the colour changes
    /// only downwards, 4 pixels of width are enough and can be stretched to any tab.
    /// </summary>
    private static Picture Gradient(ButtonLook look) => new(4, 64, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new(0, 64), [(SKColor)look.Face, look.Face * look.LowerTint], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
