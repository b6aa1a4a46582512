/*
 * Builds offer and reward buttons, and the safe box's reward dialog, as scene nodes with their
 * controllers attached. Variants such as the two starter packs or the two currencies are created
 * together and passed on by reference, so the controllers can switch between them. Texts that
 * depend on time or amount begin as placeholders.
 */
using static Torvello.Content.Widgets;
using static Torvello.Content.OfferWidgets;

namespace Torvello.Content;

/// <summary>Buttons for the edge of a menu that lead to an offer or a reward. The dealer carries only the starter pack's.</summary>
public static class OfferButtons
{
    private const float Width = 2.3f, Height = 1.75f;
    /// <summary>
    /// Goes to both the column's controller and the single buttons, so the two are given the same
    /// number of coins.
    /// </summary>
    private const int CoinsForVideo = 5;

    /// <summary>
    /// The timer straddles the lower edge, so the clickable area is 0.3 taller than the picture.
    /// The two thumbnails lie on the same spot.
    /// </summary>
    public static SceneObject StarterPack() => Node("btnStarterPack",
            Shadow(Width, Height),
            Thumbnail(StarterPackContents.One).Keep(out SceneObject one),
            Thumbnail(StarterPackContents.Two).Keep(out SceneObject two),
            Outline(Width, Height, Theme.Gold, 0.16f, line: 0.04f),
            Label("lbl_item_starter_pack", Theme.Heading.Sized(0.24f).Rimmed, Width - 0.25f).At(0, Height / 2 - 0.27f),
            TimeLeft(0.44f, out var time).At(0, -Height / 2))
        .Clickable(Width, Height + 0.3f)
        .With(new btnStarterPackMenu { Timer = time, StarterPackOneImage = one, StarterPackTwoImage = two });

    public static SceneObject SafeBox()
    {
        var button = Tile("btnSafeBox", 1.5f, 1.6f, ButtonLook.Quiet, slant: 0,
            Node("full", Glow(2, 2, Theme.Gold.WithAlpha(0.6f)), Icon(Icons.Safe, 1.05f, Theme.Gold)).Keep(out SceneObject full),
            Icon(Icons.Safe, 0.9f, Theme.Muted).At(0, 0.2f).Keep(out SceneObject empty),
            Literal("-:--", Theme.Heading.Sized(0.3f).In(Theme.Muted)).At(0, -0.52f).Keep(out Text time));
        // Four swings per loop shrink as 1 - t falls: the first peak, at t = 1/16, is 7 * 0.9375,
        // about 6.6 degrees. The turn is zero at both ends, so the loop restarts without a jump.
        var rattle = new Animation(BtnSafeBox.FullState, 1.4f, t => full.Turned(7 * MathF.Sin(t * 4 * MathF.Tau) * (1 - t))) { Loops = true };
        // The empty state animates nothing; it gives the animator a state to be in other than the
        // rattle.
        return button.With(
            new Animator(rattle, new Animation(BtnSafeBox.EmptyState, 0, _ => { })),
            new BtnSafeBox { ActiveSprite = full, DeactiveSprite = empty, Timer = time });
    }

    /// <summary>
    /// The silver pile shows by default, with the gold one hidden on the same spot. The amount
    /// stays blank until GuiSafeboxReward, which holds the text, fills it.
    /// </summary>
    public static SceneObject SafeBoxReward() => Screen(
        Dialog("offer_safe_box", 7.6f, 7,
            Stage(6.8f, 3.9f, StarterColour,
                Icon(PackArt.PileOf(eStorePack.SilverPack2), 2.5f).At(0, 0.5f).Keep(out SceneObject silver),
                Icon(PackArt.PileOf(eStorePack.GoldPack2), 2.5f).At(0, 0.5f).Hidden().Keep(out SceneObject gold),
                Literal("", Theme.Hero.Sized(0.85f), 6).At(0, -1.35f).Keep(out Text amount)).At(0, 0.15f),
            Button("btnOk", "btn_ok", 3.6f, ButtonLook.Primary).At(0, -2.6f)))
        .With(new GuiSafeboxReward { SpriteSilver = silver, SpriteGold = gold, Coins = amount });

    public static SceneObject VideoRewards() => Column(1.1f,
            VideoReward("btnVideoSilver", eCurrency.coin1).Keep(out SceneObject silver),
            VideoReward("btnVideoGold", eCurrency.coin2).Keep(out SceneObject gold))
        .With(new MenuRewardedController { ButtonSilver = silver, ButtonGold = gold, Reward = CoinsForVideo });

    private static SceneObject VideoReward(string name, eCurrency currency) => Tile(name, Width, 0.85f, ButtonLook.Neutral, Theme.Slant,
            Icon(Icons.Video, 0.5f).At(-0.7f, 0),
            Amount(currency, 0.4f, 1.4f, out var amount).At(0.35f, 0))
        .With(new ButtonRewardedMenu { TextCoins = amount, CoinsToReward = CoinsForVideo });

    private static SceneObject Thumbnail(StarterPackContents pack) =>
        Stage(Width, Height, ColourOf(pack), CarImage(PackArt.Of(pack), Width - 0.25f).At(0, -0.08f));
}
