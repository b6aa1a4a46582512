/*
 * Lists the driving screens' templates, each a name with the method that builds the screen.
 * MissionCards and FreeRideCards supply several each.
 */
namespace Torvello.Content;

/// <summary>The screens that are shown in the city.</summary>
public static class DrivingScreens
{
    /// <summary>
    /// The methods are handed over, not called, so making this list builds no screen by itself.
    /// </summary>
    public static IReadOnlyList<ScreenTemplate> All { get; } =
    [
        new("GuiJoystick", JoystickScreen.Build),
        new("GuiControlSelection", ControlSelectionScreen.Build),
        new("GuiMinimap", MinimapScreen.Build),
        new("GuiMission", MissionHudScreen.Build),
        new("GuiTutorialMission", MissionCards.Intro),
        new("GuiSemaforo", MissionCards.StartLights),
        new("GuiMissionDrift", MissionCards.DriftBanner),
        new("GuiSpeedRadar", FreeRideCards.SpeedRadar),
        new("GuiAccessMissionFreeride", FreeRideCards.Challenge),
        new("GuiAccessFootball", FreeRideCards.Football),
        new("GuiGameOver", ResultScreen.Build),
        new("GuiGameOverFreeride", FreeRideCards.ChallengeResult),
        new("GuiPause", PauseScreen.Build),
    ];
}
