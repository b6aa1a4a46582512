/*
 * Steps a start light through its states. Nothing moves until SetActive; from then on OnFrame runs
 * the timer down, and each time it passes zero it advances the light, shows that lamp alone and
 * makes the callback due. SetStartGameDelegate must be called before yellow for both callbacks to
 * be heard, and a null one is skipped.
 */
namespace Torvello.Gameplay.Flow;

/// <summary>The start lights: dark until activated, then red, yellow and green a second apart, and gone a second later.</summary>
public sealed class GuiSemaforo : Component
{
    private const float LightSeconds = 1;

    private Light _light;
    /// <summary>
    /// Starts at zero, so red shows on the first active frame in which time passes, not a second
    /// later.
    /// </summary>
    private float _timer;
    private bool _active;
    private Action? _start;
    private Action? _prepare;

    /// <summary>
    /// OnFrame increments through these, so their order is the sequence.
    /// </summary>
    private enum Light
    {
        Dark,
        Red,
        Yellow,
        Green,
        Gone,
    }

    public required SceneObject Rojo { get; init; }
    public required SceneObject Amarillo { get; init; }
    public required SceneObject Verde { get; init; }

    /// <summary><paramref name="prepare"/> is called at yellow, <paramref name="start"/> at green.</summary>
    public void SetStartGameDelegate(Action? start, Action? prepare) => (_start, _prepare) = (start, prepare);

    /// <summary>Starts the countdown.</summary>
    public void SetActive() => _active = true;

    public void SetRojo() => ShowOnly(Rojo);

    /// <summary>
    /// Calls prepare itself, while start is called from OnFrame and not from SetVerde.
    /// </summary>
    public void SetAmarillo()
    {
        ShowOnly(Amarillo);
        _prepare?.Invoke();
    }

    public void SetVerde() => ShowOnly(Verde);

    protected override void OnFrame()
    {
        if (!_active || (_timer -= Clock.Delta) >= 0)
        {
            return;
        }
        _timer = LightSeconds;
        switch (++_light)
        {
            case Light.Red:
                SetRojo();
                break;
            case Light.Yellow:
                SetAmarillo();
                break;
            case Light.Green:
                SetVerde();
                _start?.Invoke();
                break;
            case Light.Gone:
                Object.Destroy();
                break;
        }
    }

    private void ShowOnly(SceneObject lamp)
    {
        Rojo.Active = lamp == Rojo;
        Amarillo.Active = lamp == Amarillo;
        Verde.Active = lamp == Verde;
    }
}
