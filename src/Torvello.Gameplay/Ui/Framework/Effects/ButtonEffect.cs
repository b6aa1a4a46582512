namespace Torvello.Gameplay.Ui;

/// <summary>Answers a finger on its object with a click, a colour and a bounce, whatever the screen makes of the press.</summary>
public sealed class ButtonEffect : Component
{
    private const float Reach = 40;

    private Vector3 _restScale;
    private Colour _restColour;
    private Sprite? _sprite;
    private float _seconds;
    private bool _pressing;
    private bool _releasing;
    private bool _clicked;

    /// <summary>The scale over the seconds of the press animation; <see cref="ACFin"/> is that of the release.</summary>
    public Curve ACInicio { get; init; } = new();

    public Curve ACFin { get; init; } = new();

    public bool EscalarX { get; init; }
    public bool EscalarY { get; init; }

    /// <summary>An object whose position the button follows.</summary>
    public SceneObject? Follows { get; init; }

    /// <summary>A glow whose opacity follows <see cref="ACLens"/> during an animation.</summary>
    public Sprite? Flare { get; init; }

    public Curve ACLens { get; init; } = new();

    /// <summary>The colour under a finger; without one nothing is coloured.</summary>
    public Colour? PressedColour { get; init; }

    /// <summary>The sprite to colour, when not the object's own.</summary>
    public Sprite? Renderer { get; init; }

    /// <summary>Touches are seen through the cameras of this name.</summary>
    public string CameraName { get; init; } = "";

    public bool Sound { get; init; } = true;

    /// <summary>In place of the usual click.</summary>
    public SoundClip? AudioClick { get; init; }

    private bool Scales => EscalarX || EscalarY;

    public void Scale() => _pressing = true;

    /// <summary>Returns the animation's length in scaled seconds.</summary>
    public float setAnimacionBoton(bool on)
    {
        _pressing = on;
        return ACInicio.Length * Clock.Scale;
    }

    /// <inheritdoc cref="setAnimacionBoton"/>
    public float setAnimacionBotonEnd(bool on)
    {
        _releasing = on;
        return ACFin.Length * Clock.Scale;
    }

    public void SetMaxAlpha(float alpha) => _restColour = _restColour.WithAlpha(alpha);

    public void setFlareValues() => SetFlare(0);

    public void OnPointerMove(Vector2 point)
    {
        const float UnitsPerPixel = 0.011f;
        if (point.Y * UnitsPerPixel is > 0.255f or < -0.25f)
        {
            ShowPressed(false);
        }
    }

    protected override void OnStart()
    {
        _restScale = Transform.LocalScale;
        setFlareValues();
        _sprite = PressedColour is null ? null : Renderer ?? Object.Get<Sprite>();
        _restColour = _sprite?.Colour ?? default;
    }

    protected override void OnFrame()
    {
        if (Follows.IsAlive())
        {
            Transform.Position = Follows.Transform.Position;
        }
        _pressing = _pressing && Animate(ACInicio);
        if (_releasing && !_pressing && !Animate(ACFin))
        {
            _releasing = false;
            Transform.LocalScale = _restScale;
        }
        foreach (var touch in World.Input.Touches)
        {
            if (!touch.IsDown)
            {
                _clicked = false;
                ShowPressed(false);
            }
            else if (touch.Phase != TouchPhase.Resting && (Scales || PressedColour is not null))
            {
                Feel(touch.Position);
            }
        }
    }

    protected override void OnDeactivate()
    {
        if (_restScale != Vector3.Zero)
        {
            Transform.LocalScale = _restScale;
        }
        _clicked = false;
        ShowPressed(false);
    }

    /// <summary>False once the curve has ended. While time stands still it ends at once.</summary>
    private bool Animate(Curve curve)
    {
        _seconds += Clock.RealDelta;
        if (_seconds > curve.Length || Clock.Scale == 0)
        {
            _seconds = 0;
            return false;
        }
        float factor = curve.At(_seconds);
        Transform.LocalScale = _restScale * new Vector3(EscalarX ? factor : 1, EscalarY ? factor : 1, Scales ? factor : 1);
        SetFlare(ACLens.At(_seconds));
        return true;
    }

    private void Feel(Vector2 point)
    {
        foreach (var camera in World.All<Camera>())
        {
            if (camera.Object.Name != CameraName)
            {
                continue;
            }
            var hit = PressBox.Pick(camera, point, Reach, LayerMask.All)?.Object;
            ShowPressed(hit == Object);
            if (hit == Object)
            {
                Click();
                _pressing |= Scales;
            }
            else if (hit is not null && Scales)
            {
                _releasing = false;
            }
        }
    }

    private void Click()
    {
        if (Sound && !_clicked && (AudioClick ?? World.Find<PrefabsList>()?.TouchSFX) is { } click)
        {
            World.Find<SoundManager>()?.PlaySoundInterface(click);
        }
        _clicked = true;
    }

    private void ShowPressed(bool pressed) => _sprite?.Colour = pressed ? PressedColour ?? _restColour : _restColour;

    private void SetFlare(float brightness) => Flare?.Colour = Flare.Colour.WithAlpha(brightness);
}
