namespace Torvello.Gameplay.Car;

/// <summary>A pedal or an arrow, whose face sinks and lights up for as long as it is held.</summary>
public sealed class HeldControl(Transform face, Visual light) : Component
{
    private const float Seconds = 0.07f, SunkScale = 0.92f;

    private float _depth;

    public bool Press { get; set; }

    protected override void OnLateFrame()
    {
        _depth = Maths.Approach(_depth, Press ? 1 : 0, Clock.RealDelta / Seconds);
        face.LocalScale = new Vector3(Maths.Lerp(1, SunkScale, _depth));
        light.Colour = light.Colour.WithAlpha(_depth);
        light.Enabled = _depth > 0;
    }
}
