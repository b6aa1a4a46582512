/*
 * Shows and changes the player's settings. pressButton deals with the way back, the language
 * picker and the two notices, and hands other buttons to Toggle. Toggle writes through Settings,
 * then ShowSwitches marks all the switches from the stored values, so the screen keeps no copy
 * that could differ. The showroom camera is off from OnStart until GoBack, and OnFrame fades the
 * black sprite out on arrival and in again once _leaving is set.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The settings screen. Every change is stored at once.</summary>
public sealed class GuiConfiguration : TouchScreen
{
    /// <summary>
    /// Alpha per second: a full fade between 0 and 1 takes half a second.
    /// </summary>
    private const float FadePerSecond = 2;

    private bool _leaving;

    /// <summary>Back to the dealer or the garage.</summary>
    public required SceneObject BtnGarage { get; init; }

    public required SceneObject BtnLanguague { get; init; }
    public required SwitchButton Sound { get; init; }
    public required SwitchButton Music { get; init; }
    public required SwitchButton Vibration { get; init; }
    public required SwitchButton Arrows { get; init; }
    public required SwitchButton Wheel { get; init; }

    /// <summary>The button of the age-rating notice, and its panel.</summary>
    public required SceneObject shiling { get; init; }

    public required SceneObject SLmianban { get; init; }

    /// <summary>The button of the privacy notice, and its panel.</summary>
    public required SceneObject yinsi { get; init; }

    public required SceneObject YSmianban { get; init; }

    public required Text LastSave { get; init; }
    public required Sprite BlackScreen { get; init; }

    /// <summary>What moves down when there is no games service.</summary>
    public required SceneObject NoGPG { get; init; }

    private static Configuration Settings => Configuration.Instance;

    public override void pressButton(SceneObject button)
    {
        if (button == BtnGarage)
        {
            GoBack();
        }
        else if (button == BtnLanguague)
        {
            GuiManager.Instance.AddGui<GuiSelectLanguague>();
        }
        else if (button == shiling || button == yinsi)
        {
            (button == shiling ? SLmianban : YSmianban).Active = true;
        }
        else
        {
            Toggle(button);
        }
    }

    protected override void OnStart()
    {
        // GoBack turns the camera on again, so a new way out of this screen would have to do so
        // too.
        World.Require<GuiCarPosition>().Camera.Enabled = false;
        if (!Main.Instance.GPG)
        {
            // Sets X to 0 and Y to -0.5 outright and keeps the depth, so the drawing order does
            // not change.
            NoGPG.Transform.LocalPosition = new(0, -0.5f, NoGPG.Transform.LocalPosition.Z);
        }
        ShowSwitches();
        var saved = Settings.getGPSLastSaveTime();
        // DateTime.MinValue stands for no save yet and is shown as a dash.
        LastSave.Value = saved == DateTime.MinValue ? "-" : Settings.DateTimeToString(saved);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        BlackScreen.Colour = BlackScreen.Colour.WithAlpha(Maths.Approach(BlackScreen.Colour.A, _leaving ? 1 : 0, FadePerSecond * Clock.Delta));
    }

    private void Toggle(SceneObject button)
    {
        if (button == Sound.Button)
        {
            // SetSounds takes both values together, so the one that was not changed is read back
            // and passed along.
            SoundManager.Instance.SetSounds(Settings.changeSound(), Settings.getMusic());
        }
        else if (button == Music.Button)
        {
            SoundManager.Instance.SetSounds(Settings.getSound(), Settings.changeMusic());
        }
        else if (button == Vibration.Button)
        {
            Settings.changeVibrations();
        }
        else if ((button == Arrows.Button || button == Wheel.Button) && Settings.getControls() is eControls.Arrows or eControls.SteeringWheel)
        {
            // Both buttons do the same thing: either one swaps arrows and wheel, even the one
            // already marked. Under any other control scheme the condition above fails and the
            // press changes nothing.
            Settings.setControls(Settings.getControls() == eControls.Arrows ? eControls.SteeringWheel : eControls.Arrows);
        }
        // Also runs when no branch matched, which just marks the same values again.
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        Sound.Mark(Settings.getSound());
        Music.Mark(Settings.getMusic());
        Vibration.Mark(Settings.getVibrations());
        Arrows.Mark(Settings.getControls() == eControls.Arrows);
        Wheel.Mark(Settings.getControls() == eControls.SteeringWheel);
    }

    private void GoBack()
    {
        // Turned on before the change, so that the screen coming next has the showroom behind it.
        World.Require<GuiCarPosition>().Camera.Enabled = true;
        GuiManager.Instance.ChangePreviousGui();
        _leaving = true;
    }
}
