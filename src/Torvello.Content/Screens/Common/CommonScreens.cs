/*
 * Pairs each shared screen's name with the method that builds it, so the list itself builds no
 * screen and the caller decides when to.
 */
namespace Torvello.Content;

/// <summary>The dialogs and covers that any scene may open.</summary>
public static class CommonScreens
{
    public static IReadOnlyList<ScreenTemplate> All { get; } =
    [
        new("GuiSplash", LoadingScreens.Splash),
        new("GuiFondo", LoadingScreens.Cover),
        new("GuiIngameLoading", LoadingScreens.BetweenScenes),
        new("GuiConfirm", DialogScreens.Confirm),
        new("GuiBuyConfirm", DialogScreens.BuyConfirm),
        new("GuiThanks", DialogScreens.Thanks),
    ];
}
