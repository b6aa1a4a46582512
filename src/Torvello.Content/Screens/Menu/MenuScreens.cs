/*
 * Pairs the menu scene's screen names with their Build methods, which are passed uncalled so that
 * a template can run them later.
 */
namespace Torvello.Content;

/// <summary>The screens of the menu scene.</summary>
public static class MenuScreens
{
    public static IReadOnlyList<ScreenTemplate> All { get; } =
    [
        new("GuiCarSelection", DealerScreen.Build),
        new("GuiGarage", GarageScreen.Build),
        new("GuiConfiguration", SettingsScreen.Build),
        new("GuiSelectLanguague", LanguageScreen.Build),
        new("GuiInsufficientCoins", ShortOfCoinsScreen.Build),
    ];
}
