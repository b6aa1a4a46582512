namespace Torvello.Gameplay.Ui;

/// <summary>Writes the frames per second into its object's text, twice a second.</summary>
public sealed class FrameRateText : Component
{
    private const float Period = 0.5f;

    private float _seconds;
    private int _frames;

    protected override void OnFrame()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds >= Period)
        {
            Object.Require<Text>().Set((int)MathF.Round(_frames / _seconds), suffix: " FPS");
            (_frames, _seconds) = (0, 0);
        }
    }
}
