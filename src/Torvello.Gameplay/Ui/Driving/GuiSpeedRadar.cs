/*
 * Fills in a measured speed and its reward, then starts CloseLater, which adds up Clock.Delta
 * frame by frame and has GuiManager remove the screen.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>What a speed camera measured. It goes by itself after a while, or as soon as another screen covers it.</summary>
public sealed class GuiSpeedRadar : Gui
{
    public required Text Velocity { get; init; }
    public required Text TextReward { get; init; }
    public required Colour TooSlowColour { get; init; }
    public float TimeToClose { get; init; } = 3;

    public void setVelocity(int kmh, int reward, bool beaten)
    {
        Velocity.Set(kmh, suffix: " " + Configuration.Instance.GetLanguageValue("lbl_kmph_radar"));
        Velocity.Colour = beaten ? Velocity.Colour : TooSlowColour;
        TextReward.Object.Active = beaten;
        TextReward.Set(reward, prefix: "+");
        Run(CloseLater());
    }

    public override void pressButton(SceneObject button) { }

    public override void Close() { }

    private IEnumerable<Wait> CloseLater()
    {
        // Both conditions are tested anew each frame, so a screen put in front ends the wait
        // early. The time is the game clock's.
        for (float shown = 0; shown < TimeToClose && GuiManager.Instance.getIsFrontGui(Object); shown += Clock.Delta)
        {
            yield return Wait.NextFrame;
        }
        GuiManager.Instance.DestroyGui(Object);
    }
}
