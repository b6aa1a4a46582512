/*
 * Builds one dialog with two exclusive contents and gives their parts to GuiInsufficientCoins. The
 * shortage shows first, with its offer of the store or a video, and the credited message waits
 * hidden. Both currencies' pictures exist from the start, so the controller can pick one without
 * building anything.
 */
using static Torvello.Content.Widgets;

namespace Torvello.Content;

/// <summary>The popup after a purchase that the player could not afford.</summary>
public static class ShortOfCoinsScreen
{
    /// <summary>
    /// ButtonY is shared because buttons replace one another there: the hidden "btnOk" has the
    /// place and width of "btnGo". The video button spans 2.1 to 4.3, which clears the store
    /// button's edge at 2 and stays inside the dialog's half width of 4.5.
    /// </summary>
    private const float Width = 9, Height = 6.2f, ButtonY = -2.1f;

    public static SceneObject Build() => Screen(
            Dialog(null, Width, Height,
                CloseButton(Width, Height).Keep(out SceneObject close),
                Glow(4.4f, 3, Theme.Gold.WithAlpha(0.25f)).At(0, 1.6f),
                Node("shortage",
                    Heap(ScreenArt.SilverCoin).Keep(out SceneObject silver),
                    Heap(ScreenArt.GoldCoin).Keep(out SceneObject gold),
                    Label("menu_short_of_coins", Theme.Title.Sized(0.54f), 8).At(0, 0),
                    Label("txt_more_coins", Theme.Body.In(Theme.Silver)).Wrapped(7.6f, 0.9f).At(0, -0.8f).Keep(out SceneObject question),
                    Button("btnGo", "btn_store", 4, ButtonLook.Gold, Icons.Cart).At(0, ButtonY).Keep(out SceneObject go),
                    Button("btnRewarded", "btn_video", 2.2f).At(3.2f, ButtonY).Keep(out SceneObject video),
                    Button("btnOk", "btn_ok", 4, ButtonLook.Primary).At(0, ButtonY).Hidden().Keep(out SceneObject ok)).Keep(out SceneObject shortage),
                Node("credited",
                    Icon(ScreenArt.SilverCoin, 1.5f).At(0, 1.6f).Keep(out SceneObject creditedSilver),
                    Icon(ScreenArt.GoldCoin, 1.5f).At(0.3f, 1.6f).Keep(out SceneObject creditedGold),
                    Label("were_credited", Theme.Title, 7).Keep(out SceneObject amount),
                    Button("btnBack", "btn_ok", 4, ButtonLook.Primary).At(0, ButtonY).Keep(out SceneObject back)).Hidden().Keep(out SceneObject credited)))
        .With(new GuiInsufficientCoins
        {
            InsufficientCoins = shortage,
            Question = question,
            IconCoin1 = silver,
            IconCoin2 = gold,
            PopupCoinsAcredited = credited,
            CantCoins = amount,
            RewardedIconCoin1 = creditedSilver,
            RewardedIconCoin2 = creditedGold,
            BtnBack = back,
            BtnX = close,
            BtnGo = go,
            BtnRewarded = video,
            BtnOK = ok,
        });

    /// <summary>
    /// The two darker coins lean outwards in mirror image and come before the large one, so that it
    /// overlaps them. A heap is returned hidden, because silver and gold occupy the same spot.
    /// </summary>
    private static SceneObject Heap(Picture coin) => Node("coins",
        Icon(coin, 1.15f, Colour.White.Shade(0.8f)).Turned(18).At(-0.9f, -0.15f),
        Icon(coin, 1.15f, Colour.White.Shade(0.8f)).Turned(-18).At(0.9f, -0.15f),
        Icon(coin, 1.65f)).At(0, 1.6f).Hidden();
}
