namespace Torvello.Content;

/// <summary>Places, restyles and animates a widget in the middle of a tree. Each returns the widget.</summary>
public static class WidgetTweaks
{
    private const string OnlyState = "play";
    private static readonly Curve PopScale = new((0, 0.86f), (0.65f, 1.015f), (1, 1));

    /// <summary>A negative <paramref name="z"/>, down to -4, lifts it over everything else of its screen.</summary>
    public static SceneObject At(this SceneObject widget, float x, float y, float z = 0)
    {
        widget.Transform.LocalPosition = new(x, y, z);
        return widget;
    }

    public static SceneObject Named(this SceneObject widget, string name) => widget.Tweaked(() => widget.Name = name);

    public static SceneObject Hidden(this SceneObject widget) => widget.Tweaked(() => widget.Active = false);

    public static SceneObject Scaled(this SceneObject widget, float scale)
    {
        widget.Transform.LocalScale = new(scale);
        return widget;
    }

    /// <summary>Anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject widget, float degrees)
    {
        widget.Transform.LocalRotation = Turn.Roll(degrees);
        return widget;
    }

    /// <summary>Takes presses, without any answer of its own.</summary>
    public static SceneObject Pressable(this SceneObject widget, float width, float height) => widget.With(new PressBox { Size = new(width, height) });

    /// <summary>Changes the widget's own sprite.</summary>
    public static SceneObject Styled(this SceneObject widget, Action<Sprite> change) => widget.Tweaked(() => change(widget.Require<Sprite>()));

    /// <summary>Darkens a plate towards its lower edge, to this share of its brightness.</summary>
    public static SceneObject Graded(this SceneObject widget, float shade) => widget.Styled(sprite => sprite.LowerTint = Colour.White.Shade(shade));

    /// <summary>Lets a label break into lines within a box.</summary>
    public static SceneObject Wrapped(this SceneObject label, float width, float height)
    {
        var text = label.Require<Text>();
        text.Box = new(width, height);
        text.Wraps = true;
        return label;
    }

    /// <summary>Hands out the widget, or its first component of a type: <c>.Keep(out SceneObject ok)</c>, <c>.Keep(out Text price)</c>.</summary>
    public static SceneObject Keep<T>(this SceneObject widget, out T kept) where T : class
    {
        kept = widget as T ?? widget.GetBelow<T>() ?? throw new InvalidOperationException($"{widget} has no {typeof(T).Name}.");
        return widget;
    }

    /// <summary>Swells into view each time it is shown.</summary>
    public static SceneObject Popping(this SceneObject widget)
    {
        var group = widget.Get<Group>() ?? widget.Add(new Group());
        return widget.Playing(0.22f, loops: false, t =>
        {
            widget.Transform.LocalScale = new(PopScale.At(t));
            group.Opacity = Maths.Clamp01(t * 2.5f);
        });
    }

    /// <summary>Glides in from an offset each time it is shown. Returns a new parent, so the widget's own position is free.</summary>
    public static SceneObject Entering(this SceneObject widget, float fromX, float fromY, float delay = 0)
    {
        const float Seconds = 0.4f;
        var carrier = Widgets.Node("entrance", widget);
        var group = carrier.Add(new Group());
        return carrier.Playing(Seconds + delay, loops: false, t =>
        {
            float left = MathF.Pow(1 - Maths.Fraction(delay, Seconds + delay, t * (Seconds + delay)), 3);
            carrier.At(fromX * left, fromY * left);
            group.Opacity = 1 - left;
        });
    }

    /// <summary>Turns clockwise once in so many seconds.</summary>
    public static SceneObject Spinning(this SceneObject widget, float seconds) => widget.Playing(seconds, loops: true, t => widget.Turned(-360 * t));

    /// <summary>Breathes, to draw the eye. Not for a button itself, whose scale belongs to its bounce: wrap that in a node.</summary>
    public static SceneObject Pulsing(this SceneObject widget, float amount = 0.06f) =>
        widget.Playing(1.2f, loops: true, t => widget.Scaled(1 + amount * MathF.Sin(t * MathF.Tau)));

    /// <summary>Runs a pose from 0 to 1, in real time, each time the widget is shown.</summary>
    public static SceneObject Playing(this SceneObject widget, float seconds, bool loops, Action<float> pose) =>
        widget.With(new Animator(new Animation(OnlyState, seconds, pose) { Loops = loops }) { Entry = OnlyState, RealTime = true });

    public static SceneObject Tweaked(this SceneObject widget, Action tweak)
    {
        tweak();
        return widget;
    }
}
