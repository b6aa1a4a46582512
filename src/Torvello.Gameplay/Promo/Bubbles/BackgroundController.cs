namespace Torvello.Gameplay.Promo;

/// <summary>Dims whatever lies behind the floating bubbles.</summary>
public sealed class BackgroundController : Component
{
    private Routine? _fade;

    public required Sprite Sprite { get; init; }

    /// <summary>Takes the presses meant for the screens behind, from each fade-in until it is switched off.</summary>
    public required PressBox Image { get; init; }

    /// <summary>Dimmed, or on its way there.</summary>
    public bool isActive { get; private set; }

    public void FadeIn(float fadeTime, float alpha)
    {
        Image.Enabled = true;
        FadeTo(alpha, fadeTime, active: true);
    }

    public void FadeOut(float fadeTime) => FadeTo(0, fadeTime, active: false);

    private void FadeTo(float alpha, float seconds, bool active)
    {
        float from = Sprite.Colour.A;
        isActive = active;
        _fade?.Stop();
        _fade = Run(Clock.Over(seconds, fraction => Sprite.Colour = Sprite.Colour.WithAlpha(float.Lerp(from, alpha, fraction))));
    }
}
