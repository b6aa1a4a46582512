namespace Torvello.Gameplay.Ui;

/// <summary>A label and its number that float beside the car, at <paramref name="place"/> in the car's own space.</summary>
public sealed class FloatingScore(Text label, Text points, Vector3 place)
{
    public const float ShowSeconds = 2;

    private const float LineHeight = 0.3f;

    private static readonly Vector3 TruckShift = new(0.2f, 1.2f, -1);

    public Text Points => points;

    /// <summary>Scaled seconds for which it is still to be seen.</summary>
    public float Timer { get; private set; }

    public bool Shown
    {
        get => label.Object.Active;
        set => label.Object.Active = points.Object.Active = value;
    }

    /// <summary>On a truck it floats higher, further out and further back.</summary>
    public void setTextToCar(SceneObject parent, bool truck)
    {
        var position = truck ? place + TruckShift with { X = TruckShift.X * Math.Sign(place.X) } : place;
        parent.With(label.Object, points.Object);
        label.Transform.LocalPosition = position;
        points.Transform.LocalPosition = position - Vector3.UnitY * LineHeight;
        (Shown, Timer) = (false, 0);
    }

    public void Flash(float number)
    {
        (Shown, Timer) = (true, ShowSeconds);
        points.SetGrouped(number);
    }

    public void RunDown(float seconds)
    {
        Timer = Math.Max(Timer - seconds, 0);
        Shown &= Timer > 0;
    }
}
