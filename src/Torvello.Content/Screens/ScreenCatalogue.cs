/*
 * Joins the lists of the separate areas with two screens named here into one list, put together
 * once when the class is initialised.
 */
namespace Torvello.Content;

/// <summary>Every screen that can be opened by name.</summary>
public static class ScreenCatalogue
{
    public static IReadOnlyList<ScreenTemplate> All { get; } =
    [
        .. CommonScreens.All,
        .. MenuScreens.All,
        .. RewardScreens.All,
        .. DrivingScreens.All,
        new("GuiMissionSelection", ChooserScreen.Build),
        new("GuiTutorial", TutorialScreen.Build),
        .. OfferScreens.All,
    ];
}
