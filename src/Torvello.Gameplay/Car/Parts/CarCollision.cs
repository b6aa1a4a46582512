namespace Torvello.Gameplay.Car;

/// <summary>Turns the contacts of a car's body into crashes and damage. A crash blocks the next one for a second.</summary>
public sealed class CarCollision : Component, IContactListener
{
    private const float DamagePerMetreASecond = 0.05f, TiltedAngle = 45;

    private float _collisionTimer;
    private BoxCollider? _collider;
    private SceneObject? _lastCollidedObject;

    /// <summary>The damage so far, from 0 to 1 (wrecked).</summary>
    public float CollidedFactor { get; private set; }

    public float CollisionMaxTimer { get; init; } = 1;

    /// <summary>The strength of the last crash that counted.</summary>
    public float LastCollisionFactor { get; private set; }

    /// <summary>Crashes into traffic; hitting the same car twice running counts once.</summary>
    public int IaCarsCollided { get; private set; }

    public bool InCollision { get; set; }

    private CarController Car => Object.Require<CarController>();

    /// <summary>The car's body box: the longest that is tagged as a car.</summary>
    public BoxCollider? GetCollider() =>
        _collider ??= Object.AllBelow<BoxCollider>().Where(box => box.Object.Tag == Tags.Car).MaxBy(box => box.Size.Z);

    /// <summary>Whether a contact is a crash: one with something steeper than 45 degrees, or any while the car is going over.</summary>
    public bool CheckValidCollision(in Contact contact) =>
        Math.Abs(contact.Normal.Y) < contact.Normal.OnMap().Length() || Car.IsTiltedBeyond(TiltedAngle);

    public void OnContactBegin(in Contact contact)
    {
        if (_collisionTimer != 0 || !CheckValidCollision(contact))
        {
            return;
        }
        var other = contact.Other.Object;
        bool isTraffic = other.GetAbove<AICarScript>() is not null, isRival = other.GetAbove<CarRace>() is not null;
        if (other != _lastCollidedObject)
        {
            _lastCollidedObject = other;
            IaCarsCollided += isTraffic ? 1 : 0;
            if (isTraffic || isRival)
            {
                GameMessenger.Broadcast(GameMessageType.crashedCar, 1);
            }
        }
        _collisionTimer += CollisionMaxTimer;
        LastCollisionFactor = contact.RelativeVelocity.Length() * DamagePerMetreASecond / Car.Strength;
        if (!isRival)
        {
            CollidedFactor = Maths.Clamp01(CollidedFactor + LastCollisionFactor);
        }
        InCollision = true;
    }

    public void OnContactStay(in Contact contact) => InCollision = CheckValidCollision(contact);

    public void OnContactEnd(in Contact contact) => InCollision &= _collisionTimer != 0;

    protected override void OnFrame()
    {
        if (_collisionTimer > 0)
        {
            _collisionTimer -= Clock.Delta;
        }
        else if (_collisionTimer < 0)
        {
            (_collisionTimer, InCollision) = (0, false);
        }
    }
}
