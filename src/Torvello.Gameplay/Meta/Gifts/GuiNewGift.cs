/*
 * Offers a choice between closing the popup and leaving for free ride, where the gift spots are
 * shown. The free ride path fills in the mission settings, asks for the game scene and then lays a
 * waiting notice without buttons on top.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>Says that new gifts are hidden in the city, and offers the way there.</summary>
public sealed class GuiNewGift : TouchScreen
{
    private const int LoadingLineLength = 15;

    private bool _press;

    public required SceneObject BtnOk { get; init; }
    public required SceneObject BtnClose { get; init; }

    /// <summary>Goes to free ride.</summary>
    public required SceneObject BtnDuplicate { get; init; }

    protected override PressRule Rule => PressRule.OverShowroom;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnOk || button == BtnClose)
        {
            Object.Destroy();
        }
        else if (button == BtnDuplicate && !_press)
        {
            // Never cleared, so a second tap cannot load the scene again.
            _press = true;
            goFreeRide();
            GuiManager.Instance.AddGui<GuiConfirm>().SetNoButtons(Configuration.Instance.GetLanguageValue("loading", LoadingLineLength), wait: true);
        }
    }

    private static void goFreeRide()
    {
        var missions = Main.Instance.MissionManager;
        // Set before the load, because SecretsGiftsManager reads this type shortly after a scene
        // has loaded to decide whether to show the spots.
        missions.MissionInfo = missions.MissionInfo with { MissionType = eMission.freeride };
        missions.AccesFromFreeride = false;
        missions.setIsRandomMission(false);
        GuiManager.Instance.LoadScene(eScene.SceneInGame);
    }
}
