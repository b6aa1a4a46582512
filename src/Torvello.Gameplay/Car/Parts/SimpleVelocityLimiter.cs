/*
 * Raises the body's drag as it nears its top speed, then scales the velocity back if it still goes
 * over. The body and its own drag are read once at creation, and each physics step works from
 * them; without a live body the step does nothing.
 */
namespace Torvello.Gameplay.Car;

/// <summary>Holds a body to a top speed: first softly, by drag, then outright. Speeds are metres a second.</summary>
public sealed class SimpleVelocityLimiter : Component
{
    private Body? _body;
    private float _originalDrag, _dragStartVelocity, _dragMaxVelocity, _maxVelocity, _maxDrag;

    public SimpleVelocityLimiter(float dragStartVelocity, float dragMaxVelocity, float maxVelocity, float maxDrag = 1) =>
        Initialize(dragStartVelocity, dragMaxVelocity, maxVelocity, maxDrag);

    public void Initialize(float dragStartVelocity, float dragMaxVelocity, float maxVelocity, float maxDrag) =>
        (_dragStartVelocity, _dragMaxVelocity, _maxVelocity, _maxDrag) = (dragStartVelocity, dragMaxVelocity, maxVelocity, maxDrag);

    protected override void OnCreate()
    {
        _body = Object.Get<Body>();
        _originalDrag = _body?.Drag ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        if (!_body.IsAlive())
        {
            return;
        }
        float speed = _body.Velocity.Length();
        // Squared speeds are compared, so drag gathers late: between 10 and 20, a speed of 15 is
        // (225 - 100) / (400 - 100), about 0.42 of the way.
        float excess = Maths.Fraction(_dragStartVelocity * _dragStartVelocity, _dragMaxVelocity * _dragMaxVelocity, speed * speed);
        _body.Drag = float.Lerp(_originalDrag, _maxDrag, excess);
        if (speed > _dragStartVelocity && speed > _maxVelocity)
        {
            // Scaling keeps the direction: at 50 with a limit of 40, each component is multiplied
            // by 0.8.
            _body.Velocity *= _maxVelocity / speed;
        }
    }
}
