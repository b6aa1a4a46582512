/*
 * Turns presses into changes of the stored configuration and draws the switches from it. GuiPause
 * calls ShowMarks once on opening and passes Press the buttons it does not handle itself. Press
 * stores first and then marks everything again, so the display follows the stored values and no
 * second copy is kept here.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The pause menu's switches for sound, music, vibration and the driving controls. Each is stored at once.</summary>
public sealed class PauseSettings
{
    public required SwitchButton Sound { get; init; }
    public required SwitchButton Music { get; init; }
    public required SwitchButton Vibrate { get; init; }
    public required SwitchButton SteeringWheel { get; init; }
    public required SwitchButton Arrows { get; init; }

    /// <summary>Only the button of the current side shows; pressing it changes sides.</summary>
    public required SceneObject LeftControls { get; init; }

    public required SceneObject RightControls { get; init; }

    private static Configuration Saved => Configuration.Instance;

    public void ShowMarks()
    {
        Sound.Mark(Saved.getSound());
        Music.Mark(Saved.getMusic());
        Vibrate.Mark(Saved.getVibrations());
        changeControlsButtons();
    }

    public void Press(SceneObject button)
    {
        if (button == Sound.Button)
        {
            Saved.changeSound();
            // Must follow the change, because it reads the stored values. It passes them on with
            // the effects still off, so switching sound on does not wake the city behind the menu.
            GameFreeze.SilenceEffects(button.World);
        }
        else if (button == Music.Button)
        {
            Saved.changeMusic();
            GameFreeze.SilenceEffects(button.World);
        }
        else if (button == Vibrate.Button)
        {
            Saved.changeVibrations();
        }
        else if (button == SteeringWheel.Button)
        {
            Choose(eControls.SteeringWheel, "steering_wheel");
        }
        else if (button == Arrows.Button)
        {
            Choose(eControls.Arrows, "buttons");
        }
        else if (button == LeftControls || button == RightControls)
        {
            // The visible button stands for the current side, so pressing LeftControls stores
            // Right.
            Saved.setControlSide(button == LeftControls ? eControlSide.Right : eControlSide.Left);
            AnalyticsUtils.SendControlPosition(button == LeftControls ? "speed_direction" : "direction_speed");
        }
        ShowMarks();
    }

    private void changeControlsButtons()
    {
        SteeringWheel.Mark(Saved.getControls() == eControls.SteeringWheel);
        Arrows.Mark(Saved.getControls() == eControls.Arrows);
        LeftControls.Active = Saved.getControlSide() == eControlSide.Left;
        // Derived from the other button, so exactly one of the two shows.
        RightControls.Active = !LeftControls.Active;
    }

    private static void Choose(eControls controls, string reportedAs)
    {
        // Pressing the choice already in use stores nothing and sends no report.
        if (Saved.getControls() != controls)
        {
            Saved.setControls(controls);
            AnalyticsUtils.SendControlSelection(reportedAs);
        }
    }
}
