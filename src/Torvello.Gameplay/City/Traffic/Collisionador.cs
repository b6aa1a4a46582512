/*
 * Checks at short intervals, while the car is near, whether another traffic car's collider is
 * within reach, and reports the first one found to the AICarScript above it. A crash stops the
 * checks until the cool-down has run out, and being far stops them too. The box size is read once,
 * in OnCreate, so later changes to it have no effect here.
 */
namespace Torvello.Gameplay.City;

/// <summary>Sits beside a traffic car's box, and crashes the car when it overlaps another traffic car.</summary>
public sealed class Collisionador : Component
{
    private const float LengthMargin = 0.35f;
    private const float WidthMargin = 0.05f;
    private const float CoolDownSeconds = 3.5f;
    private const float SecondsPerCheck = 0.02f;

    private AICarScript _car = null!;
    private float _reach;
    private float _sideways;
    private bool _crashed;
    private bool _isFar;
    private float _coolDown;
    private float _sinceCheck;

    public void setCollision(Vector3 position, float force) => _car.setCollision(position, force);

    public void isFarCar(bool far) => _isFar = far;

    protected override void OnCreate()
    {
        _car = Object.GetAbove<AICarScript>()!;
        var size = Object.Require<BoxCollider>().Size;
        _reach = (size.Z + LengthMargin) / 2;
        // Two equally wide cars side by side touch when their centres are one width apart, hence
        // the full width: 2 m gives 2.05, whereas a length of 4 m gives a reach of 2.175.
        _sideways = size.X + WidthMargin;
    }

    protected override void OnFrame()
    {
        if (_crashed || _isFar)
        {
            _coolDown += Clock.Delta;
            if (_coolDown > CoolDownSeconds)
            {
                (_coolDown, _crashed) = (0, false);
            }

            return;
        }

        _sinceCheck += Clock.Delta;
        if (_sinceCheck > SecondsPerCheck)
        {
            _sinceCheck = 0;
            CheckOverlap();
        }
    }

    private void CheckOverlap()
    {
        foreach (var other in World.Shared<Surroundings>().SolidsWithin(Transform.Position, _reach))
        {
            if (other.Object != Object && other.Object.Tag == Tags.AI && Math.Abs(Transform.ToLocal(other.Transform.Position).X) < _sideways)
            {
                setCollision(other.Transform.Position, force: 0);
                _crashed = true;
                return;
            }
        }
    }
}
