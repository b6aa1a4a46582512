/*
 * Assembles the garage's scene tree in code and hands its parts to the components that run it.
 * Build lays out the tabs, the item row and the checkout, collecting references through Keep and
 * out variables as the tree is put together, then gives them to one GuiGarage. Tab and Item each
 * attach a component holding the pieces of their own node, while Checkout returns its component
 * through an out parameter. Alternative looks are built together on the same spot, some of them
 * hidden from the start, so a change of state needs no new objects. The controller comes after the
 * tree because it needs the finished parts, and the exit animation comes last because it calls
 * back into the controller.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The garage: the kinds of item on the left, their row along the bottom, and the purchase beside it.</summary>
public static class GarageScreen
{
    private const float TabWidth = 2.9f, TabHeight = 0.72f;
    /// <summary>
    /// The tray is centred on TrayY, so it spans -4.7 to -2.4. The checkout uses the same two
    /// values to stay level with it.
    /// </summary>
    private const float TrayY = -3.55f, TrayHeight = 2.3f;
    /// <summary>
    /// Four items and five gaps of RowInset fill the window exactly: 4 * 1.66 + 5 * 0.14 = 7.34. A
    /// change of width therefore needs a new RowWindow.
    /// </summary>
    private const float ItemWidth = 1.66f, ItemHeight = 1.7f;

    /// <summary>
    /// The row rests with its first item at the window's left edge and scrolls no further than to show its last at the
    /// right edge, so the window is as wide as that span and the first item stands as far in as the items stand apart.
    /// </summary>
    private const float RowWindow = 7.34f, RowScale = 1.2f, RowInset = 0.14f;

    private const float RestingOffset = 1;
    /// <summary>
    /// Puts the first item's centre where it stands RowInset inside the window once the resting
    /// offset of 1 is added: 0.14 - 3.67 + 0.83 - 1 = -3.7, which rests at -2.7 with its left edge
    /// at -3.53, against the window's -3.67.
    /// </summary>
    private const float FirstItemX = RowInset - RowWindow / 2 + ItemWidth / 2 - RestingOffset;
    /// <summary>
    /// The window is measured before scaling, so it takes 7.34 * 1.2 = 8.808 on screen, and 0.5 of
    /// padding makes 9.308. The tray then ends at 0.818, from which the checkout's place and width
    /// follow.
    /// </summary>
    private const float TrayWidth = RowWindow * RowScale + 0.5f, TrayLeft = -8.49f, TrayRight = -TrayLeft;

    /// <summary>The purchase fills the rest of the bottom, a gap away from the row.</summary>
    private const float CheckoutLeft = TrayLeft + TrayWidth + Theme.Gap, CheckoutWidth = TrayRight - CheckoutLeft;

    public static SceneObject Build()
    {
        // The two tabs in the "spoilers" node share one kind and one spot, so the column counts
        // them as a single entry. The truck's starts hidden, and both go to the controller, so
        // they must remain separate objects.
        var screen = Screen(
            Shade(Edge.Top, 2.6f, 0.7f),
            Shade(Edge.Bottom, 3),
            Anchored(Edge.TopLeft,
                Tile("btnHome", 1.3f, 0.9f, ButtonLook.Quiet, Theme.Slant, Icon(Icons.Home, 0.52f)).At(-7.8f, 4.2f).Keep(out SceneObject home),
                ShowroomWidgets.Badges(out var logos).Scaled(0.72f).At(-6.3f, 4.2f)),
            ShowroomWidgets.TopBar(out var topBar),
            Anchored(Edge.Left, Column(0.9f,
                Tab("btnUpgrades", "menu_upgrades", Icons.Wrench, eAccesory.upgradeKit),
                Tab("btnPaints", "lbl_paint", Icons.Paint, eAccesory.paint),
                Tab("btnWheels", "lbl_wheel", Icons.Tyre, eAccesory.wheel),
                Node("spoilers",
                    Tab("btnSpoilers", "lbl_spoiler", Icons.Spoiler, eAccesory.spoiler).Keep(out SceneObject spoilers),
                    Tab("btnTruckAccesories", "menu_accessories", Icons.Truck, eAccesory.spoiler).Hidden().Keep(out SceneObject truckAccessories)),
                Tab("btnExhausts", "lbl_exhaust", Icons.Exhaust, eAccesory.exhaust)).At(-7, 0.45f).Entering(-1.5f, 0)),
            Anchored(Edge.TopRight, ShowroomWidgets.Stats(3.3f, out var stats).At(6.84f, 2.3f)),
            Anchored(Edge.Bottom, Node("tray",
                Panel(TrayWidth, TrayHeight, ScrollList(RowWindow, 2, vertical: false, out var row).Scaled(RowScale)).Pressable(TrayWidth, TrayHeight)
                    .At(TrayLeft + TrayWidth / 2, TrayY).Keep(out SceneObject tray),
                Checkout(out var checkout).At((CheckoutLeft + TrayRight) / 2, TrayY)).Entering(0, -1.5f)));

        row.WheelNeedsPointer = true;
        // The hints hang on the tray, outside the scaled list, so the window's half width is
        // scaled here: 4.404 less half a shade's 0.8 gives 4.004, which lines the shade's outer
        // edge up with the window's.
        float hintX = RowWindow * RowScale / 2 - 0.4f;
        tray.With(MoreHint(-1).At(-hintX, 0).Keep(out Group before), MoreHint(1).At(hintX, 0).Keep(out Group after));

        // A row of four fits, though it could move by a little under a fifth of an item.
        tray.Add(new ScrollHints { List = row, Lower = before, Upper = after, Slack = 0.3f });
        // Categories are gathered from the tree, so the tabs must already be in it. Item is passed
        // as a method, not called, which lets the row make a tile whenever it wants one.
        var garage = screen.Add(new GuiGarage
        {
            TopBar = topBar,
            BtnHome = home,
            Categories = [.. screen.AllBelow<AccesoryButton>()],
            BtnSpoilers = spoilers,
            BtnTruckAccesories = truckAccessories,
            Row = new AccesoryRow(row, Item),
            Checkout = checkout,
            CarLogos = logos,
            StatsBars = stats,
        });
        var group = screen.Add(new Group());
        // Doubling t brings the argument of Smooth to 1 at half the duration, so the fade is over
        // by 0.3 of the 0.6, before goMenu is called at the end.
        return screen.With(new Animator(new Animation(GuiGarage.ExitState, 0.6f, t => group.Opacity = 1 - Maths.Smooth(t * 2)) { Ended = garage.goMenu }));
    }

    /// <summary>
    /// Both faces are built, with the closed one showing, and AccesoryButton holds them along with
    /// the lock and the gift mark. The clickable height of 0.72 + 0.16 = 0.88 stays just below the
    /// column's step of 0.9, so neighbouring tabs do not overlap.
    /// </summary>
    private static SceneObject Tab(string name, string key, Picture icon, eAccesory kind) => Node(name,
            Face(ButtonLook.Quiet, Theme.Silver).Keep(out SceneObject closed),
            Face(ButtonLook.Primary, Colour.White).Hidden().Keep(out SceneObject open),
            Icon(icon, 0.44f).At(-0.98f, 0),
            Label(key, Theme.Heading.Sized(0.3f).Left, 1.85f).At(-0.6f, 0),
            Ribbon(TabWidth, TabHeight, Theme.Night.WithAlpha(0.7f)).With(Icon(Icons.Lock, 0.34f, Theme.Muted).At(1.1f, 0))
                .Hidden().Keep(out SceneObject locked),
            ShowroomWidgets.GiftMark().At(TabWidth / 2, 0.2f).Keep(out SceneObject gift))
        .Clickable(TabWidth, TabHeight + 0.16f)
        .With(new AccesoryButton { Kind = kind, ActiveLook = open, InactiveLook = closed, UnSelectable = locked, Gift = gift });

    /// <summary>A shade over one end of the row with a chevron that points out of it, towards -1 left or 1 right.</summary>
    private static SceneObject MoreHint(int towards)
    {
        // The plate is made 2.1 wide and 0.8 high, then turned a quarter to stand upright at the
        // row's end. The sign of the turn differs between the ends, so the transparent lower side
        // of the shade faces opposite ways.
        var shade = Plate(TrayHeight - 0.2f, 0.8f, Theme.Slate.Shade(0.8f), 0.12f).Styled(sprite => sprite.LowerTint = Colour.White.WithAlpha(0))
            .Turned(90 * -towards);
        // The group starts at zero opacity, so a hint stays unseen until ScrollHints, which is
        // given this group, raises it.
        return Node("more", shade, Icon(Icons.Left, 0.42f, Theme.Paper).Turned(towards > 0 ? 180 : 0).At(0.12f * towards, 0)).With(new Group { Opacity = 0 });
    }

    private static SceneObject Face(ButtonLook look, Colour edge) => Ribbon(TabWidth, TabHeight, look.Face).Styled(face => face.LowerTint = look.LowerTint)
        .With(Outline(TabWidth, TabHeight, edge.WithAlpha(0.18f), 0.06f, Theme.Slant));

    /// <summary>
    /// Builds one blank tile; picture, title and price are filled in through AccesoryItem. Three
    /// strips share the foot: owned, then price, then fitted. The owned strip is not handed over,
    /// so it is what remains when the other two are hidden, and the order must stay.
    /// </summary>
    private static AccesoryItem Item()
    {
        const float FootY = -0.63f;
        var foot = Theme.Body.Sized(0.22f);
        var tile = Node("item",
            Stage(ItemWidth, ItemHeight),
            Foot(Theme.Night.WithAlpha(0.8f)).With(Label("menu_owned", foot.In(Theme.Muted), 1.4f)).At(0, FootY),
            CoinWidgets.Price(1.4f, foot, out var price, ground: Foot(Theme.Night)).At(0, FootY),
            Foot(Theme.Gain).With(Literal("", foot.In(ButtonLook.Gain.Ink), 1.4f)).At(0, FootY).Keep(out SceneObject fitted),
            Icon(null, 1.16f).Named("ItemIMG").At(0, 0.2f).Keep(out Sprite picture),
            Label("", Theme.Heading.Sized(0.18f), 1.5f).At(0, -0.31f).Keep(out LanguageText title),
            Outline(ItemWidth, ItemHeight, Theme.Gold, 0.12f, line: 0.05f).With(Icon(ScreenArt.Gift, 0.42f).At(0.55f, 0.58f))
                .Named("Marco").Keep(out SceneObject gift),
            Outline(ItemWidth + 0.06f, ItemHeight + 0.06f, Theme.Paper, 0.15f, line: 0.05f).Keep(out SceneObject frame));
        // A new tile starts at the first item's place whatever its index, so spreading the tiles
        // out is left to the code that calls this.
        return tile.At(FirstItemX, 0).Clickable(ItemWidth, ItemHeight).Add(new AccesoryItem
        {
            Price = price,
            Selected = fitted,
            SelectionImage = frame,
            ItemImage = picture,
            Marco = gift,
            Title = title,
        });

        static SceneObject Foot(Colour colour) => Plate(ItemWidth - 0.12f, 0.33f, colour, 0.08f);
    }

    /// <summary>A lit ground on which black parts show as well as white ones.</summary>
    private static SceneObject Stage(float width, float height) =>
        Plate(width, height, Colour.Hex(0x56689A), 0.12f).Graded(0.5f)
            .With(Glow(width, height * 0.85f, Colour.White.WithAlpha(0.35f)).At(0, height * 0.07f));

    /// <summary>
    /// Builds two exclusive contents for the card: the hint, which shows first, and the hidden
    /// choice. Within the choice, price and owned share one place, and the "menu_fitted" text lies
    /// where the two buttons stand, to be read when both are hidden.
    /// </summary>
    private static SceneObject Checkout(out GarageCheckout checkout)
    {
        // PictureX leaves one Gap between the card's left edge and the picture's stage.
        const float Width = CheckoutWidth, StageSize = 1.9f, PictureX = Theme.Gap + StageSize / 2 - Width / 2;
        // ActionX is the midpoint between the stage's right edge and the card's right edge, so
        // texts and buttons stay centred in the remaining space if the card's width changes.
        const float ActionX = (PictureX + StageSize / 2 + Width / 2) / 2, ActionWidth = 3.9f;
        var card = Panel(Width, TrayHeight,
            // Before a choice: an empty stage where the item will stand, pointing to the row, and what to do beside it.
            Node("hint",
                Outline(StageSize, StageSize, Theme.Muted.WithAlpha(0.35f), 0.12f, line: 0.03f)
                    .With(Icon(Icons.Back, 0.8f, Theme.Muted.WithAlpha(0.7f))).At(PictureX, 0),
                Label("menu_pick_item", Theme.Body.Sized(0.34f).In(Theme.Muted)).Wrapped(ActionWidth, 1.6f).At(ActionX, 0)).Keep(out SceneObject hint),
            Node("choice",
                Stage(StageSize, StageSize).With(Icon(null, 1.7f).Keep(out Sprite picture)).At(PictureX, 0),
                CoinWidgets.Price(3.2f, Theme.Heading.Sized(0.5f), out var price).At(ActionX, 0.58f),
                Node("owned", Label("menu_owned", Theme.Heading.In(Theme.Gain), 3.2f)).At(ActionX, 0.58f).Keep(out SceneObject owned),
                Label("menu_fitted", Theme.Body.Sized(0.3f).In(Theme.Muted)).Wrapped(3.3f, 0.9f).At(ActionX, -0.35f),
                Button("btnBuy", "btn_buy", ActionWidth, ButtonLook.Gain, Icons.Cart).At(ActionX, -0.38f).Keep(out SceneObject buy),
                Button("btnEquip", "lbl_equip", ActionWidth).At(ActionX, -0.38f).Keep(out SceneObject equip)).Hidden().Keep(out SceneObject choice));
        checkout = new GarageCheckout
        {
            Hint = hint,
            Choice = choice,
            ItemImage = picture,
            Price = price,
            Owned = owned,
            BtnBuy = buy,
            BtnEquipUpgrade = equip,
        };
        return card.Pressable(Width, TrayHeight);
    }
}
