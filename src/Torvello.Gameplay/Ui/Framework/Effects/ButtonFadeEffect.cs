namespace Torvello.Gameplay.Ui;

/// <summary>Makes its object's sprite blink slowly, also while the game is paused.</summary>
public sealed class ButtonFadeEffect : Component
{
    private const float FadeSeconds = 1;

    private float _time;
    private bool _hide;

    protected override void OnFrame()
    {
        if (_time <= 0)
        {
            _time = FadeSeconds;
            _hide = !_hide;
            return;
        }
        _time -= Clock.RealDelta;
        var sprite = Object.Require<Sprite>();
        sprite.Colour = sprite.Colour.WithAlpha(Maths.Clamp01(_hide ? _time : 1 - _time));
    }
}
