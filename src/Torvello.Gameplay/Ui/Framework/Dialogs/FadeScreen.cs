namespace Torvello.Gameplay.Ui;

/// <summary>Fades the whole view to or from a colour, in real time. After a fade in it stays opaque until a fade out.</summary>
public sealed class FadeScreen : Component
{
    private const float FadeSeconds = 1;
    private const float FlashSeconds = 0.65f;

    private float _time;
    private bool _hide;

    public required Sprite WhiteScreen { get; init; }

    public void setColor(Colour colour, bool hide, float time)
    {
        _hide = hide;
        _time = time;
        WhiteScreen.Colour = colour.WithAlpha(hide ? 1 : 0);
    }

    public void FadeInBlack() => setColor(Colour.Black, hide: false, FadeSeconds);

    public void FadeOutBlack() => setColor(Colour.Black, hide: true, FadeSeconds);

    public void FadeInWhite() => setColor(Colour.White, hide: false, FadeSeconds);

    public void FadeOutWhite() => setColor(Colour.White, hide: true, FadeSeconds);

    public void Flash() => setColor(Colour.White, hide: true, FlashSeconds);

    protected override void OnFrame()
    {
        if (_time > 0)
        {
            _time = Math.Max(_time - Clock.RealDelta, 0);
            WhiteScreen.Colour = WhiteScreen.Colour.WithAlpha(_hide ? _time : 1 - _time);
        }
    }
}
